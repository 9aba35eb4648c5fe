/*
 * Stages HUD scenes by setting player statuses and firing the game's own signals, then waits so
 * that the caller gets the game back with the display under way.
 */
using Brimora.Localization;
using Driftwake.Hud.Feed;
using Driftwake.Player.Statuses;
using Driftwake.Shell.Signals;
using Driftwake.Shell.Statistics;

namespace Driver.Hud;

public static class CrowdedHud
{
    /// <summary>Brings up at once everything that the HUD shows only at times.</summary>
    public static Play WithCrowdedHud(this Play game)
    {
        var statuses = game.Get<PlayerStatus>();
        statuses.Hunger.TimerAdv = statuses.Thirst.TimerAdv = statuses.Hunger.Period;
        statuses.Health.Regenerate = 45;
        // Each call also steps the game 6 times, so 18 steps pass before the first signal is
        // fired.
        game.WithStatusAt("Health", 64).WithStatusAt("Hunger", 40).WithStatusAt("Thirst", 26);
        game.Get<AddSpecialItem>().Fire("Dublon");
        game.Get<ShowMessage>().Fire("Hint.Text.Thirst", []);
        game.Announce("SharkAttack", EventMessageType.Start);
        foreach (var uid in (string[])["Plank", "Thatch", "FilteredWater", "Scrap"])
            game.Get<AddItemMessage>().Fire(uid, 3);
        // Experience and damage follow 0.7 s after the item messages, and the last wait adds 0.4
        // s, so those messages are about 1.1 s old on return.
        game.Wait(0.7f);
        game.Get<AddExpirience>().Fire(45);
        game.Get<StatisticsAdd>().Fire("show.damage.Shark", 12.7);
        return game.Wait(0.4f);
    }

    public static Play WithRewardSplash(this Play game)
    {
        SplashSub[] rewards = [new("Plank", "x 6", "back_material"), new("Dublon", "x 15", "back_rare")];
        var title = game.Get<LocalizationManager>().Get("QuestDone", "Name");
        return game.Fire<ScreenMessage>(signal => signal.Fire(new("quest", title, rewards))).Wait(1);
    }
}

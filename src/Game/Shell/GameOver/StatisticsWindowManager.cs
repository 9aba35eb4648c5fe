using Brimora.Persistence;
using Driftwake.Hud.Days;
using Driftwake.Player;
using Driftwake.Shell.Analytics;
using Driftwake.Shell.Rating;
using Driftwake.Shell.Statistics;

namespace Driftwake.Shell.GameOver;

/// <summary>What killed the player, and what that life came to.</summary>
public sealed class StatisticsWindowManager(
    StatisticsWindowView view,
    StatisticsWindowManager.Transitions transitions,
    StatisticsManager statistics,
    IDataService dataService,
    PlayerManager playerManager,
    LocalizationManager localization,
    GameplayAnalytics analytics
) : AbstractWindowManager(view)
{
    public override void Show()
    {
        var death = playerManager.GetPlayerJson()!.Death;
        if (death == "SpiderTutorial")
            analytics.OnDeathInTutorial();

        view.SetCause(Reason(death).ToUpperInvariant(), localization.Get(AdviceKey(death)));
        view.SetScore(
            days: dataService.GetInt(DaysManager.SAVE_KEY, 1) - 1,
            kills: (long)statistics.GetLocalEntry("player.enemyKills").Total,
            resources: (long)statistics.GetLocalEntry("resource.collected.all").Total
        );
        base.Show();
    }

    // Opening the next window hides this one first.
    public override void Listen() => view.Listen(onNext: transitions.Respawn.Fire);

    /// <summary>The way to the store page from the end of a life. No button leads here.</summary>
    public static void RateUs() => StorePage.Open();

    /// <summary>An enemy may give its own uid as the cause, for which there is no text.</summary>
    private string Reason(string death) =>
        localization.Get("GameOver.Reason." + death) is var text && LocalizationManager.IsMissing(text)
            ? localization.Get("GameOver.Reason.Other")
            : text;

    private static string AdviceKey(string death) =>
        death switch
        {
            "Zombie" or "Crab" or "Spider" or "SpittingSpider" or "SpiderTutorial" => "GameOver.WeaponHint",
            "Hunger" or "Thirst" => "GameOver.Exhausted",
            _ => "GameOver.Consolation",
        };

    public sealed class Transitions(WindowsController windows)
    {
        public readonly OpenSignal<RespawnWindowManager> Respawn = windows.Window<RespawnWindowManager>();
    }
}

/*
 * Kills the player in different ways and follows each way back from the game-over scene. The usual
 * path is DieOf, then Next, then a respawn button, then EnterGame; afterwards the tests read the
 * record, the backpack, the raft and the chests to see what was kept. The paid way costs dublons
 * and keeps everything, the free way costs belongings, and the video way leaves the player where
 * they are.
 */
using Brimora.Levels;
using Brimora.Localization;
using Brimora.Persistence;
using Driftwake.Crafting.Placed;
using Driftwake.Hud.Days;
using Driftwake.Player;
using Driftwake.Player.Statuses;
using Driftwake.Quests.Lifecycle;
using Driftwake.Quests.Records;
using Driftwake.Raft.Structure;
using Driftwake.Shell.Save;
using Driver;
using Driver.Items;
using Driver.Player;
using Driver.Quests;
using Driver.Shell;
using Engine.UI;

namespace Game.Tests.Shell;

public sealed class GameOverTests
{
    [Fact]
    public void Paying_brings_the_player_back_with_everything()
    {
        using var game = Play.OnRaft().Give("Scrap", 3);
        // Balance and option are read before the death, so the expected cost follows the settings
        // instead of a number written here.
        var (balance, option) = (game.Record.Dublon, game.Get<StatusesSettings>().GetRespawn(RespawnType.Dublon)!);
        game.Get<IDataService>().SetInt(DaysManager.SAVE_KEY, 3);

        // No thirst left and one point of health make the statuses themselves kill, which is what
        // puts thirst on the screen as the cause.
        game.WithVital("Thirst", 0).WithVital("Health", 1).IgnoreAlertsUntilDeath().See("Next");
        Assert.Contains("YOU DIED OF THIRST", game.Texts);
        Assert.Contains(game.Get<LocalizationManager>().Get("GameOver.Exhausted"), game.Texts);
        // The stored day counter is 3, and the screen shows one less.
        Assert.Equal("2", ((Label)game.Find("GameOver.Days")).Text);

        game.ChooseRespawn(RespawnType.Dublon).EnterGame();
        Assert.Equal(
            (balance - option.DublonCost, 3, false),
            (game.Record.Dublon, game.Count("Scrap"), game.Record.IsDie)
        );
        Assert.Equal(option.Thirst, game.Get<PlayerStatus>().Thirst.Value);
    }

    [Fact]
    public void A_poor_player_is_refused_and_comes_back_empty_handed()
    {
        using var game = Play.OnRaft().Give("Scrap", 3);
        game.Record.Dublon = 1;

        game.DieOf("Shark").ChooseRespawn(RespawnType.Dublon);
        // The refused button is displaced 0.2 seconds after the click and must be back in place
        // 0.55 seconds after it, as the two waits add up.
        Assert.NotEqual(Vector2.Zero, game.Wait(0.2f).Find("Dublon/Respawn").Offset);
        Assert.Equal(Vector2.Zero, game.Wait(0.35f).Find("Dublon/Respawn").Offset);

        // "No" turns down the offer that a short balance brings up; only then can the free button
        // be used.
        game.Click("No").Click("Free/Respawn").EnterGame().Idle(16);
        var health = game.Get<PlayerStatus>().Health;
        Assert.Equal((1, 0, 1), (game.Record.Dublon, game.Count("Scrap"), game.Count("Hook")));
        Assert.InRange(health.Normalized(), 0.45f, 0.7f);
        // The free way takes the items but not the raft: nine foundations and the lottery box.
        Assert.Equal(10, game.Get<Builder>().GetBuildedItems().Count);
    }

    [Fact]
    public void The_video_way_back_is_shown_and_does_nothing_and_the_paid_one_says_it_takes_nothing()
    {
        using var game = Play.OnRaft().Give("Scrap", 3);
        var text = game.Get<LocalizationManager>();

        game.DieOf("Shark").ChooseRespawn(RespawnType.Video).Wait(2);
        // The two seconds of waiting give a respawn the chance to start; the scene and the unset
        // respawn type show that none did.
        Assert.Equal((SceneNames.GameOver, RespawnType.None), (Scene.Active.Name, game.Record.RespawnType));
        Assert.True(game.Shows("Video/Respawn"));
        Assert.Contains(text.Get("GameOver.Option.Video"), game.Texts);

        // Only the free way names the backpack and the chests as lost; the paid one names nothing but what it keeps.
        Assert.Single(game.Texts, line => line.StartsWith(text.Get("GameOver.Description4")));
        Assert.Single(game.Texts, line => line.StartsWith(text.Get("GameOver.Description5")));
        Assert.Single(game.Texts, line => line == text.Get("GameOver.NothingLost"));
    }

    /// <summary>The game scene that finds the player dead gives way to the game-over scene before its quests load.</summary>
    [Fact]
    public void Closing_the_game_does_not_escape_a_death_or_lose_the_raft_the_clock_and_the_quests()
    {
        // Thirty seconds move the clock on before the death, so a clock set back to its start
        // would be noticed.
        using var game = Play.OnRaft().WithQuest("Quest14").Idle(30).DieOf("Hunger");
        var time = game.Record.CurrentWorldTime;

        game.Restart().PassSplash().Click("Play").WaitForScene(SceneNames.GameOver);
        Assert.Equal(time, game.Get<PlayerManager>().LoadData()!.CurrentWorldTime);

        game.ChooseRespawn(RespawnType.Free).EnterGame();
        Assert.Equal(10, game.Get<Builder>().GetBuildedItems().Count);
        // The clock runs on while the game is being entered, hence a range and not equality.
        Assert.InRange(game.Get<PlayerManager>().LoadData()!.CurrentWorldTime - time, 0, 50);
        Assert.Equal(QuestState.Awake, game.Get<QuestManager>().Get("Quest14")?.State);
    }

    /// <summary>
    /// Raiders strike with the zombie's kind on the raft as zombies do ashore, so the weapon advice must not send the
    /// player ashore.
    /// </summary>
    [Theory]
    [InlineData("Zombie", "GameOver.WeaponHint")]
    [InlineData("Crab", "GameOver.WeaponHint")]
    [InlineData("Shark", "GameOver.Consolation")]
    public void The_death_screen_gives_advice_that_fits_wherever_that_kind_kills(string kind, string advice)
    {
        using var game = Play.OnRaft();

        var text = game.Get<LocalizationManager>().Get(advice);
        Assert.Contains(text, game.DieOf(kind).See("Next").Texts);
        // Checked on the text itself, so a later change to the wording that sends the player
        // ashore fails here too.
        Assert.DoesNotContain("ashore", text, StringComparison.OrdinalIgnoreCase);
    }

    [Theory]
    [InlineData(RespawnType.Free, 0)]
    [InlineData(RespawnType.Dublon, 7)]
    public void Only_the_free_way_back_empties_the_chests(RespawnType way, int kept)
    {
        using var game = Play.OnRaft().AtChest(("Scrap", 7)).CloseBackpack();

        // The line about the chests is on the screen before a way is chosen, so both cases see it,
        // also the one that keeps all 7.
        game.DieOf("Shark").Click("Next").See("Chests are emptied (7 pcs)").Click($"{way}/Respawn").EnterGame();

        // Restarting first makes the count come from the save, not from a chest still in memory.
        var chest = game.RestartAndResume().Get<StationManager>().FindStations("ChestNormal").Single();
        Assert.Equal(kept, chest.StorageInput.Quantities.Sum());
    }

    [Fact]
    public void A_poor_player_can_visit_the_bank_and_still_choose()
    {
        using var game = Play.OnRaft();
        game.Record.Dublon = 1;

        game.DieOf("Shark").ChooseRespawn(RespawnType.Dublon).Click("YesNoPopup/Yes");
        // The balance changes while the bank is open, standing in for a purchase; closing it must
        // bring the new amount to the screen.
        game.Record.Dublon = 4321;
        game.Click("UIBankView/Close").See("4321");

        Assert.False(game.Click("Free/Respawn").EnterGame().Record.IsDie);
    }
}

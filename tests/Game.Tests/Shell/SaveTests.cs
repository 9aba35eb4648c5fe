/*
 * Checks what is written to the store, when, and what comes back from it. Most tests change a
 * running game, leave or restart it, and compare the loaded state with a snapshot taken before.
 * Main game and sandbox have separate progress, so several tests switch between them and look for
 * leaks either way. The order matters: leaving to the menu saves, so records are altered in the
 * store only after that.
 */
using Brimora.Localization;
using Brimora.Observables;
using Brimora.Persistence;
using Driftwake.Player;
using Driftwake.Player.Statuses;
using Driftwake.Raft.Structure;
using Driftwake.Shell.Currency;
using Driftwake.Shell.Flow;
using Driftwake.Shell.Save;
using Driftwake.Shell.Statistics;
using Driver;
using Driver.Crafting;
using Driver.Islands;
using Driver.Items;
using Driver.Shell;
using Driver.Shop;
using Engine.Controls;

namespace Game.Tests.Shell;

public sealed class SaveTests
{
    /// <summary>
    /// Records outside the four that MainRecords compares; a visit to the sandbox must not delete
    /// them.
    /// </summary>
    private static readonly string[] KeptRecords = ["Interactable.Tutorial", "Map.Events"];

    [Fact]
    public void A_resumed_game_is_as_it_was_left()
    {
        using var game = Play.OnRaft();
        // One plank more than the start gives makes the state differ from that of a new game,
        // which a failed load would produce.
        new Castaway(game).Gather("Plank", game.Count("Plank") + 1);
        game.Idle(100);
        var (state, time) = (State(game), WorldTime(game));

        game.RestartAndResume();

        Assert.Equal(state, State(game));
        // The clock has run for as long as the loading screen took to lift.
        Assert.InRange(WorldTime(game) - time, 0, 50);
    }

    [Fact]
    public void Emptying_every_container_drops_the_station_values_with_their_stations()
    {
        using var game = Play.OnRaft();
        var players = game.Get<PlayerManager>();
        var record = players.GetPlayerJson()!;
        (record.UidEntries, record.Entries) = (["Bonfire"], [new("Bonfire", 3)]);

        players.RemoveAllContainers();

        // Uids and values describe the same stations, so they have to be emptied together.
        Assert.Equal((0, 0), (record.UidEntries.Length, record.Entries.Length));
    }

    [Fact]
    public void The_game_saves_by_itself_and_whenever_it_is_paused()
    {
        // Thirteen seconds are still too few for the automatic save; the three added below bring
        // it about.
        using var game = Play.OnRaft().Step(2).Give("Sulfur").Idle(13);
        Assert.DoesNotContain("Sulfur", game.Saved[PlayerManager.SAVE_KEY]);

        Assert.Contains("Sulfur", game.Idle(3).Saved[PlayerManager.SAVE_KEY]);
        // Opening the pause saves at once, without waiting for the interval; the restart in the
        // next check does so too.
        Assert.Contains("Copper", game.Give("Copper").OpenPause().Step().Saved[PlayerManager.SAVE_KEY]);
        Assert.Contains("Clay", game.Give("Clay").Restart().Saved[PlayerManager.SAVE_KEY]);
    }

    [Fact]
    public void The_time_played_counts_real_time_however_often_windows_open()
    {
        using var game = Play.OnRaft().Step(2);
        double Played() => game.Get<StatisticsManager>().GetLocalEntry("player.gameTime").Total;
        // Opening and closing the window four times takes about four seconds of play, too little
        // to be counted yet.
        for (var i = 0; i < 4; i++)
            game.OpenPause().Click("UIPauseView/Close").Idle(1);
        Assert.Equal(0, Played());

        game.Idle(12);
        // About sixteen seconds have passed and 15 are counted, so time is added in whole blocks
        // of fifteen. Windows that reset the running block, or added one each, would give another
        // total.
        Assert.Equal(15, Played());
    }

    [Fact]
    public void The_sandbox_leaves_the_main_game_as_it_was()
    {
        using var game = Play.OnRaft().WithRadar().Give("Scrap", 3).LeaveToMenu();
        foreach (var key in KeptRecords)
            game.Get<IDataService>().SetString(key, "{}");
        // Taken in the menu, after the main game has been saved and before the sandbox is entered.
        var before = MainRecords(game);

        game.Click("Sandbox").EnterGame();
        Assert.Equal(Enumerable.Repeat("ThatchFoundation", 9), game.Get<Builder>().GetBuildedItems());
        // The sandbox starts from the main game's belongings, but on a raft of its own without the
        // lottery box.
        Assert.Equal(3, game.Count("Scrap"));
        game.WithBackpack(("Sulfur", 5)).Craft("ThatchFoundation").BuildAt(-1, 1).Click("Replacing/Cancel");

        // Idling past the automatic save and then leaving gives the sandbox both chances to write
        // over the main records.
        Assert.Equal(before, MainRecords(game.Idle(16).LeaveToMenu()));
        Assert.All(KeptRecords, key => Assert.Contains(key, game.Saved.Keys));
        game.Resume();
        Assert.Equal((3, 0, 9), (game.Count("Scrap"), game.Count("Sulfur"), game.Get<Builder>().CountGround()));
        // The tenth foundation is the one built in the sandbox, which therefore keeps its progress
        // between visits.
        Assert.Equal(10, game.LeaveToMenu().Click("Sandbox").EnterGame().Get<Builder>().CountGround());
    }

    [Fact]
    public void What_a_load_takes_off_the_belt_goes_to_the_mailbox_and_the_event_line_says_so_once()
    {
        using var game = Play.OnRaft().WithBelt("Hook", "FishingRod", "Axe", "Spear");
        var notice = game.Get<LocalizationManager>().Get("EventMessage.BeltToMailbox");

        game.RestartAndResume().See(notice);
        // Only the first two items stay on the belt; the other two must turn up in the mailbox, so
        // nothing is lost.
        Assert.Equal(["Hook", "FishingRod", "", "", ""], game.Belt.Uids);
        Assert.Equal([("Axe", 1), ("Spear", 1)], game.Mailbox);

        // A window over it, as the gifts of the start are, does not end it; it goes after its time in view, once.
        Assert.False(game.Press(Key.P).Wait(1).Shows(notice));
        // The notice comes back when the window closes, even after twenty seconds under it: only
        // time in view counts.
        game.Idle(20).Press(Key.Escape).See(notice);
        Assert.False(game.Idle(12).Shows(notice));
        game.LeaveToMenu().Resume().Idle(2);
        Assert.False(game.Shows(notice));
    }

    [Fact]
    public void A_player_who_starts_in_the_sandbox_gets_one_raft_and_one_kit()
    {
        // With no game of their own yet, the sandbox still gives only a kit, and the raft is not laid again.
        using var game = Play.InSandbox();
        var kit = game.Backpack.Quantities;
        // Something beyond the kit, which must not follow the player into the main game.
        game.Give("Scrap", 3);

        game.Restart().PassSplash().Click("Sandbox").EnterGame();
        // A raft laid a second time would show as more than nine pieces.
        Assert.Equal(9, game.Get<Builder>().GetBuildedItems().Count);
        Assert.Equal("Hook", game.Belt.Uids[0]);

        game.LeaveToMenu().Resume();
        // Equal quantities mean that neither the scrap came over nor the kit was given twice.
        Assert.Equal(kit, game.Backpack.Quantities);
        Assert.Equal(game.Get<StartIngridients>().StartDublons + GiveMoneyManager.Gift, game.Record.Dublon);
    }

    [Fact]
    public void The_sandbox_window_leads_there_on_a_fresh_raft_and_the_main_raft_stays()
    {
        using var game = Play.OnRaft().Give("Scrap", 3).LeaveToMenu().Click("Sandbox").EnterGame();
        // Changes the sandbox raft to ten foundations, so that the fresh one asked for below can
        // be told from it.
        game.WithBackpack(("Sulfur", 5)).Craft("ThatchFoundation").BuildAt(-1, 1).Click("Replacing/Cancel");
        game.LeaveToMenu().Resume();

        game.Open<SandboxWindowManager>().Click("SandboxWindow/Play").Step(5).EnterGame();
        Assert.True(SaveGameManager.SandboxEnabled);
        // Nine and not ten: the window starts the sandbox anew, while the menu button goes on with
        // the old one.
        Assert.Equal(Enumerable.Repeat("ThatchFoundation", 9), game.Get<Builder>().GetBuildedItems());

        game.RestartAndResume();
        Assert.Equal((3, 10), (game.Count("Scrap"), game.Get<Builder>().GetBuildedItems().Count));
    }

    [Fact]
    public void A_new_game_keeps_only_the_name_and_the_balance()
    {
        using var game = Play.OnRaft();
        var fresh = game.Backpack.Quantities;
        (game.Record.Name, game.Record.Dublon, game.Record.Level) = ("Anna", 77, 3);
        // Takes a piece off the raft as well, so the ten pieces at the end prove that it was laid
        // again.
        game.Give("Scrap", 3).Get<Builder>().RemoveObject(game.Get<Builder>().GetConstructions()[^2]);

        game.StartOver().Idle(16).RestartAndResume();

        // The store is wiped, and with it the day of the last gift.
        Assert.Equal(
            ("Anna", 77 + GiveMoneyManager.Gift, 0),
            (game.Record.Name, game.Record.Dublon, game.Record.Level)
        );
        Assert.Equal(fresh, game.Backpack.Quantities);
        Assert.Equal(10, game.Get<Builder>().GetBuildedItems().Count);
    }

    [Fact]
    public void The_yes_to_a_new_game_leaves_the_store_holding_only_the_record_and_the_lesson()
    {
        // Long enough for the automatic save to fill the store; otherwise the wipe would have
        // little to remove.
        using var game = Play.OnRaft().Idle(16);
        var leaving = Scene.Active;
        game.OpenPause().Click("NewGame");
        Assert.Contains(SettingsPrefs.GetKey("Builder"), game.Saved.Keys);

        // The offers and the islands write their records as they are cleared: before the wipe, so they go with it.
        game.Click("YesNoPopup/Yes");
        // The old scene is still active, so the store is examined before the next scene can write
        // anything to it.
        Assert.Same(leaving, Scene.Active);
        // Both sides are sorted the same way, as only the set of keys matters.
        Assert.Equal(
            new[] { PlayerManager.SAVE_KEY, SettingsPrefs.GetKey("AwaitIndex") }.Order(StringComparer.Ordinal),
            game.Saved.Keys.Order(StringComparer.Ordinal)
        );
        Assert.Empty(game.Get<Builder>().GetBuildedItems());
        // The death flag with the NewGame type is what tells the next start to begin afresh, even
        // if the app is closed in between.
        Assert.True(game.Record is { IsDie: true, RespawnType: RespawnType.NewGame, Level: 0, SavedItems: [] });
    }

    [Fact]
    public void A_new_game_closed_before_its_first_save_keeps_the_balance()
    {
        using var game = Play.OnRaft();
        (game.Record.IsDie, game.Record.RespawnType, game.Record.Dublon) = (true, RespawnType.NewGame, 500);
        // Rebuilds the store as the wipe leaves it, with the player record alone. Leaving comes
        // first, because it writes the record that is then read and put back.
        var store = game.LeaveToMenu().Get<IDataService>();
        var record = store.GetString(PlayerManager.SAVE_KEY);
        store.Clear();
        store.SetString(PlayerManager.SAVE_KEY, record);
        store.Save();

        game.RestartAndResume();

        Assert.Equal(500 + GiveMoneyManager.Gift, game.Record.Dublon);
        Assert.Equal(10, game.Get<Builder>().GetBuildedItems().Count);
    }

    /// <summary>Left without a raft in the sea, a player would only wait for the shark.</summary>
    [Theory]
    [InlineData(false, 10)]
    [InlineData(true, 9)]
    public void A_save_that_lost_its_raft_goes_on_from_a_fresh_one(bool died, int pieces)
    {
        using var game = Play.OnRaft();
        if (died)
            (game.Record.IsDie, game.Record.RespawnType) = (true, RespawnType.Free);
        var store = game.LeaveToMenu().Get<IDataService>();
        // Deleted from the menu, where no running game is left to save its raft again.
        store.Delete(SettingsPrefs.GetKey("Builder"));
        store.Save();

        game.Resume();

        Assert.Equal(9, game.Get<Builder>().CountGround());
        // A living player gets the lottery box with the nine foundations; one who comes back from
        // death gets the foundations only.
        Assert.Equal(pieces, game.Get<Builder>().GetBuildedItems().Count);
    }

    private static float WorldTime(Play game) => game.Get<ObserverManager>().GetObserver<float>("WorldTime").Value;

    /// <summary>
    /// Returns the stored texts unparsed, so any change in them, however small, counts as a
    /// difference.
    /// </summary>
    private static string[] MainRecords(Play game) =>
        [
            .. ((string[])["Player", "Builder", "CharacteristicSaveLoad", "IslandsGenerator"]).Select(pref =>
                game.Saved[SettingsPrefs.GetKey(pref)]
            ),
        ];

    /// <summary>
    /// Flattens what a save must bring back into one list that can be compared item by item. Pieces
    /// are sorted because their order after a load is of no interest; the clock is left out because
    /// it runs on during loading.
    /// </summary>
    private static object[] State(Play game) =>
        [
            .. game.Backpack.Uids,
            .. game.Backpack.Quantities,
            .. game.Get<Builder>().GetConstructions().Select(piece => piece.Uid).Order(),
            .. game.Get<PlayerStatus>().Statuses.Select(status => status.Value),
            game.Record.Dublon,
        ];
}

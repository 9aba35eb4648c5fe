using System.Diagnostics;
using System.Text.Json;
using System.Text.Json.Nodes;
using Brimora.Levels;
using Driftwake.Player;
using Driftwake.Raft.Structure;
using Driver;
using Driver.Items;
using Driver.Player;
using Driver.Quests;
using Driver.Raft;
using Driver.Shell;
using Driver.Shop;
using Engine.Controls;
using Engine.Storage;

namespace Game.Tests.Hardening;

/// <summary>Whatever befalls the save or the machine, the player gets a game to play, or is told plainly why not.</summary>
public sealed class TroubleTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory().FullName;

    private string SaveFile => Path.Combine(_folder, "save.dat");

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Theory]
    [InlineData(false, "The save before it was loaded", 3)]
    [InlineData(true, "could not be loaded", 0)]
    public void A_damaged_save_is_told_and_the_game_goes_on_from_the_backup(bool backupToo, string told, int planks)
    {
        var start = 0;
        OnFiles(game =>
        {
            start = game.SetQuestsAside().Resume().Count("Plank");
            game.Give("Plank", 3).OpenPause().Step(2);
            WaitForDisk(game);
            game.Click("UIPauseView/Close");
            game.Give("Scrap").OpenPause().Step(2);
        });
        Garble(SaveFile);
        if (backupToo)
            Garble(Path.Combine(_folder, "save.bak"));

        OnFiles(game =>
        {
            game.PassSplash().See("Ok");
            Assert.Contains(game.Texts, text => text.Contains(told));
            game.Click("Ok").SetQuestsAside().SetSpecialOfferAside().Resume().Idle(5);
            // The backup is some save before the last; a fresh game has neither the planks nor the scrap.
            Assert.Equal(start + planks, game.Count("Plank"));
            Assert.True(!backupToo || game.Count("Scrap") == 0);
        });
        // What could not be read is kept beside the save, never written over.
        Assert.Equal(backupToo ? 2 : 1, Directory.GetFiles(_folder, "*.damaged-*").Length);

        // Told once: the next start has nothing more to say.
        OnFiles(game => Assert.False(game.PassSplash().Step(30).Shows("UIAlertAttentionPopup")));
    }

    /// <summary>
    /// The player is told what befell each file, the name it is kept under, and what the game goes on from; of a backup
    /// that there was not, nothing. A newer version's save is whole, and kept as it is to be played there again.
    /// </summary>
    [Theory]
    [InlineData("newer", "none", "made by a newer version of the game, 9.0.0|You start afresh")]
    [InlineData(
        "newer",
        "damaged",
        "made by a newer version of the game, 9.0.0|The backup was damaged|You start afresh"
    )]
    [InlineData("newer", "whole", "made by a newer version of the game, 9.0.0|The save before it was loaded")]
    [InlineData("damaged", "none", "Your save was damaged and could not be loaded|You start afresh")]
    public void Each_save_file_set_aside_is_told_with_the_name_it_is_kept_under(string save, string backup, string told)
    {
        OnFiles(game =>
        {
            game.SetQuestsAside().Resume().Give("Plank", 3).OpenPause().Step(2);
            WaitForDisk(game);
            game.Click("UIPauseView/Close").Give("Scrap").OpenPause().Step(2);
            WaitForDisk(game);
        });
        var entries = ReadSave(SaveFile);
        entries["Save.Version"] = "9.0.0";
        if (save == "newer")
            File.WriteAllText(SaveFile, WithHeader(JsonSerializer.Serialize(entries)));
        else
            Garble(SaveFile);
        var written = File.ReadAllBytes(SaveFile);
        var backupFile = Path.Combine(_folder, "save.bak");
        if (backup == "none")
            File.Delete(backupFile);
        else if (backup == "damaged")
            Garble(backupFile);

        var said = "";
        OnFiles(game => said = string.Join(' ', game.PassSplash().See("Ok").Texts));

        string[] kept = [.. Directory.GetFiles(_folder, "save.*.*-*").Select(file => Path.GetFileName(file))];
        Assert.Equal(backup == "damaged" ? 2 : 1, kept.Length);
        foreach (var words in told.Split('|').Concat(kept))
            Assert.Contains(words, said);
        if (backup == "none")
            Assert.DoesNotContain("backup", said, StringComparison.OrdinalIgnoreCase);
        var keptSave = save == "newer" ? "save.dat.version-9.0.0" : kept.Single(name => name.StartsWith("save.dat."));
        Assert.Equal(written, File.ReadAllBytes(Path.Combine(_folder, keptSave)));
    }

    /// <summary>A notice that the run ended on before the player closed it was never read: the next start tells it.</summary>
    [Fact]
    public void A_notice_left_unread_is_told_at_the_next_start()
    {
        OnFiles(game => game.SetQuestsAside().Resume().Give("Plank").OpenPause().Step(2));
        Garble(SaveFile);

        OnFiles(game => game.PassSplash().See("Ok").Step(30));
        OnFiles(game => game.PassSplash().See("Ok").Click("Ok").Step(2));
        OnFiles(game => Assert.False(game.PassSplash().Step(30).Shows("UIAlertAttentionPopup")));
    }

    public static TheoryData<string> Damages => ["{\"Level\":", "[]", "7", "null", "", "{}"];

    /// <summary>Whatever a broken record costs the player, they are told of it and the save as it was is kept.</summary>
    [Theory]
    [MemberData(nameof(Damages))]
    public void A_broken_record_leaves_a_playable_game(string damage)
    {
        using var first = Play.OnRaft().Give("Plank", 3).WithHouse().OpenPause().Step(2);
        var (saved, planks, built) = (first.Saved, first.Count("Plank"), first.Saved[BuildingKey]);
        foreach (var key in saved.Keys)
        {
            var storage = new MemoryStorage();
            storage.Write(new(saved) { [key] = damage });
            // An error line ends the play.
            using var game = Play.Launch(options => options with { Storage = storage }).PassSplash();
            // The player may be told on the menu, or as the game they chose starts.
            game.SetQuestsAside().SetSpecialOfferAside().Step(2).Do(Acknowledge);
            game.Click("MainScreenWindow2/Play").Step(2).Do(Acknowledge);
            if (game.Shows("MyVideoPlayer/Skip"))
                game.Click("MyVideoPlayer/Skip");
            game.EnterGame().Idle(5).Do(Acknowledge);
            game.OpenPause().Step(2);
            // A record that cannot be read is started afresh; one out of range refuses the save, which has no other.
            var told = storage.Notice is StorageNotice.PartlyUnreadable or StorageNotice.Lost;

            Assert.Contains(PlayerManager.SAVE_KEY, game.Saved.Keys);
            // A record stored as nothing reads as none, as on a first launch.
            var kept = game.Count("Plank") == planks && (key == BuildingKey || game.Saved[BuildingKey] == built);
            Assert.True(told || kept || damage is "" or "null", $"{key} set to {damage} cost the game without a word");
        }
    }

    /// <summary>Saves whose checksum holds but which the game could not have written, or not this version of it.</summary>
    public static TheoryData<string> Refusals => [KeyTwice, .. OutOfRange.Keys];

    /// <summary>The save is kept aside as it was, the one before it loads, and later saves keep what it held.</summary>
    [Theory]
    [MemberData(nameof(Refusals))]
    public void A_save_out_of_range_is_kept_aside_and_the_one_before_it_plays_on(string damage)
    {
        var planks = 0;
        OnFiles(game =>
        {
            planks = game.SetQuestsAside().Resume().Give("Plank", 3).Count("Plank");
            game.Purse = 5050;
            game.OpenPause().Step(2);
            WaitForDisk(game);
            game.Click("UIPauseView/Close").Give("Scrap").OpenPause().Step(2);
            WaitForDisk(game);
        });
        var damaged = Damaged(damage, File.ReadAllText(SaveFile));
        File.WriteAllText(SaveFile, damaged);

        OnFiles(game =>
        {
            game.PassSplash().See("Ok");
            Assert.Contains(game.Texts, text => text.Contains("The save before it was loaded"));
            game.Click("Ok").SetQuestsAside().SetSpecialOfferAside().Resume().Idle(20);
            Assert.Equal(SceneNames.Game, Scene.Active.Name);
            Assert.Equal((planks, 5050), (game.Count("Plank"), game.Purse));
            game.OpenPause().Step(2);
            WaitForDisk(game);
        });

        // A newer version's save is kept under a name that says so.
        Assert.Equal(damaged, File.ReadAllText(Assert.Single(Directory.GetFiles(_folder, "save.dat.*-*"))));
        foreach (var file in (string[])[SaveFile, Path.Combine(_folder, "save.bak")])
            Assert.Equal(5050, JsonNode.Parse(ReadSave(file)[PlayerManager.SAVE_KEY])!["Dublon"]!.GetValue<int>());
    }

    /// <summary>
    /// Records with a null where the game never writes one: a list, or an element of one. A key of the save's settings is
    /// given by its name there.
    /// </summary>
    public static TheoryData<string, string, bool> Nulls =>
        new()
        {
            { "data.processes", "PurchasedIds", false },
            { Brimora.Timers.GameTimer.SAVE_KEY, "Timers", true },
            { Driftwake.Quests.Lifecycle.QuestManager.QuestProgressEntry, "Quests", true },
            { "Player", "Containers", true },
            { "Builder", "Sections", true },
        };

    /// <summary>Nothing is lost for it, nothing refused, and the game plays on from it without a failure.</summary>
    [Theory]
    [MemberData(nameof(Nulls))]
    public void A_null_where_a_record_holds_none_plays_on_as_it_was(string key, string member, bool asElement)
    {
        var (planks, pieces) = (0, 0);
        if (key is "Player" or "Builder")
            key = Driftwake.Shell.Save.SettingsPrefs.GetKey(key);
        OnFiles(game =>
        {
            planks = game.SetQuestsAside().Resume().Give("Plank", 3).Count("Plank");
            // Beside a quest: a list of none but the null has lost its quests, which begin again and are told.
            if (key == Driftwake.Quests.Lifecycle.QuestManager.QuestProgressEntry)
                game.WithQuest("Quest1_2").Idle(3);
            game.OpenPause().Step(2);
            pieces = Pieces(game.Saved);
            WaitForDisk(game);
        });
        var entries = ReadSave(SaveFile);
        var record = JsonNode.Parse(entries.GetValueOrDefault(key, "{}"))!;
        if (asElement)
            (record[member] ??= new JsonArray()).AsArray().Insert(0, null);
        else
            record[member] = null;
        entries[key] = record.ToJsonString();
        File.WriteAllText(SaveFile, WithHeader(JsonSerializer.Serialize(entries)));

        OnFiles(game =>
        {
            game.PassSplash().SetQuestsAside().SetSpecialOfferAside().Resume().Idle(20);
            Assert.Equal(SceneNames.Game, Scene.Active.Name);
            Assert.Equal(planks, game.Count("Plank"));
            game.OpenPause().Step(2);
            Assert.Equal(pieces, Pieces(game.Saved));
        });
        Assert.Empty(Directory.GetFiles(_folder, "*.damaged-*"));

        static int Pieces(Dictionary<string, string> saved) =>
            JsonNode.Parse(saved[BuildingKey])!["Sections"]!.AsArray().Count;
    }

    /// <summary>
    /// Places at the stations that no running timer stands behind are given back: a count past the cap would have held
    /// every station still for good.
    /// </summary>
    [Fact]
    public void Station_places_that_nothing_would_ever_free_are_given_back()
    {
        OnFiles(game =>
        {
            var processes = game.SetQuestsAside().Resume().Get<Driftwake.Crafting.Processes.ProcessesManager>();
            processes.StartProcess(600);
            processes.StartProcess(600);
            game.OpenPause().Step(2);
            WaitForDisk(game);
        });
        var entries = ReadSave(SaveFile);
        var record = JsonNode.Parse(entries["data.processes"])!;
        record["Count"] = 99;
        record["ProcessesIds"]!.AsArray().Add(record["ProcessesIds"]![0]!.GetValue<int>());
        record["ProcessesIds"]!.AsArray().Add(4321);
        record["PurchasedIds"]!.AsArray().Add(new JsonObject { ["Id"] = 0, ["TimerId"] = 4322 });
        entries["data.processes"] = record.ToJsonString();
        File.WriteAllText(SaveFile, WithHeader(JsonSerializer.Serialize(entries)));

        OnFiles(game =>
        {
            var processes = game.PassSplash()
                .SetQuestsAside()
                .SetSpecialOfferAside()
                .Resume()
                .Get<Driftwake.Crafting.Processes.ProcessesManager>();
            var hired = game.Get<Driftwake.Crafting.Processes.ProcessesSettings>().MaxPremium;
            Assert.Equal((2, hired), (processes.GetCurrent(), processes.GetMax()));
        });
        Assert.Empty(Directory.GetFiles(_folder, "*.damaged-*"));
    }

    /// <summary>
    /// A save that lacks a characteristic, as one from before it was added does, plays on with it fresh; a statistic of
    /// no value is told of. Either way the player is left with a game and no failure.
    /// </summary>
    [Theory]
    [InlineData("Player.Characteristics", "Datas", "Uid", "Temperature", false)]
    [InlineData("Player.Characteristics", "Datas", "Uid", "Health", false)]
    [InlineData("Player.StatisticEntry", "_values", null, null, true)]
    public void A_record_that_lost_a_part_plays_on(string key, string list, string? member, string? value, bool told)
    {
        var planks = 0;
        OnFiles(game =>
        {
            planks = game.SetQuestsAside().Resume().Give("Plank", 3).Count("Plank");
            game.OpenPause().Step(2);
            WaitForDisk(game);
        });
        var entries = ReadSave(SaveFile);
        var record = JsonNode.Parse(entries[key])!;
        var parts = record[list]!.AsArray();
        if (member is null)
            parts[0] = null;
        else
            parts.Remove(parts.First(part => (string)part![member]! == value));
        entries[key] = record.ToJsonString();
        File.WriteAllText(SaveFile, WithHeader(JsonSerializer.Serialize(entries)));

        OnFiles(game =>
        {
            game.PassSplash().SetQuestsAside().SetSpecialOfferAside().Step(2).Do(Acknowledge);
            game.Resume().Idle(10).Do(Acknowledge);
            Assert.Equal(told, Preferences.Notice == StorageNotice.PartlyUnreadable);
            Assert.Equal(planks, game.Count("Plank"));
            Assert.InRange(game.Vital("Health"), 1, 1000);
        });
    }

    /// <summary>
    /// Records that nothing in a run writes again: a setting never changed, a date kept from the first launch, the
    /// statistics kept until a death. Told of and kept aside once, they are mended in the save, and told of no more.
    /// </summary>
    [Theory]
    [InlineData("Settings.All", "{\"Volume\":1,\"CellShader\":\"yes\"}")]
    [InlineData("save.time.in.game", "12345678901234567890")]
    [InlineData("Player.GlobalStatistic", "{\"_keys\":[\"quest.end.Quest1\",\"island.arrived\"],\"_values\":[1]}")]
    public void An_unreadable_record_is_told_once_and_mended_in_the_save(string key, string damage)
    {
        OnFiles(game =>
        {
            game.SetQuestsAside().Resume().OpenPause().Step(2);
            WaitForDisk(game);
        });
        var entries = ReadSave(SaveFile);
        entries[key] = damage;
        File.WriteAllText(SaveFile, WithHeader(JsonSerializer.Serialize(entries)));

        foreach (var told in (bool[])[true, false])
            OnFiles(game =>
            {
                game.PassSplash().SetQuestsAside().SetSpecialOfferAside().Step(2).Do(Acknowledge);
                game.Resume().Idle(5).Do(Acknowledge);
                Assert.Equal(told, Preferences.Notice == StorageNotice.PartlyUnreadable);
                // Not by the pause window, which stores the settings whatever they were.
                game.Give("Plank").Step(2);
                WaitForDisk(game);
            });

        Assert.NotEqual(damage, ReadSave(SaveFile).GetValueOrDefault(key));
        Assert.Equal(damage, ReadSave(Assert.Single(Directory.GetFiles(_folder, "save.dat.damaged-*")))[key]);
    }

    /// <summary>
    /// A list of running quests that lost them, while the first quest has ended and the second began: the second begins
    /// again, so the story goes on, and the player is told as of any record that could not stand.
    /// </summary>
    [Theory]
    [InlineData("[]")]
    [InlineData("[null]")]
    public void Quests_lost_from_their_list_begin_again_and_are_told(string running)
    {
        OnFiles(game =>
        {
            game.SetQuestsAside().Resume().OpenPause().Step(2);
            WaitForDisk(game);
        });
        var entries = ReadSave(SaveFile);
        var counted = JsonNode.Parse(entries["Player.StatisticEntry"])!;
        counted["_keys"]!.AsArray().Add("quest.end.Quest1");
        counted["_values"]!.AsArray().Add(JsonNode.Parse("{\"Total\":1,\"Average\":1,\"Count\":1,\"Last\":1}"));
        entries["Player.StatisticEntry"] = counted.ToJsonString();
        entries[Driftwake.Quests.Lifecycle.QuestManager.QuestProgressEntry] = $"{{\"Quests\":{running}}}";
        entries[Driftwake.Quests.Lifecycle.EventQuestStarter.SAVE_EVENTS] = "{\"Quests\":[\"Quest1\",\"Quest1_2\"]}";
        File.WriteAllText(SaveFile, WithHeader(JsonSerializer.Serialize(entries)));

        OnFiles(game =>
        {
            game.PassSplash().SetSpecialOfferAside().Step(2).Do(Acknowledge).Resume().Idle(5);
            var quests = game.Get<Driftwake.Quests.Lifecycle.QuestManager>();
            Assert.Equal(["Quest1_2"], quests.Started.Select(quest => quest.Uid));
            Assert.Equal(StorageNotice.PartlyUnreadable, Preferences.Notice);
        });
        Assert.Single(Directory.GetFiles(_folder, "save.dat.damaged-*"));
    }

    /// <summary>
    /// A gift saved as given years ahead was given under a clock set on: the day counts from the start that finds it,
    /// and the next gift comes a day later, not in years.
    /// </summary>
    [Fact]
    public void A_gift_saved_as_given_years_ahead_holds_the_next_off_for_a_day_only()
    {
        OnFiles(game =>
        {
            game.SetQuestsAside().Resume().OpenPause().Step(2);
            WaitForDisk(game);
        });
        var entries = ReadSave(SaveFile);
        entries["last.day.give.money"] = $"{new DateTime(2031, 6, 15).Ticks}";
        File.WriteAllText(SaveFile, WithHeader(JsonSerializer.Serialize(entries)));

        OnFiles(game =>
        {
            var before = 0;
            foreach (
                var (hoursAway, gift) in ((int, int)[])[(0, 0), (25, Driftwake.Shell.Currency.GiveMoneyManager.Gift)]
            )
            {
                if (hoursAway > 0)
                    game.Restart(hoursAway * 3600);
                game.PassSplash().SetSpecialOfferAside().Click("MainScreenWindow2/Play");
                game.WaitForScene(SceneNames.Game).Wait(2);
                before = hoursAway == 0 ? game.Record.Dublon : before;
                Assert.Equal((before + gift, gift > 0), (game.Record.Dublon, game.Shows("UIAlertPopup")));
            }
        });
    }

    /// <summary>A death whose count of what it puts at stake is gone tells of nothing at stake, and takes nothing.</summary>
    [Fact]
    public void A_death_that_lost_its_count_of_what_is_at_stake_takes_nothing()
    {
        OnFiles(game =>
        {
            game.SetQuestsAside().Resume().Give("Scrap", 3).DieOf("Shark").Step(2);
            WaitForDisk(game);
        });
        var entries = ReadSave(SaveFile);
        Assert.True(entries.Remove(Driftwake.Items.GameOver.ScoreItemsForGameOver.SAVED_ITEMS_QUANTITY));
        File.WriteAllText(SaveFile, WithHeader(JsonSerializer.Serialize(entries)));

        OnFiles(game =>
        {
            game.PassSplash().SetSpecialOfferAside().Click("MainScreenWindow2/Play").WaitForScene(SceneNames.GameOver);
            game.Click("Next").See("Backpack is lost (0 pcs)");
            game.Click($"{Driftwake.Shell.Save.RespawnType.Free}/Respawn").EnterGame();
            Assert.Equal(3, game.Count("Scrap"));
        });
    }

    /// <summary>Coins past the most a balance holds stop there: wrapped round to a debt, they would refuse the save.</summary>
    [Fact]
    public void A_balance_paid_past_its_most_stays_full_and_loads_again()
    {
        OnFiles(game =>
        {
            game.SetQuestsAside().Resume().WithBackpack();
            game.Get<Driftwake.Shell.Store.GoodsDataBase>()
                .All.Insert(0, new("parcel", Reward: [new(new("Dublon"), 50)]));
            game.Purse = int.MaxValue - 10;
            game.OpenShop().Click("parcel/Take").Click("UIPurchasePopup/Ok").Press(Key.Escape).Step(2);
            Assert.Equal(int.MaxValue, game.Purse);
            game.OpenPause().Step(2);
            WaitForDisk(game);
        });

        OnFiles(game =>
        {
            game.PassSplash().SetQuestsAside().SetSpecialOfferAside().Resume().Idle(2);
            Assert.Equal(int.MaxValue, game.Purse);
        });
        Assert.Empty(Directory.GetFiles(_folder, "*.damaged-*"));
    }

    /// <summary>
    /// A raft of forty thousand floors, a save of some eight megabytes, loads in seconds and saves back whole. Measured
    /// after each piece as it went in, the raft took a time that grew with the square of its size: a minute for this one.
    /// </summary>
    [Fact]
    public void A_raft_of_forty_thousand_floors_loads_in_seconds()
    {
        const int side = 201;
        var raft = new BuilderJson();
        OnFiles(game =>
        {
            var coordinates = game.SetQuestsAside().Resume().Get<Coordinates>();
            for (var x = -side / 2; x <= side / 2; x++)
            for (var z = -side / 2; z <= side / 2; z++)
            {
                var spot = new Vector3(x, 0, z);
                raft.Sections.Add(
                    new(coordinates.ToGrid(spot), Air.Ground, "ThatchFoundation", spot, Quaternion.Identity)
                );
            }
            game.OpenPause().Step(2);
            WaitForDisk(game);
        });
        var entries = ReadSave(SaveFile);
        entries[BuildingKey] = Json.Write(raft);
        File.WriteAllText(SaveFile, WithHeader(JsonSerializer.Serialize(entries)));

        OnFiles(game =>
        {
            game.PassSplash().SetQuestsAside().SetSpecialOfferAside();
            var loading = Stopwatch.StartNew();
            game.Resume();
            Assert.InRange(loading.Elapsed.TotalSeconds, 0, 20);
            Assert.Equal(
                side * side,
                game.Builder.GetConstructions().Count(piece => piece.Element == "ThatchFoundation")
            );
            game.OpenPause().Step(2);
            WaitForDisk(game);
        });
        Assert.Empty(Directory.GetFiles(_folder, "*.damaged-*"));
    }

    /// <summary>The one damage that the entries cannot hold.</summary>
    private const string KeyTwice = "a key twice";

    /// <summary>Each damage, as it changes one thing in the save.</summary>
    private static readonly Dictionary<string, Action<SaveParts>> OutOfRange = new()
    {
        ["doubloons in halves"] = save => save.Player["Dublon"] = 5050.5,
        ["doubloons far below zero"] = save => save.Player["Dublon"] = int.MinValue,
        ["level -1"] = save => save.Player["Level"] = -1,
        ["recipes without their times"] = save => save.Player["RecipeTimers"] = new JsonArray(),
        ["planks beyond their stack"] = save => save.PlankCell["Q"] = 5000,
        ["planks below none"] = save => save.PlankCell["Q"] = -5,
        ["a backpack of a thousand cells"] = save => save.Backpack["C"] = Cells(1000, "{\"U\":\"\"}"),
        ["no storages"] = save => save.Player["Containers"] = new JsonArray(),
        ["an item of a newer version"] = save => save.PlankCell["U"] = "NoSuchItem",
        ["a piece of a newer version"] = save => save.Piece["Element"] = "NoSuchPiece",
        ["a raft of nothing"] = save => save.Raft["Sections"] = new JsonArray(),
        ["a raft of nulls"] = save => save.Raft["Sections"] = null,
        ["a piece turned by no number"] = save => save.Piece["Angle"] = "NaN",
        ["a piece at the grid's last place"] = save => save.Piece["X"] = int.MaxValue,
        ["a piece far out at sea"] = save => save.Piece["Position"]!["x"] = 1e30,
        ["hunger at a step below none"] = save => save.Player["Hunger"]!["Step"] = -1,
        ["a station value under another's name"] = save => save.Player["Entries"]![0]!["Key"] = "Level",
        ["clothes of no cells"] = save => Storage(save.Player, "Equipment")["C"] = new JsonArray(),
        ["a hint numbered below zero"] = save => save.Entries[Driftwake.Quests.Tips.HintView.IndexKey] = "-1",
        ["a piece upgraded past its last level"] = save => save.Piece["Level"] = 99,
        ["a piece turned past a whole turn"] = save => save.Piece["Angle"] = 100_000,
        ["a belt of a hundred cells"] = save =>
            Storage(save.Player, "Belt")["C"] = Cells(100, "{\"U\":\"Plank\",\"Q\":1}"),
        ["a plank worn as clothing"] = save =>
            Storage(save.Player, "Equipment")["C"]![0] = JsonNode.Parse("{\"U\":\"Plank\",\"Q\":1}"),
        ["two backpacks"] = save => save.Player["Containers"]!.AsArray().Add(save.Backpack.DeepClone()),
        ["a century and more of play"] = save => save.Player["TotalPlayerTime"] = 1e12,
        ["a name of 200,000 letters"] = save => save.Player["Name"] = new string('x', 200_000),
        // Read as no record, each of these four would start a new player or a new raft over the one played.
        ["a player stored as nothing"] = save => save.Entries[PlayerManager.SAVE_KEY] = "",
        ["a player stored as null"] = save => save.Entries[PlayerManager.SAVE_KEY] = "null",
        ["a raft stored as nothing"] = save => save.Entries[BuildingKey] = "",
        ["a raft stored as null"] = save => save.Entries[BuildingKey] = "null",
        ["a raft without a player"] = save => save.Entries.Remove(PlayerManager.SAVE_KEY),
        ["a characteristic of a newer version"] = save =>
            save.Entries[CharacteristicsKey] = Characteristic(save.Entries, "Health", "Uid", "NoSuchCharacteristic"),
        ["health below none"] = save =>
            save.Entries[CharacteristicsKey] = Characteristic(save.Entries, "Health", "Value", -1),
        ["health far above its most"] = save =>
            save.Entries[CharacteristicsKey] = Characteristic(save.Entries, "Health", "Value", 1_000_000),
        ["a voyage to no anchor"] = save => save.Entries["Trip.Data"] = "{\"Start\":1,\"Finish\":-1,\"IdTimer\":0}",
        ["a raft at no anchor"] = save => save.Entries["Map.Position"] = "{\"State\":0,\"Anchor\":-1}",
        ["a raft in no state of the map"] = save => save.Entries["Map.Position"] = "{\"State\":99,\"Anchor\":0}",
        ["a save of a newer version"] = save => save.Entries["Save.Version"] = "999.0.0",
        ["a quest in no state"] = save => save.Entries["Quests.Progress"] = "{\"Quests\":[{\"U\":\"Q1\",\"S\":999}]}",
        ["a lesson at a step it lacks"] = save => save.Entries["Interactable.Tutorial"] = "{\"I\":999,\"L\":[]}",
        ["a name with control characters"] = save => save.Player["Name"] = "Ann\0\a",
        ["experience far below none"] = save => save.Player["CurrentExpirience"] = -1e30,
        ["a station time past the clock's last"] = save => StationTime(save.Player)["Value"] = long.MaxValue,
        ["a station time far below none"] = save => StationTime(save.Player)["Value"] = long.MinValue,
        ["a recipe learned twice"] = save =>
        {
            save.Player["RecipeUids"]!.AsArray().Add(save.Player["RecipeUids"]![0]!.DeepClone());
            save.Player["RecipeTimers"]!.AsArray().Add(save.Player["RecipeTimers"]![0]!.DeepClone());
        },
        ["a raft without a floor"] = save =>
            save.Raft["Sections"] = new JsonArray([
                .. save.Raft["Sections"]!
                    .AsArray()
                    .Where(section => (string)section!["Element"]! == "LotteryBox")
                    .Select(section => section!.DeepClone()),
            ]),
        ["two pieces in one place"] = save =>
        {
            var twin = save.Piece.DeepClone();
            twin["Uid"] = Guid.NewGuid().ToString();
            save.Raft["Sections"]!.AsArray().Add(twin);
        },
        ["a piece drawn far from its place"] = save =>
            save.Piece["Position"]!["x"] = save.Piece["Position"]!["x"]!.GetValue<float>() + 90,
        ["two boats"] = save =>
        {
            foreach (var x in (int[])[21, 23])
                save.Raft["Sections"]!
                    .AsArray()
                    .Add(
                        JsonNode.Parse(
                            $"{{\"Uid\":\"{Guid.NewGuid()}\",\"Element\":\"Boat\",\"X\":{x},\"Y\":15,\"Z\":0,"
                                + $"\"Position\":{{\"x\":{(x - 15) / 2},\"y\":0,\"z\":0}},\"Orientation\":1}}"
                        )
                    );
        },
        ["an island of nothing"] = save =>
            save.Entries[Driftwake.Shell.Save.SettingsPrefs.GetKey("IslandsGenerator")] = "{\"Models\":[null]}",
        // A late save that lost its raft, its player, or both, or all but its version, or everything.
        ["no raft"] = save => save.Entries.Remove(BuildingKey),
        ["no player"] = save => save.Entries.Remove(PlayerManager.SAVE_KEY),
        ["neither player nor raft"] = save =>
        {
            save.Entries.Remove(BuildingKey);
            save.Entries.Remove(PlayerManager.SAVE_KEY);
        },
        ["only its version"] = save =>
        {
            foreach (
                var key in save
                    .Entries.Keys.Where(key => key != Driftwake.Shell.Save.SaveGameManager.VersionKey)
                    .ToList()
            )
                save.Entries.Remove(key);
        },
        ["nothing"] = save => save.Entries.Clear(),
        ["a quest counted from far below none"] = save =>
            save.Entries["Quests.Progress"] =
                "{\"Quests\":[{\"U\":\"Quest1_2\",\"I\":[{\"K\":\"resource.collected.Plank\",\"V\":-2147483648}],"
                + "\"S\":1,\"Qt\":[],\"InIt\":[]}]}",
    };

    /// <summary>The whole file, checksum and all, with one thing in it wrong.</summary>
    private static string Damaged(string damage, string file)
    {
        var entries = JsonSerializer.Deserialize<Dictionary<string, string>>(file[(file.IndexOf('\n') + 1)..])!;
        if (damage == KeyTwice)
            return WithHeader("{\"Save.Version\":\"0.1\"," + JsonSerializer.Serialize(entries)[1..]);
        var save = new SaveParts(entries);
        OutOfRange[damage](save);
        save.PutBack();
        return WithHeader(JsonSerializer.Serialize(entries));
    }

    private static JsonArray Cells(int count, string cell) =>
        new([.. Enumerable.Range(0, count).Select(_ => JsonNode.Parse(cell))]);

    /// <summary>A save's entries, with its player and raft records read for a damage to change.</summary>
    private sealed class SaveParts(Dictionary<string, string> entries)
    {
        private readonly string _player = entries[PlayerManager.SAVE_KEY];
        private readonly string _raft = entries[BuildingKey];

        public Dictionary<string, string> Entries => entries;

        public JsonNode Player { get; } = JsonNode.Parse(entries[PlayerManager.SAVE_KEY])!;

        public JsonNode Raft { get; } = JsonNode.Parse(entries[BuildingKey])!;

        public JsonNode Backpack => Storage(Player, "Backpack");

        public JsonNode PlankCell => Backpack["C"]!.AsArray().First(cell => (string)cell!["U"]! == "Plank")!;

        public JsonNode Piece => Raft["Sections"]![0]!;

        /// <summary>Writes the two records back, but where a damage replaced or removed the record itself.</summary>
        public void PutBack()
        {
            if (entries.GetValueOrDefault(PlayerManager.SAVE_KEY) == _player)
                entries[PlayerManager.SAVE_KEY] = Player.ToJsonString();
            if (entries.GetValueOrDefault(BuildingKey) == _raft)
                entries[BuildingKey] = Raft.ToJsonString();
        }
    }

    /// <summary>The first of the times that the lottery box of the starting raft keeps.</summary>
    private static JsonNode StationTime(JsonNode player) =>
        player["Entries"]!.AsArray().First(entry => ((string)entry!["Key"]!).StartsWith("Timestamp"))!;

    private static JsonNode Storage(JsonNode player, string uid) =>
        player["Containers"]!.AsArray().First(storage => (string)storage!["U"]! == uid)!;

    private static string CharacteristicsKey => Driftwake.Shell.Save.SettingsPrefs.GetKey("CharacteristicSaveLoad");

    /// <summary>The saved characteristics with one member of one of them set.</summary>
    private static string Characteristic(Dictionary<string, string> entries, string uid, string member, JsonNode value)
    {
        var saved = JsonNode.Parse(entries[CharacteristicsKey])!;
        saved["Datas"]!.AsArray().First(each => (string)each!["Uid"]! == uid)![member] = value;
        return saved.ToJsonString();
    }

    private static string WithHeader(string body) =>
        $"driftwake 1 {Convert.ToHexStringLower(System.Security.Cryptography.SHA256.HashData(System.Text.Encoding.UTF8.GetBytes(body)))}\n{body}";

    [Theory]
    [InlineData(StorageNotice.None, "is saved")]
    [InlineData(StorageNotice.CannotWrite, "could not be saved")]
    public void Leaving_says_whether_the_progress_reached_the_disk(StorageNotice notice, string told)
    {
        using var game = Play.OnRaft();
        ((MemoryStorage)Host.Current.Options.Storage).Notice = notice;

        game.Step(2).Do(Acknowledge).Press(Key.Escape).See("UIExitFromGameView");

        Assert.Contains(game.Texts, text => text.Contains(told));
    }

    private static void Acknowledge(Play game)
    {
        if (game.Shows("UIAlertAttentionPopup"))
            game.Click("UIAlertAttentionPopup/Card/Body/Actions/Ok");
    }

    private static string BuildingKey => Driftwake.Shell.Save.SettingsPrefs.GetKey("Builder");

    [Theory]
    [InlineData(365)]
    [InlineData(-365)]
    public void A_clock_set_a_year_on_or_back_leaves_the_game_as_it_was(int days)
    {
        using var game = Play.OnRaft().Give("Plank", 3).OpenPause().Step(2);
        var (planks, vitals) = (game.Count("Plank"), Vitals(game));

        game.RestartAndResume(secondsAway: days * 24 * 3600f).Idle(30);

        // Time away from the game is not lived on the raft, however long the calendar says it was.
        Assert.Equal(SceneNames.Game, Scene.Active.Name);
        Assert.All(Vitals(game).Zip(vitals), pair => Assert.InRange(pair.First, pair.Second - 10, pair.Second + 10));
        Assert.Equal(planks, game.Count("Plank"));
        game.OpenPause().Step(2).RestartAndResume().Idle(5);
        Assert.Equal(planks, game.Count("Plank"));
    }

    private static int[] Vitals(Play game) => [game.Vital("Health"), game.Vital("Hunger"), game.Vital("Thirst")];

    [Fact]
    public void A_window_dragged_tiny_or_minimised_stays_playable()
    {
        using var game = Play.OnRaft();
        var planks = game.Count("Plank");

        game.Resize(64, 48).Idle(3).Resize(1, 1).Idle(3).Resize(1280, 720);
        game.Do(_ => Application.NotifyPause(true)).Step().Do(_ => Application.NotifyPause(false)).Idle(3);

        game.OpenPause().Click("UIPauseView/Close").Step(2);
        Assert.Equal(planks, game.Count("Plank"));
    }

    private void OnFiles(Action<Play> play)
    {
        using var storage = new FileStorage(_folder);
        using var game = Play.Launch(options => options with { Storage = storage });
        play(game);
    }

    /// <summary>The writer keeps only the newest snapshot, so on a busy machine the next save could overtake this one.</summary>
    private void WaitForDisk(Play game)
    {
        var saved = game.Saved;
        var deadline = DateTime.UtcNow.AddSeconds(30);
        while (!OnDisk().OrderBy(entry => entry.Key).SequenceEqual(saved.OrderBy(entry => entry.Key)))
        {
            Assert.True(DateTime.UtcNow < deadline, "The save never reached the disk");
            Thread.Sleep(10);
        }

        Dictionary<string, string> OnDisk()
        {
            try
            {
                var file = File.ReadAllText(SaveFile);
                return JsonSerializer.Deserialize<Dictionary<string, string>>(file[(file.IndexOf('\n') + 1)..]) ?? [];
            }
            catch (Exception notYet) when (notYet is IOException or JsonException)
            {
                return [];
            }
        }
    }

    private static Dictionary<string, string> ReadSave(string file)
    {
        var text = File.ReadAllText(file);
        return JsonSerializer.Deserialize<Dictionary<string, string>>(text[(text.IndexOf('\n') + 1)..])!;
    }

    private static void Garble(string file)
    {
        var bytes = File.ReadAllBytes(file);
        bytes[^10] ^= 0x20;
        File.WriteAllBytes(file, bytes);
    }
}

using System.Text.Json;
using Brimora.Levels;
using Driftwake.Player;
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
    [InlineData(false, "the one before it", 3)]
    [InlineData(true, "could not be loaded", 0)]
    public void A_damaged_save_is_told_and_the_game_goes_on_from_the_backup(bool backupToo, string told, int planks)
    {
        var start = 0;
        OnFiles(game =>
        {
            start = game.SetQuestsAside().Resume().Count("Plank");
            game.Give("Plank", 3).OpenPause().Step(2);
            WaitForDisk(game);
            game.Click("UIPauseView/Continue");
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
    }

    public static TheoryData<string> Damages => ["{\"Level\":", "[]", "7", "null", ""];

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
            var told = storage.Notice == StorageNotice.PartlyUnreadable;

            Assert.Contains(PlayerManager.SAVE_KEY, game.Saved.Keys);
            // A record stored as nothing reads as none, as on a first launch.
            var kept = game.Count("Plank") == planks && (key == BuildingKey || game.Saved[BuildingKey] == built);
            Assert.True(told || kept || damage is "" or "null", $"{key} set to {damage} cost the game without a word");
        }
    }

    [Fact]
    public void A_broken_record_in_a_file_is_kept_as_it_was_beside_the_fresh_save()
    {
        OnFiles(game => game.SetQuestsAside().Resume().Give("Plank", 3).OpenPause().Step(2));
        var broken = ReadSave(SaveFile);
        broken[PlayerManager.SAVE_KEY] = "[]";
        WriteSave(SaveFile, broken);

        OnFiles(game =>
        {
            game.PassSplash().See("Ok");
            Assert.Contains(game.Texts, text => text.Contains("kept beside it"));
            game.Click("Ok").SetQuestsAside().SetSpecialOfferAside().Resume().Idle(20).OpenPause().Step(2);
        });

        var kept = Assert.Single(Directory.GetFiles(_folder, "save.dat.damaged-*"));
        Assert.Equal(broken, ReadSave(kept));
        Assert.NotEqual("[]", ReadSave(SaveFile)[PlayerManager.SAVE_KEY]);
    }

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

        game.OpenPause().Click("UIPauseView/Continue").Step(2);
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

    /// <summary>A whole file, checksum and all, that holds what it is given.</summary>
    private static void WriteSave(string file, Dictionary<string, string> entries)
    {
        var body = JsonSerializer.SerializeToUtf8Bytes(entries);
        var header = $"driftwake 1 {Convert.ToHexStringLower(System.Security.Cryptography.SHA256.HashData(body))}\n";
        File.WriteAllBytes(file, [.. System.Text.Encoding.ASCII.GetBytes(header), .. body]);
    }

    private static void Garble(string file)
    {
        var bytes = File.ReadAllBytes(file);
        bytes[^10] ^= 0x20;
        File.WriteAllBytes(file, bytes);
    }
}

using System.Diagnostics;
using Engine.Storage;

namespace Engine.Tests.Storage;

public sealed class FileStorageTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory().FullName;

    private string SaveFile => Path.Combine(_folder, "save.dat");

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void A_process_killed_while_saving_leaves_a_whole_state()
    {
        Save(("state", "0"), ("filler", EndlessSaver.Filler(0)));
        var (random, latest) = (new Random(7), 0);

        for (var kill = 0; kill < 12; kill++)
        {
            var start = new ProcessStartInfo("dotnet", [typeof(EndlessSaver).Assembly.Location, _folder])
            {
                RedirectStandardOutput = true,
            };
            using var saver = Process.Start(start)!;
            Assert.Equal("saving", saver.StandardOutput.ReadLine());
            Thread.Sleep(random.Next(150));
            saver.Kill();
            saver.WaitForExit();

            using var storage = new FileStorage(_folder);
            var state = int.Parse(storage.Read()["state"]);
            Assert.Equal(StorageNotice.None, storage.Notice);
            Assert.Equal(EndlessSaver.Filler(state), storage.Read()["filler"]);
            Assert.True(state >= latest);
            latest = state;
        }
        Assert.NotEqual(0, latest);
    }

    [Theory]
    [InlineData("empty")]
    [InlineData("cut")]
    [InlineData("garbled")]
    public void A_damaged_save_is_set_aside_for_its_backup(string damage)
    {
        Save(("day", "第1天"));
        Save(("day", "2"));
        var text = File.ReadAllText(SaveFile);
        File.WriteAllText(
            SaveFile,
            damage switch
            {
                "empty" => "",
                "cut" => text[..^3],
                _ => text.Replace("\"2\"", "\"3\""),
            }
        );

        using var storage = new FileStorage(_folder);

        Assert.Equal("第1天", storage.Read()["day"]);
        Assert.Equal(StorageNotice.RestoredFromBackup, storage.Notice);
        Assert.Single(Directory.GetFiles(_folder, "*.damaged-*"));
    }

    [Fact]
    public void A_failed_write_is_reported_and_keeps_the_old_save()
    {
        Save(("day", "1"));

        // File permissions do not stop every user; a folder in the way of the temporary file does.
        Directory.CreateDirectory(Path.Combine(_folder, "save.tmp"));
        var failed = Save(("day", "2"));

        Assert.Equal(StorageNotice.CannotWrite, failed.Notice);
        Assert.Contains(_folder, failed.WriteError!.Values);
        using var reopened = new FileStorage(_folder);
        Assert.Equal("1", reopened.Read()["day"]);
    }

    [Fact]
    public void A_full_disk_is_reported_and_keeps_the_old_save()
    {
        if (!File.Exists("/dev/full"))
            return;
        Save(("day", "1"));

        // Every write to this device fails as on a disk with no room left.
        File.CreateSymbolicLink(Path.Combine(_folder, "save.tmp"), "/dev/full");
        var failed = Save(("day", "2"));

        Assert.Equal(StorageNotice.CannotWrite, failed.Notice);
        File.Delete(Path.Combine(_folder, "save.tmp"));
        using var reopened = new FileStorage(_folder);
        Assert.Equal("1", reopened.Read()["day"]);
    }

    /// <summary>Kept whole before the first write over it; and while it cannot be kept, nothing is written over it.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_save_with_an_unusable_record_is_kept_before_it_is_written_over(bool roomForIt)
    {
        Save(("day", "1"));
        Save(("day", "the second"));
        if (!roomForIt)
            Directory.CreateDirectory(Path.Combine(_folder, "save.tmp"));

        var storage = new FileStorage(_folder);
        using (storage)
        {
            storage.SetAsideUnreadable();
            storage.Write(new() { ["day"] = "afresh" });
        }

        Assert.Equal(roomForIt ? StorageNotice.PartlyUnreadable : StorageNotice.CannotWrite, storage.Notice);
        if (!roomForIt)
            Directory.Delete(Path.Combine(_folder, "save.tmp"));
        var kept = Directory.GetFiles(_folder, "save.dat.damaged-*");
        Assert.Equal(roomForIt ? 1 : 0, kept.Length);
        if (roomForIt)
        {
            // The backup was the last good save, and a save that turned out bad does not push it out.
            File.Copy(Path.Combine(_folder, "save.bak"), SaveFile, overwrite: true);
            using (var backup = new FileStorage(_folder))
                Assert.Equal("1", backup.Read()["day"]);
            File.Copy(kept[0], SaveFile, overwrite: true);
        }
        using var reopened = new FileStorage(_folder);
        Assert.Equal("the second", reopened.Read()["day"]);
    }

    [Theory]
    [InlineData("[1, 2]")]
    [InlineData("{\"day\": 2}")]
    [InlineData("{\"day\": null}")]
    [InlineData("{\"day\": ")]
    [InlineData("{\"day\": \"2\", \"day\": \"3\"}")]
    public void A_whole_file_that_is_not_a_save_is_set_aside_too(string body)
    {
        Save(("day", "1"));
        Save(("day", "2"));
        var bytes = System.Text.Encoding.UTF8.GetBytes(body);
        var header = $"driftwake 1 {Convert.ToHexStringLower(System.Security.Cryptography.SHA256.HashData(bytes))}\n";
        File.WriteAllText(SaveFile, header + body);

        using var storage = new FileStorage(_folder);

        Assert.Equal("1", storage.Read()["day"]);
        Assert.Equal(StorageNotice.RestoredFromBackup, storage.Notice);
    }

    [Theory]
    [InlineData("2", "1", StorageNotice.RestoredFromBackup)]
    [InlineData("1", "", StorageNotice.Lost)]
    public void A_refused_save_gives_way_to_its_backup_and_is_told_until_the_player_has_seen_it(
        string refused,
        string loaded,
        StorageNotice notice
    )
    {
        Save(("day", "1"));
        Save(("day", "2"));
        SaveCheck check = entries => int.Parse(entries["day"]) >= int.Parse(refused) ? "too late" : null;

        // The run ends before the player is told, as a crash would end it, but not before its first save.
        using (var crashed = new FileStorage(_folder))
        {
            Assert.Equal((loaded, notice), (crashed.Open(check).GetValueOrDefault("day", ""), crashed.Notice));
            crashed.Write(new() { ["day"] = "0" });
        }
        using (var next = new FileStorage(_folder))
        {
            Assert.Equal(("0", notice), (next.Open(check)["day"], next.Notice));
            next.Told(notice);
        }

        using var after = new FileStorage(_folder);
        Assert.Equal(("0", StorageNotice.None), (after.Open(check)["day"], after.Notice));
        Assert.Equal(notice == StorageNotice.Lost ? 2 : 1, Directory.GetFiles(_folder, "*.damaged-*").Length);
    }

    [Fact]
    public void A_second_copy_and_an_unusable_folder_are_refused_and_say_why()
    {
        Save(("day", "1"));
        using var first = new FileStorage(_folder);

        Assert.Equal(
            "Failure.AlreadyRunning",
            Assert.Throws<StorageUnavailableException>(() => new FileStorage(_folder)).Sentence.Key
        );
        var unusable = Assert.Throws<StorageUnavailableException>(() => new FileStorage(SaveFile)).Sentence;
        Assert.Equal(("Failure.FolderUnusable", SaveFile), (unusable.Key, unusable.Values[0]));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_read_only_folder_is_played_from_its_save_and_left_as_it_was(bool playedBefore)
    {
        Save(("day", "1"));
        Save(("day", "2"));
        if (!playedBefore)
            File.Delete(Path.Combine(_folder, "save.lock"));
        var files = Snapshot();
        // A file system that has no such attribute for root leaves nothing to try.
        if (!SetReadOnly(true))
            return;
        try
        {
            if (playedBefore)
            {
                var played = Save(("day", "3"));
                Assert.Equal(StorageNotice.CannotWrite, played.Notice);
                Assert.Contains(_folder, played.WriteError!.Values);
            }
            else
                Assert.Equal(
                    "Failure.FolderUnusable",
                    Assert.Throws<StorageUnavailableException>(() => new FileStorage(_folder)).Sentence.Key
                );
        }
        finally
        {
            SetReadOnly(false);
        }

        Assert.Equal(files, Snapshot());
        using var reopened = new FileStorage(_folder);
        Assert.Equal("2", reopened.Read()["day"]);
    }

    private SortedDictionary<string, string> Snapshot() =>
        new(
            Directory
                .GetFiles(_folder)
                .ToDictionary(file => Path.GetFileName(file), file => Convert.ToHexString(File.ReadAllBytes(file)))
        );

    /// <summary>Permissions do not stop root, so for root the folder is made immutable. False where neither works.</summary>
    private bool SetReadOnly(bool readOnly)
    {
        if (OperatingSystem.IsWindows())
            return false;
        if (Environment.IsPrivilegedProcess)
            Process.Start("chattr", [readOnly ? "+i" : "-i", _folder]).WaitForExit();
        else
            File.SetUnixFileMode(
                _folder,
                UnixFileMode.UserRead | UnixFileMode.UserExecute | (readOnly ? 0 : UnixFileMode.UserWrite)
            );
        if (!readOnly)
            return true;
        try
        {
            File.WriteAllText(Path.Combine(_folder, "probe"), "");
        }
        catch (UnauthorizedAccessException)
        {
            return true;
        }
        catch (IOException)
        {
            return true;
        }
        SetReadOnly(false);
        File.Delete(Path.Combine(_folder, "probe"));
        return false;
    }

    private FileStorage Save(params (string Key, string Value)[] entries)
    {
        using var storage = new FileStorage(_folder);
        using var host = new TestHost(new() { Storage = storage });
        foreach (var (key, value) in entries)
            Preferences.Set(key, value);
        return storage;
    }
}

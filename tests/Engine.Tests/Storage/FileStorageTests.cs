using System.Diagnostics;
using System.Runtime.InteropServices;
using Engine.Diagnostics;
using Engine.Storage;

namespace Engine.Tests.Storage;

public sealed class FileStorageTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory().FullName;

    private string SaveFile => Path.Combine(_folder, "save.dat");
    private string BackupFile => Path.Combine(_folder, "save.bak");

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void A_process_killed_while_saving_leaves_a_whole_state_and_its_backup()
    {
        Save(("state", "0"));
        Save(("state", "0"), ("filler", EndlessSaver.Filler(0)));
        var (random, latest) = (new Random(7), 0);

        for (var kill = 0; kill < 12; kill++)
        {
            var start = new ProcessStartInfo("dotnet", [typeof(EndlessSaver).Assembly.Location, _folder])
            {
                RedirectStandardOutput = true,
            };
            using var saver = Process.Start(start)!;
            try
            {
                Assert.Equal("saving", saver.StandardOutput.ReadLine());
                // A whole copy is on disk at every moment: the save, and the one before it.
                for (var watch = Stopwatch.StartNew(); watch.ElapsedMilliseconds < 150; )
                    Assert.True(File.Exists(SaveFile) && File.Exists(BackupFile), $"Kill {kill}: a file was missing");
                Thread.Sleep(random.Next(150));
            }
            finally
            {
                saver.Kill();
                saver.WaitForExit();
            }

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

    [Theory]
    [InlineData("save.tmp")]
    [InlineData("save.bak")]
    [InlineData("save.dat")]
    public void A_folder_in_the_way_of_a_save_file_is_moved_aside_and_saving_goes_on(string name)
    {
        Save(("day", "1"));
        Save(("day", "2"));
        var inTheWay = Path.Combine(_folder, name);
        File.Delete(inTheWay);
        Directory.CreateDirectory(inTheWay);
        File.WriteAllText(Path.Combine(inTheWay, "letter.txt"), "kept");

        var played = Save(("day", "3"));

        // A folder where the save was holds none, so the backup is what the game went on from.
        Assert.Equal(name == "save.dat" ? StorageNotice.RestoredFromBackup : StorageNotice.None, played.Notice);
        Assert.Null(played.WriteError);
        Assert.Single(Directory.GetFiles(_folder, "letter.txt", SearchOption.AllDirectories));
        using var reopened = new FileStorage(_folder);
        Assert.Equal("3", reopened.Read()["day"]);
    }

    /// <summary>
    /// Things that no save is, which a read would wait on forever, or fill memory with: never opened, set aside where they
    /// stand for a save, with the reason in the log once there is one.
    /// </summary>
    [Theory]
    [InlineData("save.dat", "pipe", "1", "damaged")]
    [InlineData("save.dat", "zeros", "1", "damaged")]
    [InlineData("save.dat", "loop", "1", "damaged")]
    [InlineData("save.dat", "huge", "1", "larger than 16 MB")]
    [InlineData("save.bak", "pipe", "2", null)]
    [InlineData("save.notice", "pipe", "2", null)]
    public async Task A_pipe_a_device_or_a_giant_in_place_of_a_save_file_is_never_read(
        string name,
        string what,
        string loaded,
        string? why
    )
    {
        Save(("day", "1"));
        Save(("day", "2"));
        var path = Path.Combine(_folder, name);
        File.Delete(path);
        if (!Plant(path, what))
            return;

        // A wait without end fails the test instead of holding it up.
        var opening = Task.Run(() => new FileStorage(_folder)).WaitAsync(TimeSpan.FromSeconds(20));
        List<LogEntry> said = [];
        using (var storage = await opening)
        {
            storage.LogTo(said.Add);
            Assert.Equal(loaded, storage.Read()["day"]);
            Assert.Equal(loaded == "1" ? StorageNotice.RestoredFromBackup : StorageNotice.None, storage.Notice);
            Assert.Equal(why is null ? 0 : 1, said.Count);
            if (why is not null)
                Assert.Matches(
                    $@"^save\.dat cannot be used \({why}\); it is set aside as save\.dat\.damaged-\d+\.$",
                    said[0].Message
                );
        }
        Save(("day", "3"));
        using var reopened = new FileStorage(_folder);
        Assert.Equal("3", reopened.Read()["day"]);
    }

    /// <summary>
    /// A pipe put in place of the save at any moment, between its measuring and its reading among them, never holds the
    /// start up: what is read is what was opened, and it was opened without waiting for a writer.
    /// </summary>
    [Fact]
    public async Task A_save_swapped_for_a_pipe_as_it_is_read_never_holds_the_start_up()
    {
        if (OperatingSystem.IsWindows())
            return;
        Save(("day", "1"));
        var whole = File.ReadAllBytes(SaveFile);
        var (file, pipe) = (Path.Combine(_folder, "whole"), Path.Combine(_folder, "pipe"));
        using var stop = new CancellationTokenSource();
        var swapping = Task.Run(() =>
        {
            while (!stop.IsCancellationRequested)
            {
                File.WriteAllBytes(file, whole);
                File.Move(file, SaveFile, overwrite: true);
                Assert.Equal(0, MakePipe(pipe, 0b110_000_000));
                File.Move(pipe, SaveFile, overwrite: true);
            }
        });

        var opening = Task.Run(() =>
        {
            for (var start = 0; start < 300; start++)
                new FileStorage(_folder).Dispose();
        });
        try
        {
            await opening.WaitAsync(TimeSpan.FromSeconds(30));
        }
        finally
        {
            await stop.CancelAsync();
            await swapping;
        }
    }

    [DllImport("libc", EntryPoint = "mkfifo", SetLastError = true)]
    private static extern int MakePipe([MarshalAs(UnmanagedType.LPUTF8Str)] string path, uint mode);

    /// <summary>With no room to set the save aside, the backup still loads, and nothing in the folder changes.</summary>
    [Theory]
    [InlineData("garbled")]
    [InlineData("huge")]
    public void A_bad_save_in_a_read_only_folder_gives_way_to_its_backup(string what)
    {
        Save(("day", "1"));
        Save(("day", "2"));
        File.Delete(SaveFile);
        if (!Plant(SaveFile, what))
            return;
        var files = Snapshot(withContent: what != "huge");
        if (!SetReadOnly(true))
            return;
        try
        {
            using var storage = new FileStorage(_folder);
            Assert.Equal(("1", StorageNotice.RestoredFromBackup), (storage.Read()["day"], storage.Notice));
            storage.Write(new() { ["day"] = "3" });
        }
        finally
        {
            SetReadOnly(false);
        }
        Assert.Equal(files, Snapshot(withContent: what != "huge"));
    }

    /// <summary>
    /// A backup, or a file or folder planted where the save is written first, that may not be replaced (made immutable,
    /// which takes root) keeps its place, and saving goes on.
    /// </summary>
    [Theory]
    [InlineData("save.bak", "1")]
    [InlineData("save.tmp", "3")]
    [InlineData("save.tmp/", "3")]
    public void A_file_that_cannot_be_replaced_stays_and_the_save_goes_on(string name, string backedUp)
    {
        if (OperatingSystem.IsWindows() || !Environment.IsPrivilegedProcess)
            return;
        Save(("day", "1"));
        Save(("day", "2"));
        var stuck = Path.Combine(_folder, name.TrimEnd('/'));
        if (name.EndsWith('/'))
            Directory.CreateDirectory(stuck);
        else if (!File.Exists(stuck))
            File.WriteAllText(stuck, "planted");
        if (!Run("chattr", "+i", stuck))
            return;
        try
        {
            Assert.Null(Save(("day", "3")).WriteError);
            Assert.Null(Save(("day", "4")).WriteError);
        }
        finally
        {
            Run("chattr", "-i", stuck);
        }
        using (var reopened = new FileStorage(_folder))
            Assert.Equal("4", reopened.Read()["day"]);
        File.Delete(SaveFile);
        using var backup = new FileStorage(_folder);
        Assert.Equal(backedUp, backup.Read()["day"]);
    }

    /// <summary>
    /// A save grown past what a save may be, from one made by hand just under it or by one entry beyond all bounds, is
    /// not written, and neither is any part of it: the one before it stays whole, the player is told as of a full disk,
    /// and the next save that fits is written.
    /// </summary>
    [Theory]
    [InlineData(2_000)]
    [InlineData(17 << 20)]
    public void A_save_grown_too_large_keeps_the_one_before_it_whole_and_is_told(int growth)
    {
        var raft = new string('x', (16 << 20) - 1_000);
        Save(("raft", raft), ("day", "1"));
        var before = File.ReadAllBytes(SaveFile);
        List<LogEntry> said = [];
        using (var storage = new FileStorage(_folder))
        {
            storage.LogTo(said.Add);
            using var host = new TestHost(new() { Storage = storage });
            foreach (var day in (string[])["2", "3"])
            {
                Preferences.Set("raft", raft + new string('y', growth));
                Preferences.Set("day", day);
                Preferences.Save();
                host.Step();
                WaitUntil(() => storage.WriteError is not null);
            }
            Assert.Equal(StorageNotice.CannotWrite, storage.Notice);
            Assert.Equal(before, File.ReadAllBytes(SaveFile));

            Preferences.Set("raft", raft[..1_000]);
            Preferences.Save();
            host.Step();
            WaitUntil(() => storage.WriteError is null);
        }

        using var reopened = new FileStorage(_folder);
        Assert.Equal(("3", 1_000), (reopened.Read()["day"], reopened.Read()["raft"].Length));
        Assert.Single(said, line => line.Level == LogLevel.Error && line.Message.Contains("raft"));
    }

    [Fact]
    public void A_folder_taken_away_during_play_is_made_again_by_the_next_save()
    {
        using (var storage = new FileStorage(_folder))
        {
            using var host = new TestHost(new() { Storage = storage });
            Preferences.Set("day", "1");
            Preferences.Save();
            host.Step();
            WaitUntil(() => File.Exists(SaveFile));
            Directory.Delete(_folder, recursive: true);

            Preferences.Set("day", "2");
            Preferences.Save();
            host.Step();
        }

        using var reopened = new FileStorage(_folder);
        Assert.Equal(("2", StorageNotice.None), (reopened.Read()["day"], reopened.Notice));
    }

    /// <summary>
    /// Moved away during play, the folder is made anew by the next save, and a second copy must not take that one for
    /// free; where a second copy took the name first, the first writes nothing over its game, and says why.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_folder_moved_away_during_play_is_held_anew_or_left_to_the_copy_that_took_it(bool takenFirst)
    {
        var moved = _folder + "-moved";
        FileStorage? second = null;
        try
        {
            using (var first = new FileStorage(_folder))
            {
                first.Write(new() { ["day"] = "1" });
                WaitUntil(() => File.Exists(SaveFile));
                Directory.Move(_folder, moved);
                if (takenFirst)
                    (second = new FileStorage(_folder)).Write(new() { ["day"] = "other" });

                first.Write(new() { ["day"] = "2" });
                WaitUntil(() => first.WriteError is not null || File.Exists(SaveFile) && !takenFirst);
                if (!takenFirst)
                    Assert.Equal(
                        "Failure.AlreadyRunning",
                        Assert.Throws<StorageUnavailableException>(() => new FileStorage(_folder)).Sentence.Key
                    );
                else
                    Assert.Contains("another copy", first.WriteError!.Values[1]);
            }
            second?.Dispose();

            using var reopened = new FileStorage(_folder);
            Assert.Equal(takenFirst ? "other" : "2", reopened.Read()["day"]);
        }
        finally
        {
            second?.Dispose();
            Directory.Delete(moved, recursive: true);
        }
    }

    private static void WaitUntil(Func<bool> done)
    {
        var deadline = DateTime.UtcNow.AddSeconds(30);
        while (!done())
        {
            Assert.True(DateTime.UtcNow < deadline, "The writer never got to it");
            Thread.Sleep(10);
        }
    }

    /// <summary>False where the system cannot make it.</summary>
    private static bool Plant(string path, string what)
    {
        switch (what)
        {
            case "pipe":
                return !OperatingSystem.IsWindows() && Run("mkfifo", path);
            case "zeros":
                if (OperatingSystem.IsWindows())
                    return false;
                File.CreateSymbolicLink(path, "/dev/zero");
                return true;
            case "loop":
                File.CreateSymbolicLink(path, path);
                return true;
            case "huge":
                // Sparse, so it takes no room on the disk.
                using (var file = File.Create(path))
                    file.SetLength(3L << 30);
                return true;
            default:
                File.WriteAllText(path, "driftwake 1 0\n{}");
                return true;
        }
    }

    [Fact]
    public void A_link_to_nothing_in_place_of_the_save_gives_way_to_the_backup()
    {
        Save(("day", "1"));
        Save(("day", "2"));
        File.Delete(SaveFile);
        File.CreateSymbolicLink(SaveFile, Path.Combine(_folder, "gone", "save.dat"));

        using (var opened = new FileStorage(_folder))
            Assert.Equal((StorageNotice.RestoredFromBackup, "1"), (opened.Notice, opened.Read()["day"]));
        Save(("day", "3"));

        using var reopened = new FileStorage(_folder);
        Assert.Equal("3", reopened.Read()["day"]);
    }

    /// <summary>A save that is only a link, here to its own backup, still leaves what it held as the backup.</summary>
    [Fact]
    public void A_save_that_is_a_link_leaves_a_whole_backup()
    {
        Save(("day", "1"));
        Save(("day", "2"));
        File.Delete(SaveFile);
        File.CreateSymbolicLink(SaveFile, "save.bak");

        Save(("day", "3"));

        File.Delete(SaveFile);
        using var backup = new FileStorage(_folder);
        Assert.Equal(("1", StorageNotice.RestoredFromBackup), (backup.Read()["day"], backup.Notice));
    }

    /// <summary>Links planted where the game writes its own files lead outside its folder; what they lead to stays as it was.</summary>
    [Fact]
    public void A_link_planted_in_place_of_a_file_the_game_writes_is_never_written_through()
    {
        var elsewhere = Directory.CreateTempSubdirectory().FullName;
        try
        {
            string[] names = ["save.tmp", "save.bak.tmp", "driftwake.log", "driftwake.log.old"];
            foreach (var name in names)
            {
                File.WriteAllText(Path.Combine(elsewhere, name), "someone else's");
                File.CreateSymbolicLink(Path.Combine(_folder, name), Path.Combine(elsewhere, name));
            }
            // And one to a file that does not exist yet, which writing through would create.
            File.CreateSymbolicLink(Path.Combine(_folder, "save.bak"), Path.Combine(elsewhere, "new"));

            using (var log = new LogFile(_folder))
                log.Write(new(LogLevel.Info, "afloat"));
            Save(("day", "1"));
            Save(("day", "2"));

            Assert.All(names, name => Assert.Equal("someone else's", File.ReadAllText(Path.Combine(elsewhere, name))));
            Assert.False(File.Exists(Path.Combine(elsewhere, "new")));
            Assert.Contains("afloat", File.ReadAllText(Path.Combine(_folder, "driftwake.log")));
            using var reopened = new FileStorage(_folder);
            Assert.Equal("2", reopened.Read()["day"]);
        }
        finally
        {
            Directory.Delete(elsewhere, recursive: true);
        }
    }

    [Fact]
    public void A_full_disk_is_reported_and_keeps_the_old_save()
    {
        // A small disk of its own takes a privileged Linux user to mount.
        if (
            !OperatingSystem.IsLinux()
            || !Environment.IsPrivilegedProcess
            || !Run("mount", "-t", "tmpfs", "-o", "size=64k", "tmpfs", _folder)
        )
            return;
        try
        {
            Save(("day", "1"));
            Save(("day", "2"));
            try
            {
                using var filler = File.Create(Path.Combine(_folder, "filler"));
                for (var block = 0; block < 64; block++)
                    filler.Write(new byte[1024]);
            }
            catch (IOException) { }

            var failed = Save(("day", "3"), ("more", new string('x', 8192)));

            Assert.Equal(StorageNotice.CannotWrite, failed.Notice);
            Assert.Contains(_folder, failed.WriteError!.Values);
            File.Delete(Path.Combine(_folder, "filler"));
            using var reopened = new FileStorage(_folder);
            Assert.Equal("2", reopened.Read()["day"]);
        }
        finally
        {
            Run("umount", _folder);
        }
    }

    /// <summary>Kept whole before the first write over it; and while it cannot be kept, nothing is written over it.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_save_with_an_unusable_record_is_kept_before_it_is_written_over(bool roomForIt)
    {
        Save(("day", "1"));
        Save(("day", "the second"));
        if (!roomForIt && !SetReadOnly(true))
            return;

        var storage = new FileStorage(_folder);
        using (storage)
        {
            storage.SetAsideUnreadable();
            storage.Write(new() { ["day"] = "afresh" });
        }

        Assert.Equal(roomForIt ? StorageNotice.PartlyUnreadable : StorageNotice.CannotWrite, storage.Notice);
        if (!roomForIt)
            SetReadOnly(false);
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
        WriteWhole(body);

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
        SaveCheck check = entries => int.Parse(entries["day"]) >= int.Parse(refused) ? new("too late") : null;

        // The run ends before the player is told, as a crash would end it, but not before its first save.
        SetAsideFile[] setAside;
        using (var crashed = new FileStorage(_folder))
        {
            Assert.Equal((loaded, notice), (crashed.Open(check).GetValueOrDefault("day", ""), crashed.Notice));
            crashed.Write(new() { ["day"] = "0" });
            setAside = [.. crashed.SetAside];
        }
        // The next is told of the same files, under the names they are kept by.
        using (var next = new FileStorage(_folder))
        {
            Assert.Equal(("0", notice), (next.Open(check)["day"], next.Notice));
            Assert.Equal(setAside, next.SetAside);
            next.Told(notice);
        }
        Assert.Equal(
            notice == StorageNotice.Lost ? ["save.dat", "save.bak"] : ["save.dat"],
            setAside.Select(file => file.Name)
        );
        Assert.All(setAside, file => Assert.True(File.Exists(Path.Combine(_folder, file.KeptAs))));

        using var after = new FileStorage(_folder);
        Assert.Equal(("0", StorageNotice.None), (after.Open(check)["day"], after.Notice));
        Assert.Equal(notice == StorageNotice.Lost ? 2 : 1, Directory.GetFiles(_folder, "*.damaged-*").Length);
    }

    /// <summary>
    /// A record that every save holds once one has held it, lost from the save but not from its backup: judged, the save
    /// is set aside and the backup plays; taken as it is, it never goes over the backup, until a save holds it again.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_save_that_lost_a_record_its_backup_holds_never_takes_the_backups_place(bool judged)
    {
        Save(("player", "Ann"), ("day", "1"));
        Save(("player", "Ann"), ("day", "2"));
        WriteWhole("{\"day\": \"3\"}");
        var check = judged ? _ => null : (SaveCheck?)null;
        string[] lasting = ["player"];

        void Write(params (string Key, string Value)[] entries)
        {
            using var storage = new FileStorage(_folder);
            storage.Open(check, lasting);
            storage.Write(entries.ToDictionary(entry => entry.Key, entry => entry.Value));
        }

        using (var storage = new FileStorage(_folder))
        {
            var read = storage.Open(check, lasting);
            Assert.Equal(
                judged ? ("1", StorageNotice.RestoredFromBackup) : ("3", StorageNotice.None),
                (read["day"], storage.Notice)
            );
        }
        Assert.Equal(judged ? 1 : 0, Directory.GetFiles(_folder, "save.dat.damaged-*").Length);
        Write(("day", "4"));
        Assert.Equal("1", Entries(BackupFile)["day"]);
        if (judged)
            return;
        Write(("player", "Ann"), ("day", "5"));
        Assert.Equal("1", Entries(BackupFile)["day"]);
        Write(("player", "Ann"), ("day", "6"));
        Assert.Equal(("5", "6"), (Entries(BackupFile)["day"], Entries(SaveFile)["day"]));
    }

    /// <summary>
    /// A save that the game may not read is kept as it is, by another name, and the backup plays. Root reads whatever
    /// it likes, so for root the game is started without the two capabilities that let it: it stays root, so the
    /// checkout may lie anywhere, but the file's own mode now holds for it.
    /// </summary>
    [Fact]
    public void A_save_the_game_may_not_read_is_kept_as_it_is_and_the_backup_plays()
    {
        if (OperatingSystem.IsWindows())
            return;
        Save(("day", "1"));
        Save(("day", "2"));
        var written = File.ReadAllBytes(SaveFile);
        File.SetUnixFileMode(SaveFile, 0);
        string opened;
        if (Environment.IsPrivilegedProcess)
        {
            var start = new ProcessStartInfo(
                "setpriv",
                [
                    "--bounding-set=-dac_override,-dac_read_search",
                    "dotnet",
                    typeof(EndlessSaver).Assembly.Location,
                    _folder,
                    "open",
                ]
            )
            {
                RedirectStandardOutput = true,
            };
            using var nobody = Process.Start(start)!;
            opened = nobody.StandardOutput.ReadToEnd().Trim();
            nobody.WaitForExit();
        }
        else
            opened = EndlessSaver.Opened(_folder);

        Assert.Equal($"{StorageNotice.RestoredFromBackup} 1", opened);
        var kept = Assert.Single(Directory.GetFiles(_folder, "save.dat.unreadable-*"));
        Assert.Equal((UnixFileMode)0, File.GetUnixFileMode(kept));
        Assert.Equal(written, File.ReadAllBytes(kept));
        using var reopened = new FileStorage(_folder);
        Assert.Equal(("1", StorageNotice.RestoredFromBackup), (reopened.Read()["day"], reopened.Notice));
        Assert.True(Assert.Single(reopened.SetAside).Unreadable);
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
        // A file where the folder, or one above it, should be is named as such.
        foreach (var folder in new[] { SaveFile, Path.Join(SaveFile, "saves"), "/dev/null" })
        {
            if (folder == "/dev/null" && OperatingSystem.IsWindows())
                continue;
            var unusable = Assert.Throws<StorageUnavailableException>(() => new FileStorage(folder)).Sentence;
            var file = folder == "/dev/null" ? folder : SaveFile;
            Assert.Equal(
                ("Failure.FolderIsFile", folder, file),
                (unusable.Key, unusable.Values[0], unusable.Values[1])
            );
        }
    }

    /// <summary>The runtime can be told to skip its own file locks; the lock on the folder holds all the same.</summary>
    [Fact]
    public void A_second_copy_is_refused_while_the_first_runs_with_the_runtimes_file_locks_off()
    {
        Save(("state", "0"));
        var start = new ProcessStartInfo("dotnet", [typeof(EndlessSaver).Assembly.Location, _folder])
        {
            RedirectStandardOutput = true,
            Environment = { ["DOTNET_SYSTEM_IO_DISABLEFILELOCKING"] = "1" },
        };
        using var first = Process.Start(start)!;
        try
        {
            Assert.Equal("saving", first.StandardOutput.ReadLine());
            Assert.Equal(
                "Failure.AlreadyRunning",
                Assert.Throws<StorageUnavailableException>(() => new FileStorage(_folder)).Sentence.Key
            );
        }
        finally
        {
            first.Kill();
            first.WaitForExit();
        }
        using var afterwards = new FileStorage(_folder);
        Assert.NotEqual("0", afterwards.Read()["state"]);
    }

    [Theory]
    [InlineData("~", "")]
    [InlineData("~/saves", "saves")]
    [InlineData("saves", null)]
    [InlineData("./saves", null)]
    [InlineData("~other/saves", null)]
    public void The_home_folder_is_a_whole_path_or_one_from_the_users_home(string home, string? underProfile)
    {
        var before = Environment.GetEnvironmentVariable("DRIFTWAKE_HOME");
        Environment.SetEnvironmentVariable("DRIFTWAKE_HOME", home);
        try
        {
            var profile = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
            if (underProfile is null)
            {
                var refusal = Assert.Throws<StorageUnavailableException>(() => FileStorage.DefaultFolder).Sentence;
                Assert.Equal(("Failure.HomeNotWhole", home), (refusal.Key, refusal.Values[0]));
            }
            else
                Assert.Equal(Path.GetFullPath(Path.Join(profile, underProfile)), FileStorage.DefaultFolder);
            Environment.SetEnvironmentVariable("DRIFTWAKE_HOME", _folder);
            Assert.Equal(_folder, FileStorage.DefaultFolder);
        }
        finally
        {
            Environment.SetEnvironmentVariable("DRIFTWAKE_HOME", before);
        }
    }

    /// <summary>
    /// A HOME that is no whole path would put the saves under whatever folder the game was started in; with none, the
    /// system takes the account's own home, the folder a run with HOME set uses too, and the log says so.
    /// </summary>
    [Theory]
    [InlineData("player")]
    [InlineData(null)]
    public void A_home_that_is_no_whole_path_keeps_the_saves_out_of_the_folder_the_game_was_started_in(string? home)
    {
        if (OperatingSystem.IsWindows())
            return;
        string?[] before =
        [
            .. new[] { "DRIFTWAKE_HOME", "HOME", "XDG_DATA_HOME" }.Select(Environment.GetEnvironmentVariable),
        ];
        Environment.SetEnvironmentVariable("DRIFTWAKE_HOME", null);
        Environment.SetEnvironmentVariable("XDG_DATA_HOME", null);
        Environment.SetEnvironmentVariable("HOME", home);
        try
        {
            if (home is null)
            {
                Assert.True(Path.IsPathFullyQualified(FileStorage.DefaultFolder));
                Assert.Contains(FileStorage.DefaultFolder, FileStorage.DefaultFolderNote);
                return;
            }
            var refusal = Assert.Throws<StorageUnavailableException>(() => FileStorage.DefaultFolder).Sentence;
            Assert.Equal("Failure.FolderUnusable", refusal.Key);
            Assert.StartsWith("player", refusal.Values[0]);
            Assert.Null(FileStorage.DefaultFolderNote);
        }
        finally
        {
            Environment.SetEnvironmentVariable("DRIFTWAKE_HOME", before[0]);
            Environment.SetEnvironmentVariable("HOME", before[1]);
            Environment.SetEnvironmentVariable("XDG_DATA_HOME", before[2]);
        }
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
            // A copy that has never run here has no lock file, and no room to make one, yet plays all the same.
            var played = Save(("day", "3"));
            Assert.Equal(StorageNotice.CannotWrite, played.Notice);
            Assert.Contains(_folder, played.WriteError!.Values);
        }
        finally
        {
            SetReadOnly(false);
        }

        Assert.Equal(files, Snapshot());
        using var reopened = new FileStorage(_folder);
        Assert.Equal("2", reopened.Read()["day"]);
    }

    private SortedDictionary<string, string> Snapshot(bool withContent = true) =>
        new(
            Directory
                .GetFiles(_folder)
                .ToDictionary(
                    file => Path.GetFileName(file),
                    file => withContent ? Convert.ToHexString(File.ReadAllBytes(file)) : $"{new FileInfo(file).Length}"
                )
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

    private static bool Run(string program, params string[] arguments)
    {
        using var process = Process.Start(program, arguments);
        process.WaitForExit();
        return process.ExitCode == 0;
    }

    /// <summary>A save file that is whole, its checksum and all, whatever its body says.</summary>
    private void WriteWhole(string body)
    {
        var bytes = System.Text.Encoding.UTF8.GetBytes(body);
        var header = $"driftwake 1 {Convert.ToHexStringLower(System.Security.Cryptography.SHA256.HashData(bytes))}\n";
        File.WriteAllText(SaveFile, header + body);
    }

    private static Dictionary<string, string> Entries(string file)
    {
        var text = File.ReadAllText(file);
        return System.Text.Json.JsonSerializer.Deserialize<Dictionary<string, string>>(
            text[(text.IndexOf('\n') + 1)..]
        )!;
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

/*
 * Checks that a failure reaches the log file, or at least the player, when the log is full, cannot
 * be opened, is blocked by a folder or has no disk space. Each test opens a LogFile on a temporary
 * folder of its own, writes to it, and looks at the files or at the Sentence that WriteFailure
 * returns. Dispose deletes the folder with all that is in it.
 */
using Engine.Diagnostics;

namespace Engine.Tests.Diagnostics;

public sealed class LogFileTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory().FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void A_failure_is_written_down_even_in_a_full_log_and_the_player_is_told_where()
    {
        Sentence told;
        using (var log = new LogFile(_folder))
        {
            for (var line = 0; line < 20_000; line++)
                log.Write(new(LogLevel.Error, "again"));
            // The failure comes after 20,000 ordinary lines, so a limit on those must not hold it
            // back.
            told = log.WriteFailure(Thrown());
        }

        var written = File.ReadAllText(Path.Combine(_folder, "driftwake.log"));
        Assert.Contains("The raft sank", written);
        // The method's name gets into the file by way of the stack trace, not the message.
        Assert.Contains(nameof(Thrown), written);
        Assert.Contains(Path.Combine(_folder, "driftwake.log"), told.Values);
    }

    [Fact]
    public void A_log_that_cannot_be_written_still_tells_what_failed()
    {
        using var log = new LogFile(Path.Combine(_folder, "missing", "folder"));

        Assert.Contains("The raft sank", log.WriteFailure(Thrown()).Values);
    }

    [Theory]
    [InlineData("driftwake.log")]
    [InlineData("driftwake.log.old")]
    public void A_folder_in_place_of_the_log_gives_way_to_it(string name)
    {
        Directory.CreateDirectory(Path.Combine(_folder, name));
        File.WriteAllText(Path.Combine(_folder, name, "letter.txt"), "kept");

        using (var log = new LogFile(_folder))
            log.Write(new(LogLevel.Info, "afloat"));
        // Opening a second log turns the first into the .old file, so one run meets both names
        // that a folder may block.
        using (new LogFile(_folder)) { }

        Assert.Contains("afloat", File.ReadAllText(Path.Combine(_folder, "driftwake.log.old")));
        // The folder in the way is moved aside, not deleted: its letter still exists, exactly
        // once.
        Assert.Single(Directory.GetFiles(_folder, "letter.txt", SearchOption.AllDirectories));
    }

    /// <summary>A disk with no room left takes no failure down, so the player is told what failed, not where.</summary>
    [Fact]
    public void A_full_disk_is_never_said_to_hold_the_failure()
    {
        // A small disk of its own takes a privileged Linux user to mount.
        var small = Path.Combine(_folder, "small");
        Directory.CreateDirectory(small);
        if (
            !OperatingSystem.IsLinux()
            || !Environment.IsPrivilegedProcess
            || !Run("mount", "-t", "tmpfs", "-o", "size=64k", "tmpfs", small)
        )
            return;
        try
        {
            Sentence told;
            using (var log = new LogFile(small))
            {
                // Filled only after the log is open, so it is the writing that runs out of room,
                // not the opening.
                Fill(Path.Combine(small, "filler"));
                log.Write(new(LogLevel.Info, "still afloat"));
                told = log.WriteFailure(Thrown());
            }

            Assert.Equal("Failure.Unexpected", told.Key);
            Assert.Contains("The raft sank", told.Values);
        }
        finally
        {
            // Dispose could not delete the folder while the disk is mounted. The log is closed by
            // then, as an open file would keep the disk busy.
            Run("umount", small);
        }
    }

    private static void Fill(string file)
    {
        try
        {
            using var filler = File.Create(file);
            // Tries to write 1 MB to a 64 KB disk; the IOException is the expected end.
            for (var block = 0; block < 1024; block++)
                filler.Write(new byte[1024]);
        }
        catch (IOException) { }
    }

    private static bool Run(string program, params string[] arguments)
    {
        using var process = System.Diagnostics.Process.Start(program, arguments);
        process.WaitForExit();
        return process.ExitCode == 0;
    }

    /// <summary>
    /// Thrown and caught, because an exception that is only constructed has no stack trace.
    /// </summary>
    private static Exception Thrown()
    {
        try
        {
            throw new InvalidOperationException("The raft sank");
        }
        catch (InvalidOperationException failure)
        {
            return failure;
        }
    }
}

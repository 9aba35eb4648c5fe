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
            told = log.WriteFailure(Thrown());
        }

        var written = File.ReadAllText(Path.Combine(_folder, "driftwake.log"));
        Assert.Contains("The raft sank", written);
        Assert.Contains(nameof(Thrown), written);
        Assert.Contains(Path.Combine(_folder, "driftwake.log"), told.Values);
    }

    [Fact]
    public void A_log_that_cannot_be_written_still_tells_what_failed()
    {
        using var log = new LogFile(Path.Combine(_folder, "missing", "folder"));

        Assert.Contains("The raft sank", log.WriteFailure(Thrown()).Values);
    }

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

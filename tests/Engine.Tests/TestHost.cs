namespace Engine.Tests;

/// <summary>A running engine for one test. Any error line that the test does not take fails it.</summary>
public sealed class TestHost : IDisposable
{
    public const float FrameSeconds = 1 / 60f;

    private readonly List<LogEntry> _errors = [];
    private readonly Host _host;

    public TestHost(HostOptions? options = null)
    {
        _host = Host.Boot((options ?? new()) with { Log = Record });
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            _host.Step(FrameSeconds);
    }

    public void Wait(float seconds) => Step(Scalar.CeilToInt(seconds / FrameSeconds));

    /// <summary>The error lines so far, which now count as expected.</summary>
    public string[] TakeErrors()
    {
        string[] messages = [.. _errors.Select(error => error.Message)];
        _errors.Clear();
        return messages;
    }

    public void Dispose()
    {
        _host.Dispose();
        Assert.True(_errors.Count == 0, string.Join('\n', _errors));
    }

    private void Record(LogEntry entry)
    {
        if (entry.Level == LogLevel.Error)
            _errors.Add(entry);
    }
}

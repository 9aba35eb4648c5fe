using System.Diagnostics;
using Driftwake.Shell;
using Engine.Storage;

namespace Driver;

/// <summary>
/// The real game, booted without a window and played in a player's verbs. An error line that nobody expected ends the
/// play with an exception. Each subsystem adds its own verbs, and its ways of arranging state, as extensions.
/// </summary>
public sealed partial class Play : IDisposable
{
    public const float FrameSeconds = 1 / 60f;

    private readonly List<LogEntry> _errors = [];
    private readonly List<string> _expectedErrors = [];
    private HostOptions _options;
    private Host _host;

    private Play(HostOptions options)
    {
        _options = options with { Log = Record };
        _host = Host.Boot(_options);
    }

    /// <summary>What a tool changes for every game it launches: a window, a screen size, a language.</summary>
    public static Func<HostOptions, HostOptions> Surroundings { get; set; } = options => options;

    /// <summary>Runs after each frame of every game, for a tool that shows or times them.</summary>
    public static event Action? FrameEnded;

    /// <summary>How long the game took over its last frame, leaving out whatever the driver did between frames.</summary>
    public static TimeSpan LastStep { get; private set; }

    public ManualClock Clock => (ManualClock)_options.Clock;

    /// <summary>What has been saved, as the next launch will find it.</summary>
    public Dictionary<string, string> Saved => _options.Storage.Read();

    /// <summary>Starts the program, on an empty store unless the options bring one.</summary>
    public static Play Launch(Func<HostOptions, HostOptions>? change = null)
    {
        var options = Surroundings(GameSetup.Options());
        return new Play(change?.Invoke(options) ?? options).Step();
    }

    /// <summary>A scene of the caller's own, with none of the game's services: a studio for one model, say.</summary>
    public static Play Alone(Action<Scene> populate) =>
        new Play(Surroundings(new() { Scenes = [new("Alone", populate)] })).Step();

    /// <summary>A service of the running scene, to read its state or arrange it.</summary>
    public T Get<T>(string? id = null) => Injector.Current.Resolve<T>(id);

    /// <summary>Runs something inside a chain of verbs.</summary>
    public Play Do(Action<Play> action)
    {
        action(this);
        return this;
    }

    public Play Step(int frames = 1) => Run(frames, FrameSeconds);

    public Play Wait(float seconds) => Step(Scalar.CeilToInt(seconds / FrameSeconds));

    /// <summary>Lets a long time pass at ten frames a second.</summary>
    public Play Idle(float seconds) => Run(Scalar.CeilToInt(seconds * 10), 0.1f);

    public Play WaitUntil(
        Func<bool> condition,
        float seconds = 10,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = ""
    ) => Await(condition, seconds) ? this : throw Failure($"Waited {seconds} s in vain for {what}");

    public Play WaitForScene(string name) => WaitUntil(() => Scene.Active.Name == name, 60, $"the scene {name}");

    /// <summary>Closes the window and starts the program again.</summary>
    public Play Restart(float secondsAway = 0)
    {
        _options = _options with { Seed = _options.Seed + 1, ScreenSize = Screen.Size };
        _host.Dispose();
        Clock.LocalNow = Clock.LocalNow.AddSeconds(secondsAway);
        _host = Host.Boot(_options);
        return Step();
    }

    public Play Resize(int width, int height)
    {
        Screen.Size = new(width, height);
        return Step();
    }

    /// <summary>From now on an error line that contains this text does not end the play.</summary>
    public Play ExpectError(string text)
    {
        _expectedErrors.Add(text);
        return this;
    }

    public void Dispose()
    {
        _host.Dispose();
        if (_options.Storage is MemoryStorage { Folder: var scratch } && Directory.Exists(scratch))
            Directory.Delete(scratch, recursive: true);
        ThrowOnErrors();
    }

    private Play Run(int frames, float secondsEach)
    {
        for (var i = 0; i < frames; i++)
        {
            var start = Stopwatch.GetTimestamp();
            _host.Step(secondsEach);
            LastStep = Stopwatch.GetElapsedTime(start);
            ThrowOnErrors();
            FrameEnded?.Invoke();
        }
        return this;
    }

    private bool Await(Func<bool> condition, float seconds)
    {
        for (var waited = 0f; !condition(); waited += FrameSeconds)
        {
            if (waited >= seconds)
                return false;
            Step();
        }
        return true;
    }

    private PlayException Failure(string problem) =>
        new($"{problem}. On screen in {Scene.Active.Name}:\n{DescribeScreen()}");

    private void Record(LogEntry entry)
    {
        if (entry.Level == LogLevel.Error && !_expectedErrors.Exists(entry.Message.Contains))
            _errors.Add(entry);
    }

    private void ThrowOnErrors()
    {
        if (_errors.Count == 0)
            return;

        var lines = string.Join('\n', _errors.Select(error => error.ToString()).Distinct());
        _errors.Clear();
        throw new PlayException($"The game logged errors in frame {Time.Frame}:\n{lines}");
    }
}

using Engine.Animation;
using Engine.Audio;
using Engine.Collision;
using Engine.Controls;
using Engine.Routines;
using Engine.Storage;
using Engine.Tweens;
using Engine.UI;

namespace Engine.Hosting;

/// <summary>One run of the game. Whoever owns it (the window, a test) steps its frames by hand.</summary>
public sealed class Host : IDisposable
{
    private static Host? _current;
    private readonly Action _releaseMemory;
    private bool _releaseRequested;
    private bool _settleRequested;

    private Host(HostOptions options)
    {
        _releaseMemory = ReleaseMemory;
        Options = options;
        ScreenSize = options.ScreenSize;
        Stage = new Stage(options.Scenes);
    }

    public static Host Current => _current ?? throw new InvalidOperationException("No game is running.");

    public HostOptions Options { get; }
    public int Seed => Options.Seed;

    internal static bool IsRunning => _current is not null;
    internal static int RunNumber { get; private set; }
    internal Stage Stage { get; }
    internal Vector2 ScreenSize { get; set; }

    public static Host Boot(HostOptions options)
    {
        _current?.Dispose();
        RunNumber++;
        var host = _current = new Host(options);

        if (options.Log is { } log)
            Log.Written += log;
        Time.Begin(options.Clock);
        host.Stage.LoadFirstScene(options.Install);
        return host;
    }

    public void Step(float seconds)
    {
        Time.BeginFrame(seconds);
        Input.BeginFrame();
        Ui.RouteInput();

        while (Time.TryBeginFixedStep())
        {
            Stage.Start();
            Stage.FixedUpdate();
            PhysicsWorld.Current.Step();
            Routine.Resume(Phase.FixedStep);
        }

        Stage.Start();
        Stage.Update();
        Routine.Resume(Phase.Update);
        Tween.StepAll();
        Animator.StepAll();

        Stage.Start();
        Stage.LateUpdate();
        Ui.LayOut();
        Routine.Resume(Phase.EndOfFrame);

        Stage.FinishDestruction();
        if (_releaseRequested)
            ReleaseMemory();
        if (_settleRequested)
            SettleScene();
        if (Stage.LoadPendingScene(betweenScenes: _releaseMemory))
        {
            // Not before the first scene gives way: until then the warm-up would only slow the start, which compiles as much.
            Warmup.Start(Options.WarmedUp);
            _settleRequested = true;
        }
        Mixer.Step();
        Preferences.Flush();
    }

    /// <summary>
    /// At the end of this frame, once what it destroyed is gone, hands the freed memory back to the system: for a moment
    /// that the screen covers, such as a fade. A change of scene does so by itself, between the two scenes.
    /// </summary>
    public void ReleaseMemoryAtFrameEnd() => _releaseRequested = true;

    /// <summary>
    /// The runtime keeps the regions that a left scene emptied, and the native heap what the software driver freed, both
    /// for reuse; nothing leaks, but without this a long session's resident memory creeps up with each change.
    /// </summary>
    private void ReleaseMemory()
    {
        _releaseRequested = false;
        GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        Options.TrimNativeHeap?.Invoke();
    }

    /// <summary>
    /// At the end of a new scene's first frame, once its objects have started, while the cover of a load is still up:
    /// what the scene built lives as long as it does, yet it was born young. Left there, the first collections in play
    /// would copy those megabytes over, in a frame of play; each of these two moves what survives one generation older.
    /// </summary>
    private void SettleScene()
    {
        _settleRequested = false;
        GC.Collect(1, GCCollectionMode.Forced, blocking: true);
        GC.Collect(1, GCCollectionMode.Forced, blocking: true);
    }

    /// <summary>Ends the run. The quit notice comes first, while the scene is still whole.</summary>
    public void Dispose()
    {
        if (_current != this)
            return;

        Application.NotifyQuitting();
        Stage.Close();
        Preferences.Save();
        Preferences.Flush();
        _current = null;
    }
}

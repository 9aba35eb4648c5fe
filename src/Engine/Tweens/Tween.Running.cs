namespace Engine.Tweens;

// Tweens are stepped in the order they were made, so of two that change the same thing the later wins.
public abstract partial class Tween
{
    private static readonly PerRun<List<Tween>> All = new(() => []);

    private readonly Scene _scene = Scene.Active;
    private readonly int _madeInFrame = Time.Frame;
    private double _lastRealTime = Time.PreciseReal;
    private double _elapsed;
    private bool _realTime;
    private bool _paused;
    private bool _ended;
    private Tween? _sequence;

    public static int ActiveCount => All.Value.Count(tween => tween.IsActive);

    /// <summary>Not yet completed or killed, though perhaps paused.</summary>
    public bool IsActive => !_ended && _sequence is null && !TargetIsGone;

    public bool IsRunning => IsActive && !_paused;

    internal static List<Tween> Current => All.Value;

    private protected bool WasStopped => _ended || _sequence?.WasStopped == true;

    private bool TargetIsGone =>
        Target switch
        {
            SceneObject { IsInScene: true } sceneObject => !sceneObject.IsAlive,
            Component { SceneObject.IsInScene: true } component => !component.IsAlive,
            _ when _sequence is not null => _sequence.TargetIsGone,
            _ => _scene != Scene.Active && _scene != Scene.Persistent,
        };

    /// <summary>Counts real seconds, of which a stalled frame has more than game seconds.</summary>
    public Tween InRealTime()
    {
        _realTime = true;
        return this;
    }

    public void Pause() => _paused = true;

    public void Play() => _paused = false;

    /// <summary>Stops where it is, without the callback, unless told to complete. Safe once it has ended.</summary>
    public void Kill(bool complete = false)
    {
        if (complete)
            Complete();
        _ended = true;
    }

    /// <summary>Jumps to the end and runs the callback. An endless tween has no end, and goes on.</summary>
    public void Complete()
    {
        if (IsActive && double.IsFinite(Duration))
            RunTo(Duration);
    }

    internal static void StepAll()
    {
        var all = All.Value;
        for (int i = 0, count = all.Count; i < count; i++)
            if (all[i].IsActive && all[i]._madeInFrame != Time.Frame)
                all[i].Step();
        all.RemoveAll(static tween => !tween.IsActive);
    }

    /// <summary>Leaves the stepping to a sequence.</summary>
    internal void NestIn(Sequence sequence) => _sequence = sequence;

    private void Step()
    {
        var now = Time.PreciseReal;
        var seconds = _realTime ? now - _lastRealTime : Time.Delta;
        _lastRealTime = now;
        if (!_paused)
            RunTo(_elapsed += seconds);
    }

    private void RunTo(double time)
    {
        try
        {
            if (!Seek(time) || _ended)
                return;
            _ended = true;
            NotifyComplete();
        }
        catch (Exception exception)
        {
            _ended = true;
            Log.Error(exception);
        }
    }
}

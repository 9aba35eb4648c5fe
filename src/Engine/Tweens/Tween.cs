namespace Engine.Tweens;

/// <summary>
/// A change spread over time. It begins in the frame after it is made, and stops silently once its target is destroyed.
/// One whose target is not part of the scene ends with the scene.
/// </summary>
public abstract partial class Tween
{
    public const int Forever = int.MaxValue;

    private Ease _ease;
    private int _loops = 1;
    private bool _yoyo;
    private Action? _onComplete;
    private bool _begun;
    private int _loop;

    private protected Tween(object? target, float seconds, Ease ease)
    {
        (Target, LoopSeconds, _ease) = (target, MathF.Max(seconds, 0), ease);
        All.Value.Add(this);
    }

    public object? Target { get; private set; }

    /// <summary>From start to finish, with every loop.</summary>
    public double Duration => _loops == Forever ? double.PositiveInfinity : (double)LoopSeconds * _loops;

    private protected float LoopSeconds { get; set; }

    public Tween Ease(Ease ease)
    {
        _ease = ease;
        return this;
    }

    /// <param name="yoyo">Every other loop runs backward.</param>
    public Tween Loops(int count = Forever, bool yoyo = false)
    {
        (_loops, _yoyo) = (Math.Max(count, 1), yoyo);
        return this;
    }

    /// <summary>Ties the tween to a target: it is found by it, and lives as long as it does.</summary>
    public Tween For(object target)
    {
        Target = target;
        return this;
    }

    /// <summary>Replaces any earlier callback.</summary>
    public Tween OnComplete(Action? callback)
    {
        _onComplete = callback;
        return this;
    }

    /// <summary>Shows the tween as it is at a time since its start, and tells whether that is its end.</summary>
    internal bool Seek(double time)
    {
        var over = time >= Duration;
        if (TargetIsGone)
            return over;

        if (!_begun)
        {
            _begun = true;
            Begin();
        }

        var loops = over || LoopSeconds == 0 ? 0 : time / LoopSeconds;
        var loop = over ? _loops - 1 : (int)loops;
        if (loop > _loop)
        {
            ShowLoop(_loop, 1);
            if (!_yoyo)
                Rewind();
        }
        _loop = loop;
        ShowLoop(loop, over ? 1 : (float)(loops - loop));
        return over;
    }

    internal void NotifyComplete()
    {
        if (_onComplete is not null && !TargetIsGone)
            Log.Guard(_onComplete);
    }

    private protected virtual void Begin() { }

    private protected virtual void Rewind() { }

    private protected abstract void Show(float progress);

    private void ShowLoop(int loop, float t)
    {
        if (_yoyo && loop % 2 == 1)
            t = 1 - t;
        Show(_ease.At(t));
    }
}

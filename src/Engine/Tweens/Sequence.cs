namespace Engine.Tweens;

/// <summary>Tweens, holds and calls laid out in time and run as one. Finish setting a tween up before adding it.</summary>
public sealed class Sequence : Tween
{
    private readonly List<Entry> _entries = [];
    private float _lastStart;

    internal Sequence(object? target)
        : base(target, 0, Maths.Ease.Linear) { }

    /// <summary>Starts when all before it has ended.</summary>
    public Sequence Then(Tween tween)
    {
        _lastStart = LoopSeconds;
        return With(tween);
    }

    /// <summary>Starts together with the one before it.</summary>
    public Sequence With(Tween tween)
    {
        if (!double.IsFinite(tween.Duration))
            throw new ArgumentException("An endless tween cannot be part of a sequence.", nameof(tween));

        tween.NestIn(this);

        // So that killing an object's tweens also ends the sequence that moves it.
        if (Target is null && tween.Target is { } target)
            For(target);

        var entry = new Entry(tween, _lastStart, _lastStart + (float)tween.Duration);
        _entries.Add(entry);
        LoopSeconds = MathF.Max(LoopSeconds, entry.End);
        return this;
    }

    public Sequence Wait(float seconds) => Then(Delay(seconds, null));

    public Sequence Call(Action callback) => Then(Delay(0, callback));

    private protected override void Rewind() => RunBackTo(-1);

    private protected override void Show(float progress)
    {
        var time = progress * LoopSeconds;
        RunBackTo(time);
        foreach (var entry in _entries)
        {
            if (entry.Done || time < entry.Start || WasStopped)
                continue;

            entry.Reached = time;
            entry.Done = time >= entry.End;
            entry.Tween.Seek(entry.Done ? entry.Tween.Duration : time - entry.Start);
            if (entry.Done)
                entry.Tween.NotifyComplete();
        }
    }

    /// <summary>Undoes what lies after a time, latest first, so each value ends as its earliest tween found it.</summary>
    private void RunBackTo(float time)
    {
        for (var i = _entries.Count - 1; i >= 0; i--)
        {
            var entry = _entries[i];
            if (time >= entry.End || time >= entry.Reached)
                continue;

            entry.Tween.Seek(MathF.Max(time - entry.Start, 0));
            (entry.Done, entry.Reached) = (false, time < entry.Start ? float.NegativeInfinity : time);
        }
    }

    private sealed record Entry(Tween Tween, float Start, float End)
    {
        public float Reached { get; set; } = float.NegativeInfinity;
        public bool Done { get; set; }
    }
}

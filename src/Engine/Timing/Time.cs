namespace Engine.Timing;

/// <summary>All times are seconds. Nothing scales or stops them: the game pauses by signals.</summary>
public static class Time
{
    public const float FixedDelta = 0.02f;

    /// <summary>A stall counts as no more than this, which also caps the fixed steps that catch up after it.</summary>
    public const float MaxDelta = 0.2f;

    private static IClock _clock = new ManualClock();
    private static double _realStart;
    private static double _fixedNow;
    private static float _frameDelta;

    /// <summary>The length of this frame, or of the fixed step while one runs.</summary>
    public static float Delta { get; private set; }

    public static int Frame { get; private set; }

    /// <summary>Game time since boot: the sum of all frames.</summary>
    public static float Now => (float)PreciseNow;

    public static double PreciseNow { get; private set; }

    /// <summary>Real time since boot, stalls included.</summary>
    public static float Real => (float)PreciseReal;

    public static double PreciseReal => _clock.Seconds - _realStart;

    public static DateTime LocalNow => _clock.LocalNow;
    public static DateTime UtcNow => _clock.UtcNow;

    internal static void Begin(IClock clock)
    {
        (_clock, _realStart) = (clock, clock.Seconds);
        PreciseNow = _fixedNow = Delta = _frameDelta = Frame = 0;
    }

    internal static void BeginFrame(float seconds)
    {
        _clock.OnFrame(seconds);
        Delta = _frameDelta = MathF.Min(seconds, MaxDelta);
        PreciseNow += Delta;
        Frame++;
    }

    internal static bool TryBeginFixedStep()
    {
        var due = _fixedNow + FixedDelta <= PreciseNow;
        if (due)
            _fixedNow += FixedDelta;
        Delta = due ? FixedDelta : _frameDelta;
        return due;
    }
}

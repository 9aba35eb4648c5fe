namespace Engine.Routines;

internal enum Phase
{
    Update,
    FixedStep,
    EndOfFrame,
}

/// <summary>What a routine yields: when it wants to go on.</summary>
public readonly struct Wait
{
    public static Wait Frame => default;
    public static Wait FixedStep => new() { Phase = Phase.FixedStep };

    /// <summary>After the late updates and the layout.</summary>
    public static Wait EndOfFrame => new() { Phase = Phase.EndOfFrame };

    internal Phase Phase { get; private init; }
    internal IEnumerator<Wait>? Inner { get; private init; }
    internal bool IsOver => Time.PreciseNow >= GameTime && Time.PreciseReal >= RealTime && Condition?.Invoke() != false;

    private double GameTime { get; init; }
    private double RealTime { get; init; }
    private Func<bool>? Condition { get; init; }

    public static Wait Seconds(float seconds) => new() { GameTime = Time.PreciseNow + seconds };

    public static Wait RealSeconds(float seconds) => new() { RealTime = Time.PreciseReal + seconds };

    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    /// <summary>Runs another routine's body as part of this one, starting at once.</summary>
    public static Wait For(IEnumerator<Wait> inner) => new() { Inner = inner };
}

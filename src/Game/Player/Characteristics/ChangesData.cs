namespace Driftwake.Player.Characteristics;

public enum EffectType
{
    /// <summary>A step toward the goal, from either side.</summary>
    to,

    /// <summary>A step up, no further than the goal.</summary>
    up,

    /// <summary>A step down, no further than the goal.</summary>
    down,

    /// <summary>Moves the maximum by the goal.</summary>
    maxLimit,

    /// <summary>Moves the minimum by the goal.</summary>
    minLimit,

    increment,
}

/// <param name="Value">The size of the step.</param>
/// <param name="Source">An effect's head or a kind of damage. It becomes the cause of death.</param>
public readonly record struct ChangesData(EffectType Type, int Goal, int Value, string Source = "");

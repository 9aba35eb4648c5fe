namespace Engine.Maths;

/// <summary>How a motion spends its time. "In" starts slowly, "out" ends slowly.</summary>
public enum Ease
{
    Linear,
    Smooth,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InExpo,
    OutExpo,
    InOutExpo,

    /// <summary>Draws back before it sets off.</summary>
    InBack,

    /// <summary>Overshoots and settles.</summary>
    OutBack,

    /// <summary>Goes all the way and comes back, at an even pace.</summary>
    Flash,

    /// <summary>Stays put, then jumps at the very end.</summary>
    Step,
}

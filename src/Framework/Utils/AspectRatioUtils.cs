/*
 * Sorts the screen's long side divided by its short side into named shapes, and folds those into
 * just two for callers that need no finer choice.
 */
namespace Brimora.Utils;

public static class AspectRatioUtils
{
    /// <summary>The widest shape that the screen reaches, whichever way up it is.</summary>
    public static AspectRatio Aspect() =>
        (MathF.Max(Screen.Width, Screen.Height) / MathF.Min(Screen.Width, Screen.Height)) switch
        {
            < 4f / 3 => AspectRatio.R5x4,
            < 25f / 16 => AspectRatio.R4x3,
            < 16f / 10 => AspectRatio.R25x16,
            < 5f / 3 => AspectRatio.R16x10,
            < 17f / 10 => AspectRatio.R5x3,
            < 16f / 9 => AspectRatio.R17x10,
            _ => AspectRatio.R16x9,
        };

    /// <summary>
    /// 1920 by 1200 gives 1.6, which is not below 16/10, so it already counts as wide.
    /// </summary>
    public static AspectRatio ZippedAspect() =>
        Aspect() is AspectRatio.R5x4 or AspectRatio.R4x3 or AspectRatio.R25x16 ? AspectRatio.R4x3 : AspectRatio.R16x9;

    /// <summary>
    /// The range is half-open, so adjoining ranges share no value.
    /// </summary>
    public static bool Between(float value, float min, float max) => min <= value && value < max;
}

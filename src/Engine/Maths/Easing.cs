/*
 * Turns the share of time passed into the share of motion done. At holds the formulas for the "in"
 * curves and gets the "out" and "in-out" ones from two helpers. These call At again, but with an
 * "in" curve, so the recursion ends there.
 */
namespace Engine.Maths;

public static class Easing
{
    /// <summary>Gives an overshoot of a tenth.</summary>
    private const float BackPull = 1.70158f;

    /// <summary>How much of the way is covered when <paramref name="t"/> of the time, 0 to 1, has passed.</summary>
    public static float At(this Ease ease, float t) =>
        ease switch
        {
            Ease.Smooth => Scalar.SmoothStep(0, 1, t),
            Ease.InSine => 1 - float.CosPi(t / 2),
            Ease.OutSine => Out(Ease.InSine, t),
            Ease.InOutSine => InOut(Ease.InSine, t),
            Ease.InQuad => t * t,
            Ease.OutQuad => Out(Ease.InQuad, t),
            Ease.InOutQuad => InOut(Ease.InQuad, t),
            Ease.InCubic => t * t * t,
            Ease.OutCubic => Out(Ease.InCubic, t),
            Ease.InOutCubic => InOut(Ease.InCubic, t),
            Ease.InExpo => t <= 0 ? 0 : float.Exp2(10 * (t - 1)),
            Ease.OutExpo => Out(Ease.InExpo, t),
            Ease.InOutExpo => InOut(Ease.InExpo, t),
            Ease.InBack => t * t * (t + BackPull * (t - 1)),
            Ease.OutBack => Out(Ease.InBack, t),
            Ease.Flash => 1 - MathF.Abs(2 * t - 1),
            Ease.Step => MathF.Floor(t),
            _ => t,
        };

    /// <summary>
    /// Plays the curve backwards and flips it: OutQuad at 0.25 is 1 - 0.75 * 0.75 = 0.4375.
    /// </summary>
    private static float Out(Ease easeIn, float t) => 1 - easeIn.At(1 - t);

    /// <summary>
    /// Both halves meet at 0.5. InOutQuad at 0.75 takes Out at 0.5, which is 0.75, and gives 0.875.
    /// </summary>
    private static float InOut(Ease easeIn, float t) =>
        t < 0.5f ? easeIn.At(2 * t) / 2 : (1 + Out(easeIn, 2 * t - 1)) / 2;
}

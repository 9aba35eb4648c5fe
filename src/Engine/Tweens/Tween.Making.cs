/*
 * Holds the factories for tweens and the two private kinds behind them: Hold, which only lets time
 * pass, and ValueTween, which blends from a starting value to an end. The base constructor adds
 * each new tween to the running list, so nothing has to start it or keep a reference to it. The
 * overloads of To differ only in the blend function they pass.
 */
namespace Engine.Tweens;

public abstract partial class Tween
{
    /// <summary>Calls after so much game time. Even with no delay, that is in the next frame and not at once.</summary>
    public static Tween Delay(float seconds, Action? callback) => new Hold(seconds).OnComplete(callback);

    /// <summary>
    /// The delay has no target, so unless For gives it one, it ends with the scene it was made in.
    /// </summary>
    public static Tween RealDelay(float seconds, Action? callback) => Delay(seconds, callback).InRealTime();

    /// <summary>
    /// Without a target here, the sequence takes that of the first tween added that has one.
    /// </summary>
    public static Sequence Sequence(object? target = null) => new(target);

    public static Tween To(object? target, Func<float> get, Action<float> set, float end, float seconds) =>
        new ValueTween<float>(target, get, set, end, seconds, float.Lerp);

    public static Tween To(object? target, Func<Vector2> get, Action<Vector2> set, Vector2 end, float seconds) =>
        new ValueTween<Vector2>(target, get, set, end, seconds, Vector2.Lerp);

    public static Tween To(object? target, Func<Vector3> get, Action<Vector3> set, Vector3 end, float seconds) =>
        new ValueTween<Vector3>(target, get, set, end, seconds, Vector3.Lerp);

    public static Tween To(object? target, Func<Color> get, Action<Color> set, Color end, float seconds) =>
        new ValueTween<Color>(target, get, set, end, seconds, Color.Lerp);

    public static Tween To(
        object? target,
        Func<Quaternion> get,
        Action<Quaternion> set,
        Quaternion end,
        float seconds
    ) => new ValueTween<Quaternion>(target, get, set, end, seconds, Quaternion.Slerp);

    private sealed class Hold(float seconds) : Tween(null, seconds, Maths.Ease.Linear)
    {
        private protected override void Show(float progress) { }
    }

    private sealed class ValueTween<T>(
        object? target,
        Func<T> get,
        Action<T> set,
        T end,
        float seconds,
        Func<T, T, float, T> blend
    ) : Tween(target, seconds, Maths.Ease.OutQuad)
    {
        /// <summary>
        /// Unset until Begin, which Seek calls once before the first Show.
        /// </summary>
        private T _start = default!;

        private protected override void Begin() => _start = get();

        /// <summary>
        /// The end is set as given rather than blended, so rounding cannot leave the value slightly
        /// off.
        /// </summary>
        private protected override void Show(float progress) => set(progress == 1 ? end : blend(_start, end, progress));
    }
}

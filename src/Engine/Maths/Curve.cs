namespace Engine.Maths;

/// <summary>A number over time, level before its first key and after its last.</summary>
public sealed class Curve
{
    private readonly (float Time, float Value)[] _keys;

    public Curve(params (float Time, float Value)[] keys) => _keys = Keyframes.Sorted(keys);

    public IReadOnlyList<(float Time, float Value)> Keys => _keys;
    public float StartTime => _keys[0].Time;
    public float EndTime => _keys[^1].Time;

    /// <summary>How the value travels from each key to the next.</summary>
    public Ease Ease { get; init; } = Ease.Linear;

    public static Curve EaseInOut(float startTime, float startValue, float endTime, float endValue) =>
        new((startTime, startValue), (endTime, endValue)) { Ease = Ease.Smooth };

    public float Evaluate(float time)
    {
        var (from, to, t) = Keyframes.Around(_keys, time);
        return float.Lerp(from, to, Ease.At(t));
    }
}

namespace Engine.Maths;

internal static class Keyframes
{
    public static (float Time, T Value)[] Sorted<T>(IEnumerable<(float Time, T Value)> keys) =>
        keys.OrderBy(key => key.Time).ToArray() is { Length: > 0 } sorted
            ? sorted
            : throw new ArgumentException("At least one key is needed.", nameof(keys));

    /// <summary>The values on either side of a moment, and how far it lies from the one to the other.</summary>
    public static (T From, T To, float Progress) Around<T>(ReadOnlySpan<(float Time, T Value)> keys, float time)
    {
        var next = 0;
        while (next < keys.Length && keys[next].Time <= time)
            next++;

        var (from, to) = (keys[Math.Max(next - 1, 0)], keys[Math.Min(next, keys.Length - 1)]);
        return (from.Value, to.Value, Scalar.InverseLerp(from.Time, to.Time, time));
    }
}

namespace Engine.Maths;

/// <summary>A colour over time, unchanging before its first key and after its last.</summary>
public sealed class Gradient
{
    private readonly (float Time, Color Color)[] _keys;

    public Gradient(params (float Time, Color Color)[] keys) => _keys = Keyframes.Sorted(keys);

    public IReadOnlyList<(float Time, Color Color)> Keys => _keys;

    public Color Evaluate(float time)
    {
        var (from, to, t) = Keyframes.Around(_keys, time);
        return Color.Lerp(from, to, t);
    }
}

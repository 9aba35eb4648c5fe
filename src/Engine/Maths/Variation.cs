namespace Engine.Maths;

/// <summary>
/// Random numbers for looks. They come from a seed of their own, so that building a model or drawing a spark never
/// changes what <see cref="Rng"/> deals to the game.
/// </summary>
public sealed class Variation(int seed)
{
    private uint _count = Noise.Hash((uint)seed);

    /// <summary>The same for the same text in every process, unlike its hash code.</summary>
    public static int SeedOf(string text) => (int)text.Aggregate(0u, (hash, letter) => Noise.Hash(hash + letter));

    public int Seed() => (int)Noise.Hash(++_count);

    public float Range(float min, float max) => min + (max - min) * Noise.Share((uint)Seed());

    /// <summary>Up to <paramref name="amount"/> either side of zero.</summary>
    public float Spread(float amount) => Range(-amount, amount);

    public bool Chance(float probability) => Range(0, 1) < probability;

    public T Pick<T>(params ReadOnlySpan<T> choices) => choices[(int)((uint)Seed() % choices.Length)];

    public Vector3 Offset(float amount) => new(Spread(amount), Spread(amount), Spread(amount));

    /// <summary>A point of a level disc.</summary>
    public Vector3 InDisc(float radius) => Level(Range(0, 360)) * (radius * MathF.Sqrt(Range(0, 1)));

    /// <summary>A direction within so many degrees of straight up.</summary>
    public Vector3 Direction(float degrees = 180)
    {
        var height = Range(Scalar.Cos(degrees), 1);
        return Level(Range(0, 360)) * MathF.Sqrt(1 - height * height) + Vector3.Up * height;
    }

    /// <summary>The colour a little lighter or darker.</summary>
    public Color Shade(Color color, float amount = 0.08f) => color.Shade(1 + Spread(amount));

    private static Vector3 Level(float yaw) => new(Scalar.Sin(yaw), 0, Scalar.Cos(yaw));
}

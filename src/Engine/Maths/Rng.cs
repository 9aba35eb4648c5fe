namespace Engine.Maths;

/// <summary>The game's one random source. The host seeds it, so a run can be played again.</summary>
public static class Rng
{
    private static readonly PerRun<Random> Source = new(() => new Random(Host.Current.Seed));

    /// <summary>In [0, 1).</summary>
    public static float Value => Source.Value.NextSingle();

    public static Vector2 InsideUnitCircle
    {
        get
        {
            var angle = Range(0f, 360f);
            return new Vector2(Scalar.Cos(angle), Scalar.Sin(angle)) * MathF.Sqrt(Value);
        }
    }

    public static Vector3 OnUnitSphere
    {
        get
        {
            var (height, angle) = (Range(-1f, 1f), Range(0f, 360f));
            var radius = MathF.Sqrt(1 - height * height);
            return new(radius * Scalar.Cos(angle), height, radius * Scalar.Sin(angle));
        }
    }

    public static Vector3 InsideUnitSphere => OnUnitSphere * MathF.Cbrt(Value);

    /// <summary>Uniform over all orientations.</summary>
    public static Quaternion Rotation =>
        Quaternion.LookRotation(OnUnitSphere) * Quaternion.AngleAxis(Range(0f, 360f), Vector3.Forward);

    /// <summary>Begins the sequence anew; every later draw follows from this seed.</summary>
    public static void Reseed(int seed) => Source.Value = new Random(seed);

    public static float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>An empty range gives <paramref name="min"/>.</summary>
    public static int Range(int min, int maxExclusive) =>
        maxExclusive > min ? Source.Value.Next(min, maxExclusive) : min;

    public static int RangeInclusive(int min, int max) => Range(min, max + 1);

    public static bool Chance(float probability) => Value < probability;

    public static T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];
}

namespace Driftwake.Art;

public static class ModelVariants
{
    /// <summary>One of the variants, always the same for the same place, so that a reloaded raft looks as it did.</summary>
    public static Model For(this Model[] variants, Vector3 place) =>
        variants[(int)((Noise.Scatter(place).X + 1) / 2 * variants.Length) % variants.Length];
}

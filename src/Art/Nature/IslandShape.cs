namespace Driftwake.Art.Nature;

/// <summary>The lie of a seeded island's land: a shelf under the sea, a beach, and grassy hills within.</summary>
/// <param name="Radius">About how far the shore is from the origin, which is at sea level.</param>
/// <param name="HillHeight">About how far the hills rise above the beach.</param>
public sealed record IslandShape(int Seed, float Radius, float HillHeight)
{
    /// <summary>Where the sand ends, as a share of the way from the middle to the shore.</summary>
    public const float GrassLine = 0.72f;

    private const float ShelfEnd = 1.4f;
    private const float ShelfDepth = 3;
    private const float BeachHeight = 1;
    private const int Spokes = 44;
    private const int Rings = 16;

    public float HeightAt(Vector2 spot)
    {
        var share = spot.Length() / ShoreDistance(spot.Normalized);
        if (share > 1)
            return -ShelfDepth * Scalar.InverseLerp(1, ShelfEnd, share);

        var beach = BeachHeight * MathF.Sin(Scalar.InverseLerp(1, GrassLine, share) * MathF.PI / 2);
        var hills = HillHeight * (0.8f + 0.4f * Noise.Smooth(spot / Radius * 3, Seed));
        return beach + hills * Scalar.SmoothStep(GrassLine + 0.06f, 0.05f, share);
    }

    /// <summary>A point on the ground.</summary>
    /// <param name="share">0 in the middle, 1 at the shore.</param>
    public Vector3 GroundAt(float yaw, float share)
    {
        var direction = new Vector2(Scalar.Sin(yaw), Scalar.Cos(yaw));
        var spot = direction * ShoreDistance(direction) * share;
        return new(spot.X, HeightAt(spot), spot.Y);
    }

    public void DrawGround(MeshBuilder m) =>
        m.Surface(
            Spokes,
            Rings,
            (u, v) =>
            {
                // The last ring runs straight out to the end of the shelf, which needs no detail.
                var (yaw, share) = (360 * (u % 1), v < 1 ? v * Rings / (Rings - 1) : ShelfEnd);
                var jitter = Noise.Scatter(new(yaw, share, 0), Seed) * 0.3f;
                return GroundAt(-yaw - jitter.X * 360 / Spokes, v == 0 ? 0 : share + jitter.Y / Rings);
            },
            new Paint(ColorAt).Mottled(0.04f)
        );

    private float ShoreDistance(Vector2 direction) =>
        Radius * (1 + 0.2f * Noise.Smooth(direction * 1.3f, Seed) + 0.06f * Noise.Smooth(direction * 3.5f, Seed + 1));

    private Color ColorAt(Vector3 corner, Facet facet)
    {
        var patch = Noise.Smooth(facet.Center.XZ / Radius * 5, Seed + 2);
        return facet.Center.Y > BeachHeight * 1.08f
            ? Color.Lerp(Palette.Grass, patch > 0 ? Palette.YoungLeaf : Palette.Leaf, MathF.Abs(patch))
            : Color.Lerp(Palette.WetSand, Palette.Sand, corner.Y / (BeachHeight * 0.35f));
    }
}

using Driftwake.Art.Nature;
using Engine.Meshes;

namespace Driftwake.Art.Islands;

/// <summary>One island: a beach toward z, and a path from there up to a level clearing on which its landmark stands.</summary>
/// <param name="Clearing">The radius that the landmark takes up.</param>
/// <param name="Rise">How far the clearing lies above the beach.</param>
/// <param name="CragHeight">Of the tallest of the rocks along its far shore.</param>
public sealed record IslandPlan(Model Landmark, Biome Biome, float Radius, float Clearing, float Rise, float CragHeight)
{
    /// <summary>The level ground round the landmark.</summary>
    public const float Forecourt = 5;

    private const float BeachTop = 1.08f;
    private const float Slope = 17;
    private const float PathWidth = 1.5f;

    public string Name => Landmark.Name;
    public int Seed => Variation.SeedOf(Name) & 0xffff;
    public Vector2 Centre => new(0, -Radius / 7);
    public IslandShape Shape => field ??= new(Seed, Radius, HillHeight: 1.6f);
    public IslandLayout Layout => field ??= new(this);
    public Mesh Ground => field ??= MeshBuilder.Build(m => DrawGround(m, spokes: 84, rings: 28), Seed);

    /// <summary>The whole island as one light mesh, for the horizon.</summary>
    public Mesh Silhouette => field ??= MeshBuilder.Build(DrawSilhouette, Seed);

    public Vector3 GroundAt(Vector2 spot)
    {
        var wild = Shape.HeightAt(spot);
        var level = Scalar.SmoothStep(
            Clearing + Forecourt + Slope,
            Clearing + Forecourt,
            Vector2.Distance(spot, Centre)
        );
        return new(spot.X, float.Lerp(wild, BeachTop + Rise, level * Scalar.SmoothStep(0, BeachTop, wild)), spot.Y);
    }

    /// <param name="share">0 in the middle, 1 at the shore.</param>
    public Vector3 GroundAt(float yaw, float share) => GroundAt(Shape.GroundAt(yaw, share).XZ);

    /// <summary>Metres from the middle of the path.</summary>
    public float OffPath(Vector2 spot) =>
        spot.Y < Centre.Y ? float.MaxValue : MathF.Abs(spot.X - 2.2f * MathF.Sin((spot.Y - Centre.Y - Clearing) / 5));

    private void DrawGround(MeshBuilder m, int spokes, int rings) =>
        m.Surface(
            spokes,
            rings,
            (u, v) =>
            {
                const float shelfEnd = 1.3f;
                var (yaw, share) = (360 * (u % 1), v < 1 ? v * rings / (rings - 2) : shelfEnd);
                var jitter = Noise.Scatter(new(yaw, share, 0), Seed) * 0.3f;
                return GroundAt(-yaw - jitter.X * 360 / spokes, v == 0 ? 0 : share + jitter.Y / rings);
            },
            new Paint(ColorAt).Mottled(0.025f)
        );

    private Color ColorAt(Vector3 corner, Facet facet)
    {
        var spot = corner.XZ;
        if (Shape.HeightAt(facet.Center.XZ) < BeachTop)
            return Color.Lerp(Biome.Sand.Shade(0.84f), Biome.Sand, Scalar.Clamp01(corner.Y / 0.3f));
        var patch = Noise.Smooth(spot / 7, Seed + 2);
        var turf = Color.Lerp(Biome.Turf, patch > 0 ? Biome.Patch : Biome.Turf.Shade(0.78f), MathF.Abs(patch));
        var trodden = MathF.Min(OffPath(spot), Vector2.Distance(spot, Centre) - Clearing * (0.8f + 0.3f * patch));
        return Color.Lerp(
            turf,
            Biome.Sand.Shade(0.88f),
            Scalar.SmoothStep(PathWidth + 0.7f, PathWidth - 0.7f, trodden)
        );
    }

    private void DrawSilhouette(MeshBuilder m)
    {
        const float noticeable = 3.5f;
        DrawGround(m, spokes: 24, rings: 8);
        m.At(Layout.Landmark).Add(Landmark.Mesh);
        foreach (
            var prop in Layout
                .Props.Where(prop => prop.Model.Bounds.Size.Y * prop.Scale > noticeable)
                .Where((prop, i) => i % 2 == 0 || prop.Model == Biome.Crag)
        )
            m.At(prop.Position).Turned(yaw: prop.Yaw).Scaled(prop.Scale).Add(prop.Model.Mesh);
    }
}

/*
 * Decides, once and in the constructor, where an island's stage, loot, lairs, plants and rocks
 * stand. Places are proposed at random from the plan's seed, tested by IsFree against the path and
 * the discs already claimed, and then claimed themselves. Order is therefore priority: what is
 * placed first gets the room, and the props fill what remains. Adding, removing or reordering
 * random draws also moves what is placed afterwards.
 */
namespace Driftwake.Art.Islands;

/// <param name="Girth">The radius, before scaling, of what blocks a walker; 0 lets them through.</param>
public sealed record Prop(Model Model, Vector3 Position, float Yaw, float Scale, float Girth);

/// <summary>Where everything on an island stands. Each thing claims a disc of ground, so there is always a way between them.</summary>
public sealed class IslandLayout
{
    /// <summary>
    /// Limits the proposals for a whole Scatter call, not for one spot. The 130 plants of
    /// undergrowth get about three tries apiece, so a list may end up shorter than asked for.
    /// </summary>
    private const int Tries = 400;
    private const float PathClearance = 1.6f;

    private readonly IslandPlan _plan;
    private readonly Variation _vary;
    private readonly List<(Vector2 Centre, float Radius)> _claimed = [];

    public IslandLayout(IslandPlan plan)
    {
        (_plan, _vary) = (plan, new(plan.Seed));
        (Landmark, Landing) = (plan.GroundAt(plan.Centre), plan.GroundAt(0, 0.88f));
        // The landmark and the landing are claimed before anything else, so that nothing scattered
        // later can stand on them.
        _claimed.AddRange((plan.Centre, plan.Clearing + 0.5f), (Landing.XZ, 5));
        // Claimed without a test for space. Yaw 0 faces the beach, so these four fan out on that
        // side, 2.6 beyond the clearing's edge.
        Stage = [.. ((float[])[-22, 22, -48, 48]).Select(yaw => Claim(Beside(yaw, 2.6f), 1.6f))];
        AddCrags();
        Boxes = Scatter(8, 1.5f, () =>
            _vary.Chance(0.5f) ? Beside(_vary.Spread(180), _vary.Range(2.2f, 4)) : Anywhere(0.4f, 0.86f)
        );
        Lodes = Scatter(13, 2, () => Anywhere(0.3f, 0.8f));
        Lairs = Scatter(8, 1, () => Beside(_vary.Spread(170), _vary.Range(3, 11)));
        Finds = Scatter(8, 0.8f, () => Anywhere(0.6f, 0.92f, spread: 110));
        Wrack = Scatter(10, 1, () => Anywhere(0.8f, 0.97f, spread: 70));
        Trees = Scatter(plan.Biome.IsBarren ? 4 : 6, 1.4f, () => Aside(0.5f, 0.82f, spread: 110));
        Ferns = Scatter(5, 1.1f, () => Anywhere(0.3f, 0.7f, spread: 120));
        Reeds = Scatter(5, 1.1f, () => Anywhere(0.88f, 0.96f, spread: 80));

        // Props come last, the bulkiest first: a boulder claims 0.85 * 1.7 + 0.6, about 2.05, a
        // tree 0.99 and undergrowth only 0.6.
        AddProps([plan.Biome.Boulder], 14, (0.6f, 1.7f), girth: 0.85f, () => Aside(0.5f, 1.08f));
        AddProps(plan.Biome.Trees, plan.Biome.TreeCount, (0.9f, 1.4f), girth: 0.28f, () => Aside(0.3f, 0.84f));
        AddProps(plan.Biome.Undergrowth, 130, (0.9f, 1.7f), girth: 0, () =>
            Anywhere(0.2f, 0.76f, _vary.Chance(0.4f) ? 45 : 180)
        );
    }

    public Vector3 Landmark { get; }
    public Vector3 Landing { get; }
    public List<Prop> Props { get; } = [];

    /// <summary>Kept free, before the landmark.</summary>
    public List<Vector3> Stage { get; }
    public List<Vector3> Boxes { get; }
    public List<Vector3> Lodes { get; }
    public List<Vector3> Lairs { get; }
    public List<Vector3> Finds { get; }
    public List<Vector3> Wrack { get; }
    public List<Vector3> Trees { get; }
    public List<Vector3> Ferns { get; }
    public List<Vector3> Reeds { get; }

    private Vector3 Anywhere(float from, float to, float spread = 180) =>
        _plan.GroundAt(_vary.Spread(spread), _vary.Range(from, to));

    /// <summary>Out of the view from the beach to the landmark.</summary>
    private Vector3 Aside(float from, float to, float spread = 180)
    {
        const float vista = 24;
        var spot = _plan.GroundAt(_vary.Pick(-1, 1) * _vary.Range(vista / 2, spread), _vary.Range(from, to));
        // Only spots in front of the island's middle can block the view. One whose direction from
        // the landing is within 24 degrees of straight inland is thrown away and drawn again.
        return spot.Z > 0 && Vector3.Angle((spot - Landing).Flat, Vector3.Back) < vista
            ? Aside(from, to, spread)
            : spot;
    }

    private Vector3 Beside(float yaw, float gap) =>
        _plan.GroundAt(_plan.Centre + new Vector2(Scalar.Sin(yaw), Scalar.Cos(yaw)) * (_plan.Clearing + gap));

    private Vector3 Claim(Vector3 spot, float radius)
    {
        _claimed.Add((spot.XZ, radius));
        return spot;
    }

    /// <summary>
    /// The path's clearance comes on top of the radius: a box of radius 1.5 must be more than 3.1
    /// from the middle of the path.
    /// </summary>
    private bool IsFree(Vector2 spot, float radius) =>
        _plan.OffPath(spot) > radius + PathClearance
        && _claimed.TrueForAll(other => Vector2.Distance(spot, other.Centre) > radius + other.Radius);

    private List<Vector3> Scatter(int count, float radius, Func<Vector3> propose)
    {
        List<Vector3> spots = [];
        // A spot is claimed before the next is proposed, so those of one batch keep apart too.
        for (var attempt = 0; attempt < Tries && spots.Count < count; attempt++)
            if (propose() is var spot && IsFree(spot.XZ, radius))
                spots.Add(Claim(spot, radius));
        return spots;
    }

    private void AddProps(
        Model[] models,
        int count,
        (float Least, float Most) scale,
        float girth,
        Func<Vector3> propose
    )
    {
        const float passage = 0.6f;
        // The scale is drawn only after a spot is accepted, so the claim allows for the largest.
        // Two neighbouring props keep at least twice the passage between them.
        foreach (var spot in Scatter(count, girth * scale.Most + passage, propose))
        {
            // Outward, so that palms lean over the beach.
            var yaw = MathF.Atan2(spot.X, spot.Z) * Scalar.ToDegrees + _vary.Spread(70);
            Props.Add(new(_vary.Pick(models), spot, yaw, _vary.Range(scale.Least, scale.Most), girth));
        }
    }

    private void AddCrags()
    {
        // One sign mirrors the whole group, so the crags keep their arrangement on either side.
        var side = _vary.Pick(-1, 1);
        (float Yaw, float Share, float Size)[] crags =
        [
            (140, 0.92f, 1),
            (125, 0.98f, 0.65f),
            (154, 0.98f, 0.55f),
            (-135, 0.95f, 0.6f),
            (-120, 1.02f, 0.35f),
            (75, 1.15f, 0.3f),
        ];
        foreach (var (yaw, share, size) in crags)
        {
            // Turns a wanted height into a scale for the crag model; size 1 gives the plan's full
            // CragHeight.
            var scale = _plan.CragHeight * size / Biome.CragHeight;
            Props.Add(
                new(
                    _plan.Biome.Crag,
                    Claim(_plan.GroundAt(side * yaw, share), scale + 1),
                    _vary.Spread(180),
                    scale,
                    Girth: 0.9f
                )
            );
        }
    }
}

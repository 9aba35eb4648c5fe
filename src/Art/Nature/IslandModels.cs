/*
 * Assembles islands from an IslandShape, which gives the height of the land, and from plant and
 * rock models set upon it. The ground and crags are drawn as joints of their own, while each plant
 * or boulder is a joint that shares the meshes of its model. Placement comes from one Variation
 * seeded by the shape, so the order of the calls decides what grows where.
 */
namespace Driftwake.Art.Nature;

public static class IslandModels
{
    /// <summary>
    /// The name is passed by hand because Overgrown takes it as a plain argument. It names the root
    /// object and seeds the root's pen.
    /// </summary>
    public static readonly Model PalmIsland = Overgrown(
        new IslandShape(Seed: 7, Radius: 20, HillHeight: 4),
        nameof(PalmIsland)
    );

    /// <summary>An island with crags, palms and undergrowth. Its "Ground" and "Crags" are the parts to collide with.</summary>
    public static Model Overgrown(IslandShape shape, string name) =>
        Model.Rigged(
            root =>
            {
                var vary = new Variation(shape.Seed);
                root.With(() => new Shallows(shape.Radius));
                root.Add("Ground", draw: shape.DrawGround);
                root.Add("Crags", draw: m => DrawCrags(m, shape, vary.Range(0, 360)));

                // Everything is spread evenly round the island and faces outward, so palms lean over the beach.
                void Scatter(Model[] models, float perMetre, float from, float to)
                {
                    // With radius 20 and 2 per metre this gives 40 tufts of grass, each in its own
                    // slice of 9 degrees.
                    var count = Scalar.CeilToInt(shape.Radius * perMetre);
                    for (var i = 0; i < count; i++)
                    {
                        var (model, yaw) = (vary.Pick(models), 360 * (i + vary.Range(0, 1)) / count);
                        var joint = root.Add(model.Name, shape.GroundAt(yaw, vary.Range(from, to)), model);
                        (joint.Angles, joint.Scale) = (new(0, yaw + vary.Spread(50), 0), vary.Range(0.9f, 1.35f));
                    }
                }

                // Palms may pass the grass line at 0.72 onto the sand, bushes and ferns stop at
                // it, and boulders may lie just beyond the shore at 1.
                Scatter(PlantModels.Palm, 0.6f, 0.45f, 0.82f);
                Scatter([.. PlantModels.Bush, PlantModels.Fern], 0.9f, 0.4f, IslandShape.GrassLine);
                Scatter([PlantModels.Grass], 2, 0.4f, 0.8f);
                Scatter(RockModels.Boulder, 0.4f, 0.8f, 1.05f);
            },
            name
        );

    private static void DrawCrags(MeshBuilder m, IslandShape shape, float yaw)
    {
        (float Turn, float Share, float Width, float Height)[] crags =
        [
            (0, 0.12f, 0.25f, 0.5f),
            (80, 0.3f, 0.19f, 0.33f),
            (-110, 0.27f, 0.18f, 0.24f),
            (-20, 0.4f, 0.13f, 0.18f),
        ];
        // Width and height are shares of the radius: at radius 20 the first crag gets 5 and 10.
        foreach (var (turn, share, width, height) in crags)
            m.At(shape.GroundAt(yaw + turn, share)).Askew(5).Crag(shape.Radius * width, shape.Radius * height);
    }
}

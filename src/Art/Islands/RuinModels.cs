/*
 * Models two stone landmarks: a stepped temple with a shrine on top, and a group of giant figures
 * round a low plinth. Both face +z, the side on which an island has its beach. Temple borrows the
 * vine and shrub of other model classes, while Watchers places and scales one shared figure, drawn
 * by Watcher.
 */
using Driftwake.Art.Parts;
using Engine.Meshes;

namespace Driftwake.Art.Islands;

public static class RuinModels
{
    /// <summary>
    /// Static fields are initialised in textual order, so this must stay above the models whose
    /// delegates read it.
    /// </summary>
    private static readonly Color Weathered = Color.Hex(0xb2b49a);

    public static readonly Model Temple = new(m =>
    {
        const int tiers = 5;
        const float tierHeight = 2.8f;
        var stone = Weathered.Mottled(0.08f).Where(face => face.Normal.Y > 0.8f, Palette.Grass.Mottled());
        var pyramid = m.At(0, 0, -1.5f);
        for (var tier = 0; tier < tiers; tier++)
        {
            // Half-widths run 9, 7.6, 6.2, 4.8 and 3.4. Blocks start 0.5 below their floor, which
            // sinks them into the tier beneath or the ground.
            var (half, floor) = (9 - 1.4f * tier, pyramid.At(0, tierHeight * tier, 0));
            floor.Block(new(-half, -0.5f, -half), new(half, tierHeight, half), stone, bevel: 0.25f);
            floor.At(0, tierHeight - 0.7f, 0).Box(new(2 * half + 0.3f, 0.4f, 2 * half + 0.3f), Weathered.Shade(0.75f));
            // Vine and shrub swap sides from tier to tier, and are always on opposite sides.
            WildLandmarkModels.Vine(
                floor.At((tier % 2 == 0 ? 1 : -1) * m.Vary.Range(2.8f, half), tierHeight, half + 0.25f),
                tierHeight
            );
            floor
                .At((tier % 2 == 0 ? -1 : 1) * (half - 0.6f), tierHeight, half - 0.6f)
                .Scaled(1.5f)
                .Add(GrowthModels.Shrub.Mesh);
        }
        // Twenty steps climb from 0.3 to 13.6, about 0.7 each. At 0.74 tall they overlap slightly,
        // so no gaps show.
        foreach (var step in pyramid.Row(20, new(0, 0.3f, 9.6f), new(0, tiers * tierHeight - 0.4f, 2.8f)))
            step.Box(new(3.4f, 0.74f, 2.4f), m.Vary.Shade(Weathered.Shade(1.12f)));
        var shrine = pyramid.At(0, tiers * tierHeight, 0);
        shrine.Block(new(-2.4f, 0, -2.2f), new(2.4f, 3.6f, 2.2f), Weathered, bevel: 0.15f);
        shrine.At(0, 3.9f, 0).Box(new(5.8f, 0.8f, 5.4f), Palette.Teal, bevel: 0.2f);
        shrine.At(0, 1.3f, 2.2f).Box(new(1.6f, 2.6f, 0.2f), Palette.Ink);
        shrine.At(0, 5.6f, 0).Turned(pitch: 90).Cylinder(1.4f, 0.4f, Palette.Gold, sides: 10);
        foreach (var (x, height) in ((float, float)[])[(-4, 4.5f), (4, 2.6f), (-8, 1.5f), (8, 4)])
            m.At(x, 0, 11)
                .Askew(4)
                .Roughened(0.05f)
                .Lathe([(0.85f, -0.3f), (0.85f, 0.5f), (0.6f, 0.6f), (0.55f, height), (0, height + 0.2f)], stone);
    });

    public static readonly Model Watchers = new(m =>
    {
        foreach (
            var (x, z, size) in ((float, float, float)[])
                [(0, -4, 1.55f), (-6.5f, -2, 1.1f), (6.5f, -2, 1.2f), (-10.5f, 3, 0.75f), (10.5f, 3, 0.7f)]
        )
            Watcher(m.At(x, -0.4f, z).Turned(yaw: -2.5f * x).Askew(4).Scaled(size));
        // Negative yaw for positive x turns the outer figures inwards, by about 16 degrees at 6.5
        // and 26 at 10.5, towards this plinth.
        m.At(0, 0, 4)
            .Lathe(
                [(2.6f, -0.2f), (2.5f, 0.25f), (1.2f, 0.3f), (1, 1), (1.3f, 1.2f), (0, 1.2f)],
                Palette.DarkStone.Mottled(),
                sides: 10
            );
    });

    private static void Watcher(MeshBuilder m)
    {
        var stone = Color.Hex(0x9d978c).Mottled(0.07f);
        m.At(0, 1.5f, -0.2f).Box(new(4.4f, 3.2f, 2.8f), stone, bevel: 0.7f);
        m.At(0, 6.3f, 0.2f).Box(new(3.2f, 7, 3), stone, bevel: 0.45f);
        m.At(0, 8.3f, 1.7f).Box(new(3.1f, 0.8f, 1), stone, bevel: 0.2f);
        m.Beam(new(0, 8, 1.55f), new(0, 5.3f, 2), 0.95f, 0.9f, stone, bevel: 0.2f);
        m.At(0, 4.3f, 1.75f).Box(new(1.9f, 0.35f, 0.5f), Palette.DarkStone, bevel: 0.1f);
        m.At(0, 9.7f, 0).Cylinder(1.5f, 1.6f, Palette.Clay.Mottled(), sides: 9);
        foreach (var side in m.Mirrored())
        {
            side.At(0.95f, 7.5f, 1.7f).Box(new(0.8f, 0.45f, 0.12f), Palette.Bone);
            // Set 0.05 further forward than the white of the eye, which is equally thick and would
            // otherwise share its front face.
            side.At(0.9f, 7.5f, 1.75f).Box(new(0.32f, 0.36f, 0.12f), Palette.Ink);
            side.At(1.7f, 6.8f, 0).Box(new(0.5f, 3, 0.8f), stone, bevel: 0.15f);
        }
    }
}

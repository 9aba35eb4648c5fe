/*
 * Builds three inhabited places, a camp, a village and a lighthouse, each held as a rigged model.
 * Fixed geometry is drawn through root.Pen, while the fires and the lamp are added as named parts
 * because they need a scale or material of their own. Pen calls chain, each working in the frame
 * left by the one before, so their order matters. Hut and Totem draw at whatever pen the village
 * hands them.
 */
using Driftwake.Art.Camp;
using Driftwake.Art.Parts;
using Engine.Meshes;
using Engine.Rendering;

namespace Driftwake.Art.Islands;

public static class SettlementModels
{
    public static readonly Model Camp = Model.Rigged(root =>
    {
        var m = root.Pen;
        Carpentry.Tent(m.At(-4, 0, 0).Turned(yaw: 35), Palette.Canvas);
        Carpentry.Lookout(m.At(3.2f, 0, -2.8f), height: 9, Palette.Straw);
        Carpentry.Stores(m.At(4.6f, 0, 2));
        m.Log(new(1.8f, 0.2f, 2.4f), new(2.4f, 0.2f, 4.4f), 0.26f);
        root.Add("Fire", new(0, 0, 3.4f), CampModels.Campfire).Scale = 1.7f;
    });

    public static readonly Model Village = Model.Rigged(root =>
    {
        var m = root.Pen;
        // Each hut is turned to its bearing, moved out, turned back to face the middle and only
        // then scaled, so its size doesn't stretch the distance: the 1.6 hut stands 6.3 out, the
        // size 1 hut 7.5.
        foreach (
            var (yaw, size, accent) in ((float, float, Color)[])
                [(180, 1.6f, Palette.Red), (105, 1, Palette.Teal), (-105, 1.1f, Palette.Blue)]
        )
            Hut(m.Turned(yaw: yaw).At(0, 0, 9.5f - 2 * size).Turned(yaw: 180).Scaled(size), accent);
        foreach (var side in m.Mirrored())
            Totem(side.At(3.6f, 0, 8));
        m.Rope(Paths.Bow(new(-3.6f, 5, 8), new(3.6f, 5, 8), Vector3.Down * 0.5f), 0.03f, sides: 3);
        // The square of the distance from the middle pennant, number 3, follows the rope's sag:
        // the ends hang at 4.815 and the middle at 4.5.
        foreach (var (i, pennant) in m.Row(7, new(-2.7f, 4.6f, 8), new(2.7f, 4.6f, 8)).Index())
            pennant
                .At(0, 0.035f * (i - 3) * (i - 3) - 0.1f, 0)
                .Flap(i % 2 == 0 ? Palette.Red : Palette.Yellow, new(-0.3f, 0, 0), new(0.3f, 0, 0), new(0, -0.7f, 0));
        root.Add("Fire", new(0, 0, 2), CampModels.Campfire).Scale = 2;
    });

    public static readonly Model Lighthouse = Model.Rigged(root =>
    {
        const float top = 24;
        var m = root.Pen;
        var tower = m.At(2, 0, 0);
        tower.Lathe([(4.4f, -1), (4.3f, 1), (3.6f, 1.1f)], Palette.Stone.Mottled(0.1f), sides: 12);
        // Seven rings 4 apart make six painted bands, narrowing from 3.6 at the ground to 2.16 at
        // the top.
        tower.Lathe(
            [.. Enumerable.Range(0, 7).Select(i => (3.6f - 0.24f * i, i * top / 6))],
            Paint.Rows(Palette.Bone, Palette.Red).Mottled(0.02f),
            sides: 12
        );
        tower.At(0, top, 0).Lathe([(2.1f, -0.9f), (3.3f, 0), (3.3f, 0.3f), (0, 0.3f)], Palette.Iron, sides: 12);
        tower.At(0, top + 1.3f, 0).Ring(3.2f, 0.07f, Palette.Iron, sides: 12, wireSides: 3);
        foreach (var post in tower.At(0, top, 0).Around(8))
        {
            post.At(0, 0, 3.15f).Cylinder(0.06f, 1.3f, Palette.Iron, sides: 3);
            post.At(0, 0, 1.8f).Cylinder(0.1f, 3.4f, Palette.Iron, sides: 4);
        }
        tower
            .At(0, top + 3.3f, 0)
            .Lathe([(2.5f, 0), (1.3f, 1.4f), (0.15f, 2.2f), (0.05f, 3.6f)], Palette.Red, sides: 12);
        tower.At(0, 1.3f, 3.7f).Box(new(1.4f, 2.6f, 1.6f), Palette.Teal, bevel: 0.15f);
        // The row leans in by 0.06 per unit of height, as the wall does, so each window sits
        // equally deep in it.
        foreach (var window in tower.Row(3, new(0, 9, 2.95f), new(0, 19, 2.35f)))
            window.Box(new(0.7f, 1.2f, 0.4f), Palette.Ink, bevel: 0.08f);

        var cottage = m.At(-5, 0, 0.5f).Turned(yaw: 12);
        cottage.Extrude([(-2.6f, -0.5f), (2.6f, -0.5f), (2.6f, 2.8f), (0, 4.8f), (-2.6f, 2.8f)], 6, Palette.Bone);
        cottage.Block(new(0.8f, 3, -1.6f), new(1.7f, 5.9f, -0.7f), Palette.Clay, bevel: 0.06f);
        cottage.At(0, 1, 3).Box(new(1, 2, 0.15f), Palette.Teal);
        foreach (var side in cottage.Mirrored())
        {
            side.Beam(new(0, 4.9f, 0), new(3.1f, 2.55f, 0), 6.8f, 0.22f, Palette.Blue.Shade(0.7f));
            side.At(1.6f, 1.7f, 3).Box(new(0.8f, 0.9f, 0.12f), Palette.FlameCore, bevel: 0.03f);
        }
        // The lamp is placed from the root, not from the tower pen, so its x of 2 must follow the
        // tower's.
        root.Add("Lamp", new(2, top + 0.3f, 0), lamp => lamp.Cylinder(1.7f, 3, Palette.FlameCore)).Material =
            Material.Unlit with
            {
                Emission = 1.6f,
            };
    });

    private static void Hut(MeshBuilder m, Color accent)
    {
        Carpentry.Tower(m, height: 2, halfWidth: 1.8f);
        m.At(0, 1.9f, 0).Cylinder(2.1f, 2.3f, Palette.Bamboo.Streaked(0.14f), sides: 14);
        m.At(0, 2.8f, 2).Box(new(1, 1.7f, 0.25f), accent);
        // Where the radius steps out while the height dips slightly, the thatch gets an
        // overlapping tier.
        m.At(0, 3.9f, 0)
            .Roughened(0.07f)
            .Lathe(
                [(3.3f, 0), (2.1f, 1.2f), (2.3f, 1.15f), (1.1f, 2.6f), (1.3f, 2.55f), (0.15f, 4.4f), (0.4f, 5)],
                Palette.Straw.Streaked(0.12f),
                sides: 12
            );
        foreach (var step in m.Row(4, new(0, 0.4f, 3.4f), new(0, 1.6f, 2.6f)))
            step.Box(new(1.1f, 0.1f, 0.3f), Palette.Wood);
        foreach (var side in m.Mirrored())
            side.Rod(new(0.55f, 0, 3.65f), new(0.55f, 1.9f, 2.4f), 0.06f, Palette.Bark, sides: 4);
    }

    /// <summary>
    /// Heads 1.3 tall are spaced 1.3 apart, so they stack without gaps from -0.05 to 5.15, which
    /// puts the rope's ends, at 5, inside the top head.
    /// </summary>
    private static void Totem(MeshBuilder m)
    {
        foreach (var (i, color) in ((Color[])[Palette.RedWood, Palette.Teal, Palette.Orange, Palette.RedWood]).Index())
        {
            var head = m.At(0, 0.6f + 1.3f * i, 0);
            head.Box(new(0.9f, 1.3f, 0.9f), color, bevel: 0.14f);
            head.At(0, -0.3f, 0.45f).Box(new(0.5f, 0.14f, 0.08f), Palette.Ink);
            foreach (var side in head.Mirrored())
                side.At(0.2f, 0.2f, 0.45f).Box(new(0.2f, 0.2f, 0.08f), Palette.Bone);
        }
    }
}

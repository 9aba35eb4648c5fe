namespace Driftwake.Art.Stations;

/// <summary>Stations that make a raft easier to live on.</summary>
public static class HomeModels
{
    private const float TreeHeight = 1.5f;

    /// <summary>Shelves of tins and fruit under a little roof.</summary>
    public static readonly Model FoodStorage = new(m =>
    {
        foreach (var corner in m.Corners())
            corner.Log(new(0.36f, 0, 0.2f), new(0.36f, 1.16f, 0.2f), 0.03f, sides: 5);
        foreach (var shelf in m.Row(3, new(0, 0.12f, 0), new(0, 0.84f, 0)))
            shelf.Turned(yaw: 90).Planking(0.44f, 0.8f, 2);
        foreach (var slope in m.MirroredZ())
            slope.Plank(
                new(-0.46f, 1.2f, 0.15f),
                new(0.46f, 1.2f, 0.15f),
                0.36f,
                0.035f,
                Palette.Straw,
                new(0, 1, 0.5f)
            );
        m.Log(new(-0.48f, 1.29f, 0), new(0.48f, 1.29f, 0), 0.03f, sides: 5);
        foreach (var tin in m.Row(4, new(-0.24f, 0.86f, 0.05f), new(0.24f, 0.86f, 0.05f)))
            tin.Lathe(
                [(0.06f, 0), (0.06f, 0.03f), (0.06f, 0.12f), (0.06f, 0.15f), (0, 0.15f)],
                Paint.Rows(Palette.Steel, Palette.Red, Palette.Steel, Palette.Steel),
                sides: 7
            );
        foreach (var nut in m.Row(2, new(-0.22f, 0.585f, 0.04f), new(-0.05f, 0.585f, 0)))
            nut.Ball(0.085f, Palette.Bark.Mottled());
        foreach (var banana in m.Row(4, new(0.18f, 0.53f, -0.06f), new(0.19f, 0.53f, 0.14f)))
            banana.Tube(
                Paths.Bow(new(-0.11f, 0.07f, 0), new(0.11f, 0.05f, 0), Vector3.Up * -0.06f, 5),
                t => 0.012f + 0.02f * float.SinPi(t),
                Palette.Yellow,
                sides: 4
            );
        foreach (var sack in m.Mirrored())
        {
            sack.At(0.16f, 0.14f, 0.02f)
                .Lathe(
                    [(0.1f, 0), (0.15f, 0.08f), (0.12f, 0.19f), (0.04f, 0.24f), (0.07f, 0.3f), (0, 0.28f)],
                    Palette.Canvas.Mottled(),
                    sides: 7
                );
            sack.At(0.16f, 0.38f, 0.02f).Ring(0.045f, 0.012f, Palette.Rope, sides: 6, wireSides: 3);
        }
    });

    /// <summary>A blue cask on a stand, with a tap and a pail.</summary>
    public static readonly Model WaterStorage = new(m =>
    {
        var cask = m.At(0, 0, -0.08f);
        foreach (var corner in cask.Corners())
            corner.Log(new(0.28f, 0, 0.28f), new(0.22f, 0.36f, 0.22f), 0.036f, sides: 5);
        cask.At(0, 0.37f, 0).Planking(0.6f, 0.6f, 4);
        cask.At(0, 0.39f, 0).Barrel(0.3f, 0.7f, Palette.Blue);
        cask.At(0, 0.76f, 0.305f)
            .Extrude(
                [(0, -0.08f), (0.055f, -0.05f), (0.06f, 0), (0, 0.11f), (-0.06f, 0), (-0.055f, -0.05f)],
                0.02f,
                Palette.Bone
            );
        m.Tube(
            [new(0, 0.52f, 0.16f), new(0, 0.52f, 0.3f), new(0, 0.49f, 0.34f), new(0, 0.44f, 0.34f)],
            0.022f,
            Palette.Gold
        );
        m.At(0, 0.56f, 0.27f).Box(new(0.1f, 0.03f, 0.025f), Palette.Red);
        m.At(0, 0, 0.34f).Tub(0.12f, 0.18f);
        m.At(0, 0.12f, 0.34f).Cylinder(0.102f, 0.02f, Palette.Water, sides: 10);
    });

    /// <summary>A striped awning over a mat and a bolster.</summary>
    public static readonly Model Canopy = new(m =>
    {
        foreach (var side in m.Mirrored())
        {
            side.Bamboo(new(0.43f, 0, -0.43f), new(0.43f, 1.62f, -0.43f), 0.028f, 5);
            side.Bamboo(new(0.43f, 0, 0.43f), new(0.43f, 1.3f, 0.43f), 0.028f, 4);
            side.Stick(new(0.43f, 1.56f, -0.48f), new(0.43f, 1.22f, 0.48f), 0.018f);
            side.At(0.43f, 1.5f, -0.43f).Lashing(0.034f, turns: 2);
        }

        var stripes = Paint.Columns(Palette.Red, Palette.Canvas);
        m.Sheet(
            7,
            4,
            (u, v) => new((u - 0.5f) * 0.92f, 1.59f - 0.34f * v + 0.07f * float.SinPi(u), (v - 0.5f) * 0.96f),
            stripes
        );
        foreach (
            var (i, edge) in Enumerable
                .Range(0, 7)
                .Select(i =>
                    (
                        i,
                        Paths.Trace(3, t =>
                            new(((i + t) / 7 - 0.5f) * 0.92f, 1.25f + 0.07f * float.SinPi((i + t) / 7), 0.48f)
                        )
                    )
                )
        )
            m.Flap(i % 2 == 0 ? Palette.Red : Palette.Canvas, edge[0], edge[1] - Vector3.Up * 0.12f, edge[2]);
        foreach (var reed in m.Row(8, new(-0.315f, 0.03f, 0), new(0.315f, 0.03f, 0)))
            reed.Box(new(0.088f, 0.06f, 0.8f), Palette.Straw.Mottled(0.12f), bevel: 0.02f);
        m.Rod(new(-0.27f, 0.13f, -0.27f), new(0.27f, 0.13f, -0.27f), 0.085f, Palette.Teal, sides: 8);
        m.At(0, 0.075f, 0.16f).Box(new(0.74f, 0.04f, 0.4f), Palette.Blue, bevel: 0.018f);
    });

    /// <summary>A tree of fern in a tub. Its "Shells" and its "Stars" are hung separately.</summary>
    public static readonly Model FestiveTree = Model.Rigged(root =>
    {
        var m = root.Pen;
        m.Lathe([(0.14f, 0), (0.19f, 0.2f), (0.21f, 0.2f), (0.21f, 0.25f), (0, 0.25f)], Palette.Red, sides: 8);
        m.Log(Vector3.Up * 0.2f, Vector3.Up * 0.5f, 0.045f);
        for (var tier = 0; tier < 4; tier++)
        {
            var (bough, radius) = (m.At(0, 0.4f + tier * 0.25f, 0).Turned(yaw: tier * 20), 0.4f - tier * 0.075f);
            bough.Cone(radius, 0.42f, Palette.DarkLeaf.Mottled(0.15f), sides: 9);
            foreach (var leaf in bough.At(0, 0.17f, 0).Around(9, radius * 0.5f))
                leaf.Turned(pitch: 30).Leaf(radius * 0.6f + 0.06f, 0.13f, Palette.Leaf, droop: 20, segments: 2);
        }

        root.Add("Shells", default, shells =>
        {
            for (var i = 0; i < 12; i++)
                Hung(shells, i / 12f, i * 137)
                    .Lathe(
                        [(0, -0.06f), (0.05f, 0), (0.035f, 0.04f), (0, 0.055f)],
                        i % 2 == 0 ? Palette.Pink : Palette.Bone,
                        sides: 6
                    );
        });
        root.Add("Stars", default, stars =>
        {
            stars.At(0, TreeHeight + 0.13f, 0).Extrude(Outlines.Star(0.13f), 0.04f, Palette.Gold, bevel: 0.012f);
            for (var i = 0; i < 7; i++)
                Hung(stars, i / 7f, i * 137 + 70).Extrude(Outlines.Star(0.065f), 0.02f, Palette.Gold);
        });
    });

    private static MeshBuilder Hung(MeshBuilder tree, float share, float yaw) =>
        tree.Turned(yaw: yaw).At(0, 0.45f + 0.8f * share, 0.43f - 0.25f * share);
}

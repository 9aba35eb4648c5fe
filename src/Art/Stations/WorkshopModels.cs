using Driftwake.Art.Effects;

namespace Driftwake.Art.Stations;

/// <summary>Stations that find, keep and make materials.</summary>
public static class WorkshopModels
{
    public static readonly Model Chest = new(m =>
    {
        const float height = 0.34f;
        var lid = Paths
            .Trace(7, t => new(0.25f * Scalar.Cos(180 * t), 0.17f * Scalar.Sin(180 * t), 0))
            .Select(point => (point.X, point.Y))
            .ToArray();
        m.Block(new(-0.37f, 0.02f, -0.23f), new(0.37f, height, 0.23f), Palette.DarkWood);
        m.At(0, height + 0.008f, 0).Turned(yaw: 90).Extrude(lid, 0.78f, Palette.RedWood.Mottled(0.12f), bevel: 0.01f);
        foreach (var face in m.MirroredZ())
        foreach (var board in face.Row(3, new(0, 0.07f, 0.235f), new(0, 0.285f, 0.235f)))
            board.Plank(new(-0.38f, 0, 0), new(0.38f, 0, 0), 0.1f, 0.025f, Palette.RedWood, Vector3.Forward);
        foreach (var side in m.Mirrored())
        {
            side.At(0.26f, height + 0.008f, 0).Turned(yaw: 90).Scaled(1.07f).Extrude(lid, 0.06f, Palette.Iron);
            side.Block(new(0.228f, 0, -0.262f), new(0.292f, height, 0.262f), Palette.Iron);
            side.Rope(Paths.Bow(new(0.37f, 0.24f, -0.1f), new(0.37f, 0.24f, 0.1f), new(0.05f, -0.08f, 0), 5));
        }

        m.At(0, height - 0.01f, 0.26f).Box(new(0.1f, 0.13f, 0.03f), Palette.Gold, bevel: 0.012f);
        m.At(0, height - 0.025f, 0.275f).Box(new(0.02f, 0.045f, 0.01f), Palette.Ink);
    });

    /// <summary>A salvaged screen on a crate, under a "Dish" that turns about y.</summary>
    public static readonly Model Radar = Model.Rigged(root =>
    {
        var m = root.Pen;
        m.Crate(0.52f);
        var console = m.At(0, 0.68f, 0.07f).Turned(pitch: -14);
        console.Box(new(0.46f, 0.34f, 0.24f), Palette.Teal.Shade(0.7f), bevel: 0.03f);
        var screen = console.At(-0.06f, 0, 0.12f).Turned(pitch: 90);
        screen.Cylinder(0.12f, 0.008f, Palette.DarkLeaf, sides: 12);
        screen.Ring(0.125f, 0.014f, Palette.Steel, sides: 12, wireSides: 4);
        screen.At(0, 0.008f, 0).Ring(0.065f, 0.005f, Palette.YoungLeaf, sides: 10, wireSides: 3);
        screen.Rod(new(0, 0.01f, 0), new(0.08f, 0.01f, -0.08f), 0.006f, Palette.YoungLeaf, sides: 3);
        foreach (var (i, knob) in console.Row(3, new(0.15f, -0.09f, 0.12f), new(0.15f, 0.09f, 0.12f)).Index())
            knob.Rod(Vector3.Zero, Vector3.Forward * 0.03f, 0.026f, i == 2 ? Palette.Red : Palette.Bone);
        m.Rod(new(0, 0.5f, -0.17f), new(0, 1.3f, -0.17f), 0.028f, Palette.Iron);
        m.At(0, 0.92f, -0.17f).Lashing(0.034f);
        m.Tube(
            Paths.Bow(new(0.18f, 0.84f, -0.02f), new(0, 1.2f, -0.17f), new(0.1f, -0.04f, 0)),
            0.01f,
            Palette.Red,
            sides: 4
        );

        var dish = root.Add("Dish", new(0, 1.36f, -0.17f), pen =>
        {
            var bowl = pen.Turned(pitch: 68);
            bowl.Lathe(
                [(0, -0.02f), (0.17f, 0.01f), (0.3f, 0.1f), (0.29f, 0.115f), (0.16f, 0.035f), (0, 0.01f)],
                Paint.Columns(Palette.Bone, Palette.Bone, Palette.Orange),
                sides: 12
            );
            bowl.Rod(Vector3.Zero, Vector3.Up * 0.26f, 0.012f, Palette.Iron, sides: 4);
            bowl.At(0, 0.27f, 0).Ball(0.03f, Palette.Red);
            pen.At(0, -0.04f, 0).Ball(0.05f, Palette.Iron);
        });
        dish.Add("Working", new(0, 0.1f, 0.25f), lamp => lamp.Ball(0.05f, Palette.Flame)).Material = Material.Unlit;
        root.Add("Ready", new(0.14f, 0.88f, 0.04f), lamp => lamp.Ball(0.045f, Palette.YoungLeaf)).Material =
            Material.Unlit;
    });

    /// <summary>
    /// A beehive kiln of clay coils on a plinth of dressed stones, its arched mouth to the front, a brick flue on top,
    /// bellows at its right and a crucible with tongs by its mouth.
    /// </summary>
    public static readonly Model Furnace = Model.Rigged(root =>
    {
        const float plinth = 0.16f;
        var m = root.Pen;
        m.Block(new(-0.38f, 0, -0.38f), new(0.38f, plinth - 0.01f, 0.38f), Palette.DarkStone);
        foreach (var side in m.Around(4))
        foreach (var (i, stone) in side.Row(3, new(-0.25f, plinth / 2, 0.37f), new(0.25f, plinth / 2, 0.37f)).Index())
            stone.Askew(2).Box(new(0.25f - 0.02f * i, plinth, 0.1f), Palette.Stone.Mottled(0.08f), bevel: 0.015f);

        (float Radius, float Y)[] dome =
        [
            (0.34f, plinth),
            (0.35f, 0.36f),
            (0.31f, 0.58f),
            (0.22f, 0.76f),
            (0.12f, 0.86f),
            (0, 0.88f),
        ];
        m.Lathe(
            dome,
            Paint.Fade(Vector3.Up * 0.45f, Palette.Clay, Vector3.Up * 0.95f, Palette.Clay.Shade(0.55f)).Mottled(0.1f),
            sides: 12
        );
        // The coils that the kiln was built up from, each of its own shade, and the iron that binds its belly.
        foreach (var (i, (radius, y)) in dome[..4].Index())
            m.At(0, y + 0.05f, 0)
                .Band(radius - 0.005f, 0.045f, 0.018f, Palette.Clay.Shade(0.88f + 0.06f * (i % 2)), sides: 12);
        m.At(0, 0.46f, 0).Band(0.345f, 0.04f, 0.014f, Palette.Iron, sides: 12);
        m.At(0, 0.8f, 0).Cylinder(0.15f, 0.05f, Palette.Charcoal.Shade(1.3f), sides: 8);

        // The flue: courses of four bricks, each course turned half a brick on the one below.
        for (var course = 0; course < 6; course++)
            foreach (var brick in m.At(0, 0.85f + 0.075f * course, 0).Turned(yaw: 45 * (course % 2)).Around(4, 0.1f))
                brick.Askew(2).Box(new(0.15f, 0.07f, 0.06f), Palette.Clay.Shade(0.72f).Mottled(0.12f));
        m.At(0, 1.3f, 0).Band(0.14f, 0.04f, 0.02f, Palette.Iron, sides: 8);
        m.At(0, 0.88f, 0).Cylinder(0.07f, 0.44f, Palette.Charcoal, sides: 6);

        (float, float)[] mouth =
        [
            (-0.13f, 0),
            (0.13f, 0),
            (0.13f, 0.14f),
            (0.07f, 0.23f),
            (-0.07f, 0.23f),
            (-0.13f, 0.14f),
        ];
        m.At(0, plinth + 0.01f, 0.3f).Extrude(mouth, 0.1f, Palette.Charcoal);
        for (var angle = -100; angle <= 100; angle += 40)
            m.At(0, plinth + 0.12f, 0.33f)
                .Turned(roll: angle)
                .At(0, 0.17f, 0)
                .Askew(3)
                .Box(new(0.1f, 0.075f, 0.12f), Palette.Stone.Shade(1.1f).Mottled(), bevel: 0.012f);
        m.Block(new(-0.22f, plinth, 0.36f), new(0.22f, plinth + 0.03f, 0.5f), Palette.DarkStone, bevel: 0.01f);

        Bellows(m.At(0.4f, plinth, 0.1f));
        var crucible = m.At(-0.27f, plinth + 0.03f, 0.45f);
        crucible.Lathe(
            [(0, 0), (0.07f, 0), (0.085f, 0.1f), (0.075f, 0.11f), (0.06f, 0.03f), (0, 0.03f)],
            Palette.Clay.Shade(0.6f).Mottled(),
            sides: 8
        );
        crucible.Rod(new(0.02f, 0.09f, 0), new(0.3f, -0.12f, -0.1f), 0.011f, Palette.Iron, sides: 4);
        crucible.Rod(new(0.02f, 0.09f, 0.02f), new(0.28f, -0.12f, -0.05f), 0.011f, Palette.Iron, sides: 4);
        foreach (var lump in m.At(0.3f, plinth, 0.44f).Around(4, 0.05f))
            lump.Askew(30).Rock(new(0.07f, 0.05f, 0.06f), Palette.Charcoal.Mottled(0.2f), detail: 0);

        var burning = root.Add("Working");
        burning
            .Add("Glow", new(0, plinth + 0.015f, 0.305f), glow =>
                glow.Extrude(mouth, 0.1f, Paint.Fade(Vector3.Zero, Palette.Yellow, Vector3.Up * 0.23f, Palette.Ember))
            )
            .Material = Material.Unlit;
        burning.Add("Flue", new(0, 1.3f, 0), FireModels.Blaze).Scale = 0.45f;
        root.Add("Ready", new(0, plinth + 0.055f, 0.43f), ingots =>
        {
            foreach (var ingot in ingots.Mirrored())
                ingot.At(0.065f, 0, 0).Box(new(0.11f, 0.05f, 0.06f), Palette.Gold, bevel: 0.012f);
        });
    });

    /// <summary>Two boards lying on the plinth, hinged at a nozzle that points along -x, with leather between.</summary>
    private static void Bellows(MeshBuilder m)
    {
        (float, float)[] board =
        [
            (0, -0.04f),
            (0.14f, -0.1f),
            (0.24f, -0.07f),
            (0.24f, 0.07f),
            (0.14f, 0.1f),
            (0, 0.04f),
        ];
        var flat = m.Turned(pitch: 90);
        flat.Extrude(board, 0.025f, Palette.Wood.Streaked(0.2f), bevel: 0.005f);
        flat.At(0, 0, -0.1f).Turned(yaw: -6).Extrude(board, 0.025f, Palette.Wood.Streaked(0.2f), bevel: 0.005f);
        flat.At(0.01f, 0, -0.02f).Scaled(0.95f, 0.85f, 1).Extrude(board, 0.08f, Palette.Leather.Mottled(0.1f));
        m.Rod(new(0, 0.05f, 0), new(-0.14f, 0.06f, 0), 0.024f, 0.016f, Palette.Iron, sides: 6);
        m.Stick(new(0.24f, 0.1f, 0), new(0.34f, 0.14f, 0), 0.014f);
    }

    /// <summary>A frame of logs on floats, with a net across it. Its origin is on the waterline.</summary>
    public static readonly Model DebrisNet = Model.Rigged(root =>
    {
        var m = root.Pen;
        foreach (var side in m.Around(4))
            side.Log(new(-0.48f, 0.07f, 0.43f), new(0.48f, 0.1f, 0.43f), 0.045f);
        foreach (var corner in m.Corners())
        {
            corner.At(0.4f, 0.03f, 0.4f).Ball(0.105f, Palette.Orange);
            corner.Stick(new(0.42f, 0, 0.42f), new(0.43f, 0.3f, 0.43f), 0.022f);
            corner.At(0.425f, 0.14f, 0.425f).Lashing(0.03f, turns: 2);
        }

        foreach (var way in (MeshBuilder[])[m, m.Turned(yaw: 90)])
        foreach (var strand in way.Row(7, new(-0.33f, 0.12f, 0), new(0.33f, 0.12f, 0)))
            strand.Tube(
                Paths.Bow(new(0, 0, -0.43f), new(0, 0, 0.43f), Vector3.Up * -0.04f, 4),
                0.01f,
                Palette.Rope,
                sides: 3
            );
        m.Stick(new(0.43f, 0.25f, 0.43f), new(0.43f, 0.75f, 0.43f), 0.014f);
        m.Flap(Palette.Red, new(0.43f, 0.74f, 0.43f), new(0.43f, 0.56f, 0.43f), new(0.17f, 0.65f, 0.4f));

        root.Add("Ready", new(0, 0.12f, 0), haul =>
        {
            haul.Plank(new(-0.28f, 0, -0.15f), new(0.25f, 0.03f, 0.1f), 0.13f, 0.04f, Palette.Driftwood);
            haul.Plank(new(-0.1f, 0.07f, 0.25f), new(0.12f, 0.03f, -0.28f), 0.12f, 0.04f);
            haul.At(0.2f, 0.04f, 0.25f).Turned(roll: 80).Bottle(Palette.Water);
        });
    });
}

using Driftwake.Art.Camp;
using Driftwake.Art.Effects;
using Driftwake.Art.Wildlife;

namespace Driftwake.Art.Stations;

/// <summary>Stations that give food and drink. A "Working" part shows while one works, a "Ready" part once it is done.</summary>
public static class ProvisionModels
{
    /// <summary>A square lift net on a little crane, over a tub for the catch.</summary>
    public static readonly Model FishNet = Model.Rigged(root =>
    {
        var m = root.Pen;
        Vector3 tip = new(0, 1.32f, 0.1f);
        foreach (var side in m.Mirrored())
        {
            side.Plank(new(0.3f, 0.025f, -0.42f), new(0.3f, 0.025f, 0.4f), 0.11f, 0.05f);
            side.Bamboo(new(0.3f, 0.03f, -0.34f), new(-0.04f, 1.12f, -0.3f), 0.028f, 4);
        }

        m.Log(new(0, 0.85f, -0.46f), tip + new Vector3(0, 0.06f, 0.06f), 0.03f);
        m.At(0, 0.98f, -0.305f).Lashing(0.05f);
        m.Rope([tip, tip with { Y = 1.08f }]);
        var net = m.At(0, 0.82f, 0.1f);
        net.Ring(0.31f, 0.02f, Palette.Bamboo, sides: 12, wireSides: 4);
        net.NetBag(0.31f, 0.36f);
        foreach (var spoke in net.Around(4))
            spoke.Rod(new(0, 0, 0.31f), new(0, 0.27f, 0), 0.009f, Palette.Rope, sides: 3);
        foreach (var cork in net.Around(6, 0.31f))
            cork.Ball(0.045f, Palette.Red);
        m.At(0, 0, 0.1f).Tub(0.24f, 0.22f);

        root.Add("Working", new(0, 0.55f, 0.1f), bait => bait.Tuft(0.26f, Palette.DarkLeaf));
        var caught = root.Add("Ready", new(0, 0.7f, 0.1f));
        for (var i = 0; i < 3; i++)
            caught.Add("Fish", new((i - 1) * 0.11f, i % 2 * 0.08f, 0), FishModels.Sardine).Angles = new(
                -35,
                50 + i * 110,
                0
            );
    });

    /// <summary>A sail slung between four poles, which drains into a barrel.</summary>
    public static readonly Model RainCatcher = Model.Rigged(root =>
    {
        var m = root.Pen;
        foreach (var corner in m.Corners())
        {
            corner.Bamboo(new(0.3f, 0, 0.3f), new(0.39f, 1.14f, 0.39f), 0.026f, 4);
            corner.At(0.383f, 1.04f, 0.383f).Lashing(0.032f, turns: 2);
        }

        foreach (var side in m.Around(4))
            side.Stick(new(-0.35f, 0.25f, 0.32f), new(0.35f, 0.25f, 0.32f), 0.016f);
        m.Sheet(
            6,
            6,
            (u, v) =>
                new(
                    (u - 0.5f) * 0.76f,
                    0.74f + 0.62f * Vector2.Distance(new(u, v), new(0.5f)) * 0.75f,
                    (v - 0.5f) * 0.76f
                ),
            Paint.Columns(Palette.Blue, Palette.Canvas)
        );
        m.Rod(new(0, 0.76f, 0), new(0, 0.6f, 0), 0.05f, 0.022f, Palette.Copper);
        m.Tub(0.25f, 0.42f);

        root.Add("Working", new(0, 0.42f, 0), drops =>
        {
            foreach (var drop in drops.Row(3, Vector3.Zero, Vector3.Up * 0.13f))
                drop.Blob(new(0.03f, 0.05f, 0.03f), Palette.Water);
        });
        root.Add("Ready", new(0, 0.34f, 0), water => water.Cylinder(0.215f, 0.05f, Palette.Water, sides: 10));
    });

    public static readonly Model Bonfire = Model.Rigged(root =>
    {
        const float height = 0.7f;
        root.Pen.Cylinder(0.45f, 0.02f, Palette.Sand.Mottled(), sides: 10);
        root.Add("Hearth", new(0, 0.02f, 0), CampModels.Campfire).Scale = 0.9f;
        root.Pen.Stick(new(-0.47f, height, 0), new(0.47f, height, 0), 0.015f, Palette.Wood);
        foreach (var side in root.Pen.Mirrored())
        {
            foreach (var leg in side.MirroredZ())
                leg.Stick(new(0.44f, 0, 0.26f), new(0.39f, height + 0.1f, -0.06f), 0.021f);
            side.At(0.4f, height - 0.07f, 0).Lashing(0.028f);
        }

        root.Add("Working", new(0, height, 0), FishModels.Sardine).Angles = new(0, -90, 0);
        root.Add("Ready", new(0, height, 0), roasts =>
        {
            foreach (var roast in roasts.Row(3, new(-0.17f, 0, 0), new(0.17f, 0, 0)))
                roast.Askew(15).Rock(new(0.14f, 0.1f, 0.11f), Palette.Rust.Mottled(0.2f));
        });
    });

    /// <summary>
    /// A riveted copper still over a ring of hearth stones, whose swan neck runs into a barrel of sea water; the coil
    /// inside cools the steam, and what drips from the tap below is fresh.
    /// </summary>
    public static readonly Model Purifier = Model.Rigged(root =>
    {
        const float deck = 0.04f;
        var m = root.Pen;
        m.At(0, 0.02f, 0).Planking(0.9f, 0.64f, 4);

        var hearth = m.At(-0.18f, deck, 0);
        foreach (var stone in hearth.Around(7, 0.19f))
            stone.Askew(8).Boulder(new(0.12f, 0.15f, 0.11f), Palette.DarkStone);
        foreach (var (i, log) in hearth.Around(3).Index())
            log.Log(new(0, 0.03f, -0.13f), new(0.02f * i, 0.06f, 0.13f), 0.025f, Palette.Bark);
        hearth.Cylinder(0.15f, 0.015f, Palette.Charcoal.Mottled(0.2f), sides: 8);

        (float Radius, float Y)[] pot =
        [
            (0, 0.17f),
            (0.14f, 0.18f),
            (0.22f, 0.28f),
            (0.23f, 0.42f),
            (0.17f, 0.54f),
            (0.2f, 0.55f),
            (0.2f, 0.58f),
            (0.1f, 0.66f),
            (0.05f, 0.76f),
            (0, 0.78f),
        ];
        var still = m.At(-0.18f, deck, 0);
        still.Lathe(pot, Paint.Rows(Palette.Copper, Palette.Copper.Shade(0.9f)).Mottled(0.06f), sides: 12);
        still.At(0, 0.35f, 0).Band(0.235f, 0.035f, 0.012f, Palette.Iron, sides: 12);
        foreach (var rivet in still.At(0, 0.365f, 0).Around(8, 0.245f))
            rivet.Ball(0.012f, Palette.Gold.Shade(0.8f), detail: 0);
        foreach (var handle in still.Mirrored())
            handle.Tube(
                Paths.Bow(new(0.2f, 0.5f, -0.05f), new(0.2f, 0.5f, 0.05f), new(0.07f, 0, 0), 4),
                0.01f,
                Palette.Iron
            );

        // The swan neck: up from the still, over and down into the barrel's lid.
        m.Tube(
            Paths.Through([
                new(-0.18f, 0.78f, 0),
                new(-0.08f, 0.92f, 0),
                new(0.12f, 0.9f, 0),
                new(0.2f, 0.7f, 0),
                new(0.2f, 0.5f, 0),
            ]),
            t => 0.03f - 0.012f * t,
            Palette.Copper,
            sides: 6
        );
        var barrel = m.At(0.22f, deck, 0);
        barrel.Barrel(0.16f, 0.5f, Palette.Wood);
        barrel.At(0, 0.49f, 0).Cylinder(0.125f, 0.02f, Palette.Water.Shade(0.7f), sides: 10);
        barrel.At(0, 0.3f, 0).Tube(Paths.Helix(0.075f, 0.2f, 2.5f), 0.014f, Palette.Copper, sides: 4);
        barrel.Rod(new(0, 0.09f, 0.14f), new(0, 0.09f, 0.24f), 0.018f, Palette.Copper, sides: 5);
        barrel.At(0, 0.1f, 0.24f).Cylinder(0.024f, 0.035f, Palette.Iron, sides: 6);
        var jug = barrel.At(0, -deck + 0.02f, 0.29f);
        jug.Lathe(
            [(0, 0), (0.05f, 0), (0.065f, 0.05f), (0.05f, 0.1f), (0.035f, 0.11f), (0, 0.11f)],
            Palette.Clay.Mottled(),
            sides: 8
        );

        m.Stick(new(0.02f, deck, -0.16f), new(0.02f, 0.98f, -0.02f), 0.02f);
        m.At(0.02f, 0.9f, -0.02f).Lashing(0.03f, turns: 2);

        var working = root.Add("Working");
        working.Add("Fire", new(-0.18f, deck + 0.03f, 0), FireModels.Blaze).Scale = 0.4f;
        working.Add("Drops", new(0.22f, deck + 0.15f, 0.29f), drops =>
        {
            foreach (var drop in drops.Row(3, Vector3.Zero, Vector3.Down * 0.06f))
                drop.Blob(new(0.02f, 0.03f, 0.02f), Palette.Water);
        });
        root.Add("Ready", new(-0.3f, deck, 0.24f), bottles =>
        {
            foreach (var bottle in bottles.Row(2, Vector3.Zero, Vector3.Right * 0.14f))
                bottle.Bottle(Palette.Water);
        });
    });

    public static readonly Model Planter = Model.Rigged(root =>
    {
        var m = root.Pen;
        foreach (var side in m.Around(4))
        foreach (var board in side.Row(2, new(0, 0.1f, 0.37f), new(0, 0.24f, 0.37f)))
            board.Plank(new(-0.38f, 0, 0), new(0.38f, 0, 0), 0.13f, 0.035f, up: Vector3.Forward);
        foreach (var corner in m.Corners())
        {
            corner.Block(new(0.34f, 0, 0.34f), new(0.41f, 0.36f, 0.41f), Palette.DarkWood, bevel: 0.01f);
            var plant = corner.At(0.17f, 0.26f, 0.17f);
            plant.Rock(new(0.26f, 0.08f, 0.26f), Palette.Soil, detail: 0);
            foreach (var leaf in plant.Around(5))
                leaf.Turned(pitch: -62).Askew(12).Leaf(0.32f, 0.13f, Palette.YoungLeaf, droop: 70, segments: 3);
        }

        m.Block(new(-0.35f, 0.04f, -0.35f), new(0.35f, 0.26f, 0.35f), Palette.Soil.Mottled());
        m.Stick(new(0, 0.2f, -0.3f), new(0, 0.66f, -0.3f), 0.014f);
        m.At(0, 0.6f, -0.28f).Box(new(0.2f, 0.12f, 0.02f), Palette.PaleWood, bevel: 0.005f);

        root.Add("Ready", new(0, 0.3f, 0), crop =>
        {
            foreach (var potato in crop.Around(4, 0.22f))
                potato.Askew(40).Rock(new(0.14f, 0.1f, 0.1f), Palette.Straw.Mottled());
        });
    });
}

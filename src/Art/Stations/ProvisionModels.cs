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

    /// <summary>A copper still on a hearth, with a coil that drips into a bottle.</summary>
    public static readonly Model Purifier = Model.Rigged(root =>
    {
        var m = root.Pen;
        m.At(0, 0.02f, 0).Planking(0.86f, 0.62f, 4);
        var still = m.At(-0.17f, 0.04f, 0);
        foreach (var leg in still.Around(3, 0.18f))
            leg.Boulder(new(0.17f, 0.28f, 0.15f));
        still.Lathe(
            [(0, 0.22f), (0.17f, 0.23f), (0.24f, 0.36f), (0.23f, 0.52f), (0.11f, 0.68f), (0.06f, 0.8f), (0, 0.83f)],
            Palette.Copper.Mottled(),
            sides: 10
        );
        still.At(0, 0.42f, 0).Band(0.245f, 0.04f, 0.012f, Palette.Iron);
        m.Tube(Paths.Bow(new(-0.17f, 0.82f, 0), new(0.26f, 0.8f, 0.085f), Vector3.Up * 0.16f), 0.02f, Palette.Copper);
        m.At(0.26f, 0.46f, 0).Tube(Paths.Helix(0.085f, 0.34f, 4), 0.018f, Palette.Steel, sides: 4);
        m.Rod(new(0.26f, 0.46f, 0.085f), new(0.26f, 0.37f, 0), 0.018f, Palette.Steel, sides: 4);
        m.Stick(new(0.38f, 0.03f, -0.04f), new(0.35f, 0.84f, -0.02f), 0.018f);
        m.At(0.26f, 0.04f, 0).Bottle(Palette.Glass);

        root.Add("Working", new(-0.17f, 0.04f, 0), FireModels.Blaze).Scale = 0.5f;
        root.Add("Ready", new(0.14f, 0.04f, 0.22f), bottles =>
        {
            foreach (var bottle in bottles.Row(2, Vector3.Zero, Vector3.Right * 0.18f))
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

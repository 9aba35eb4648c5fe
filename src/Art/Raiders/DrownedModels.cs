/*
 * Builds three rigged figures by hanging extra shapes on a shared DrownedBody. A model's callback
 * first makes the body from the root, a skin colour and two paints, then draws through the Pen of
 * a joint such as Head, Chest or Shins, so that the added piece follows that joint when a clip
 * turns it. The body has to exist before anything is hung on it. Pens chain: a piece drawn from a
 * tilted pen shares its tilt.
 */
namespace Driftwake.Art.Raiders;

/// <summary>The drowned who come for the raft. <see cref="DrownedClips"/> moves them.</summary>
public static class DrownedModels
{
    /// <summary>A deckhand in a striped shirt, with a starfish on the cap.</summary>
    public static readonly Model Deckhand = Model.Rigged(root =>
    {
        var stripes = Paint.Rows(Palette.Canvas, Palette.Blue).Mottled();
        var body = new DrownedBody(root, Color.Hex(0x8db877), stripes, Palette.Leather);
        var cap = body.Head.Pen.At(0, 0.285f, 0.01f).Turned(pitch: -10, roll: 9);
        cap.Lathe(
            [(0.145f, 0), (0.15f, 0.045f), (0.18f, 0.07f), (0.13f, 0.11f)],
            Paint.Rows(Palette.Blue, Palette.Canvas, Palette.Canvas),
            10
        );
        // The starfish grows from the cap's pen, not the head's, so it keeps the cap's tilt. Its
        // five rods taper from 0.022 to 0.005.
        foreach (var ray in cap.At(0.08f, 0.06f, 0.16f).Turned(pitch: 80, yaw: 25).Around(5))
            ray.Rod(Vector3.Zero, Vector3.Forward * 0.07f, 0.022f, 0.005f, Palette.Orange, sides: 4);
        body.Chest.Pen.At(0, 0.46f, 0.02f).Ring(0.085f, 0.028f, Palette.Red);
        body.Chest.Pen.Rod(new(0, 0.45f, 0.11f), new(0.04f, 0.31f, 0.165f), 0.04f, 0.005f, Palette.Red, sides: 4);
        DrownedBody.Weed(body.Chest.Pen.At(0.16f, 0.44f, 0.12f), 0.28f);
    });

    /// <summary>Long in the water: blue, hung with weed, and still in the lifebuoy that did not help.</summary>
    public static readonly Model Swimmer = Model.Rigged(root =>
    {
        // The skin colour also paints the torso, slightly darker and mottled, so the swimmer looks
        // bare-chested.
        var skin = Color.Hex(0x7fb0b4);
        var body = new DrownedBody(root, skin, skin.Shade(0.92f).Mottled(0.08f), Palette.Purple.Shade(0.7f));
        // The product of X and Z is positive in two opposite quarters of the ring, which gives the
        // lifebuoy its alternating colours.
        var quarters = Palette.Spray.Where(face => face.Center.X * face.Center.Z > 0, Palette.Red);
        body.Chest.Pen.At(0, 0.07f, 0).Turned(roll: 8).Ring(0.25f, 0.07f, quarters, sides: 12, wireSides: 6);
        body.Head.Pen.At(0, 0.3f, 0).Rock(new(0.29f, 0.11f, 0.29f), Palette.DarkLeaf.Mottled(0.15f));
        // Turning before moving sets the weed on a circle of radius 0.15. The angles centre on
        // 180, the back of the head, and leave 150 degrees open over the face.
        foreach (var angle in (float[])[75, 125, 180, 235, 285])
            DrownedBody.Weed(body.Head.Pen.Turned(yaw: angle).At(0, 0.3f, 0.15f), 0.3f, strands: 2);
        foreach (var shoulder in body.Chest.Pen.Mirrored())
        foreach (var barnacle in shoulder.Row(3, new(0.12f, 0.45f, 0.03f), new(0.25f, 0.45f, -0.02f)))
            barnacle.Askew(20).Lathe([(0.035f, 0), (0.018f, 0.055f)], Palette.Bone, sides: 5);
    });

    /// <summary>A boarder in a headband, a bandolier and boots, with a cleaver.</summary>
    public static readonly Model Commando = Model.Rigged(root =>
    {
        var olive = Color.Hex(0x59683a);
        var body = new DrownedBody(root, Color.Hex(0xa3ad86), olive.Mottled(0.22f), Palette.Iron);
        var head = body.Head.Pen;
        head.At(0, 0.29f, 0.02f).Box(new(0.285f, 0.06f, 0.285f), Palette.Red, bevel: 0.028f);
        foreach (var side in head.Mirrored())
            side.Rod(new(0, 0.29f, -0.12f), new(0.07f, 0.12f, -0.22f), 0.03f, 0.008f, Palette.Red, sides: 4);
        head.Teeth(Paths.Line(new(0, 0.31f, 0.11f), new(0, 0.31f, -0.08f), 4), Vector3.Up * 0.13f, Palette.Charcoal);

        var belt = body.Chest.Pen.At(0, 0.27f, 0).Scaled(1, 1, 0.64f).Turned(roll: -40);
        belt.Band(0.245f, 0.06f, 0.02f, Palette.Leather);
        // Five cartridges sit 18 degrees apart across the front. Their 0.265 is a little more than
        // the belt's 0.245, and both are squashed by the same 0.64, so they stay proud of the
        // leather.
        foreach (var angle in (float[])[-36, -18, 0, 18, 36])
            belt.Turned(yaw: angle).At(0, -0.04f, 0.265f).Cylinder(0.02f, 0.09f, Palette.Gold, sides: 5);
        body.Chest.Pen.At(-0.25f, 0.44f, 0).Turned(roll: 25).Blob(new(0.22f, 0.11f, 0.22f), Palette.Rust.Mottled());
        foreach (var shin in (Joint[])[body.Shins.Right, body.Shins.Left])
        {
            shin.Pen.Rod(Vector3.Down * 0.14f, Vector3.Down * 0.35f, 0.07f, 0.06f, Palette.Charcoal);
            shin.Pen.At(0, -0.355f, 0.055f).Box(new(0.13f, 0.1f, 0.27f), Palette.Charcoal, bevel: 0.025f);
        }

        var grip = body.Forearms.Right.Pen.At(0, -0.37f, -0.02f);
        grip.Rod(Vector3.Back * 0.08f, Vector3.Forward * 0.13f, 0.022f, Palette.DarkWood);
        // The blade starts at 0.12, just inside the handle's end at 0.13, so no gap shows between
        // them.
        grip.Fin(
            [(0.12f, 0.025f), (0.5f, 0.04f), (0.47f, -0.12f), (0.33f, -0.11f), (0.31f, -0.08f), (0.12f, -0.08f)],
            0.02f,
            Paint.Fade(new(0, 0, 0), Palette.Steel, new(0.9f, 0, 0), Palette.Rust)
        );
    });
}

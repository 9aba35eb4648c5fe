/*
 * Dresses two island soldiers on the same DrownedBody that the raiders use, so clips that turn its
 * joints by name fit them as well. A model's callback makes the body first, then draws clothing
 * and gear through the joints' pens, which makes a helmet follow the head and a boot the shin.
 * Grip gives both of them the pen for the weapon hand.
 */
using Driftwake.Art.Raiders;

namespace Driftwake.Art.Soldiers;

/// <summary>The dead who keep the islands. <see cref="SoldierClips"/> moves them.</summary>
public static class SoldierModels
{
    /// <summary>Still in the garrison's helmet, webbing and boots, with a trench spade.</summary>
    public static readonly Model Sentry = Model.Rigged(root =>
    {
        var (khaki, drab) = (Color.Hex(0xb09a5e), Color.Hex(0x56663f));
        var body = new DrownedBody(root, Color.Hex(0x93ad9a), khaki.Mottled(0.1f), khaki.Shade(0.75f));

        var helmet = body.Head.Pen.At(0, 0.275f, 0.01f).Turned(pitch: -9, roll: -7);
        helmet.Lathe(
            [(0.24f, -0.01f), (0.24f, 0.01f), (0.175f, 0.035f), (0.155f, 0.11f), (0.08f, 0.16f)],
            drab.Mottled(),
            10
        );
        // Drawn from the helmet's pen to share its tilt. The shell is about 0.17 wide in radius at
        // this height, so 0.178 lies just outside it.
        helmet.At(0, 0.055f, 0).Band(0.178f, 0.03f, 0.02f, Palette.Red);

        var chest = body.Chest.Pen;
        // The belt is squashed front to back to fit the body: 0.18 * 0.72 is about 0.13, which is
        // where the buckle sits.
        chest.At(0, 0.04f, 0).Scaled(1, 1, 0.72f).Band(0.18f, 0.07f, 0.03f, Palette.Leather);
        chest.At(0, 0.04f, 0.13f).Box(new(0.07f, 0.06f, 0.02f), Palette.Gold);
        chest.At(0.11f, 0.33f, 0.14f).Turned(pitch: 90).Cylinder(0.03f, 0.015f, Palette.Gold);
        chest.At(0.11f, 0.375f, 0.135f).Box(new(0.04f, 0.05f, 0.015f), Palette.Red);
        chest.At(0, 0.27f, -0.21f).Box(new(0.32f, 0.32f, 0.17f), drab.Mottled(), bevel: 0.04f);
        // The pack's top is at 0.43 and the bedroll's underside at 0.41, so the roll rests in it
        // without a gap.
        chest.Rod(new(-0.22f, 0.48f, -0.2f), new(0.22f, 0.48f, -0.2f), 0.07f, Palette.Canvas.Streaked(), sides: 8);
        foreach (var side in chest.Mirrored())
        {
            side.At(0.13f, 0.03f, 0.11f).Turned(yaw: 30).Box(new(0.09f, 0.11f, 0.06f), drab, bevel: 0.015f);
            side.At(0.22f, 0.47f, 0).Turned(roll: -14).Box(new(0.15f, 0.025f, 0.1f), Palette.Red, bevel: 0.01f);
        }
        foreach (var shin in (MeshBuilder[])[body.Shins.Right.Pen, body.Shins.Left.Pen])
        {
            // Four crooked rings make the leg wraps, ending where the boot's top begins, near
            // -0.31.
            foreach (var turn in shin.Row(4, Vector3.Down * 0.15f, Vector3.Down * 0.29f))
                turn.Askew(8).Ring(0.05f, 0.022f, Palette.Canvas.Shade(0.8f), sides: 7, wireSides: 4);
            shin.At(0, -0.36f, 0.055f).Box(new(0.13f, 0.1f, 0.27f), Palette.DarkWood, bevel: 0.03f);
        }

        var hand = Grip(body);
        hand.Rod(Vector3.Back * 0.12f, Vector3.Forward * 0.42f, 0.022f, Palette.Wood);
        // The blade begins at 0.38 and the handle ends at 0.42, so the two overlap.
        hand.Fin(
            [(0.38f, 0.09f), (0.56f, 0.09f), (0.68f, 0), (0.56f, -0.09f), (0.38f, -0.09f)],
            0.025f,
            Palette.Steel.Mottled(0.15f)
        );
    });

    /// <summary>A beachcomber in a straw hat and a loud shirt, with a plank full of nails.</summary>
    public static readonly Model Wrecker = Model.Rigged(root =>
    {
        // Yellow falls on one face in three and shifts by one from row to row, which draws
        // diagonals: row 1, column 2 is yellow, row 1, column 3 is red.
        var shirt = Paint.ByFace(face => (face.Row + face.Column) % 3 == 0 ? Palette.Yellow : Palette.Red).Mottled();
        var body = new DrownedBody(root, Color.Hex(0x86b06c), shirt, Palette.Blue.Shade(0.7f));

        var hat = body.Head.Pen.At(0, 0.29f, 0).Turned(pitch: -14, roll: 10);
        hat.Roughened(0.018f)
            .Lathe([(0.29f, -0.02f), (0.29f, 0), (0.15f, 0.03f), (0.12f, 0.14f)], Palette.Straw.Streaked(), 12);
        hat.At(0, 0.055f, 0).Band(0.16f, 0.04f, 0.03f, Palette.Teal);
        body.Chest.Pen.At(0, 0.43f, 0.04f).Turned(pitch: 28).Ring(0.13f, 0.012f, Palette.Rope);
        body.Chest.Pen.Teeth(Paths.Line(new(-0.05f, 0.37f, 0.16f), new(0.05f, 0.37f, 0.16f), 3), Vector3.Down * 0.06f);
        body.Hips.Pen.At(-0.21f, -0.08f, -0.04f).Rock(new(0.17f, 0.24f, 0.2f), Palette.Canvas.Mottled());

        var hand = Grip(body);
        hand.Block(new(-0.02f, -0.045f, -0.1f), new(0.02f, 0.045f, 0.62f), Palette.Driftwood.Mottled(), bevel: 0.01f);
        // The nails start at -0.04, just inside the plank's underside at -0.045, and so look
        // driven through it.
        hand.Teeth(Paths.Line(new(0, -0.04f, 0.42f), new(0, -0.04f, 0.57f), 3), Vector3.Down * 0.08f, Palette.Rust);
    });

    /// <summary>
    /// The weapon's origin in the right hand; both weapons are drawn forward from here. Moving it
    /// shifts the spade and the plank alike.
    /// </summary>
    private static MeshBuilder Grip(DrownedBody body) => body.Forearms.Right.Pen.At(0, -0.37f, -0.02f);
}

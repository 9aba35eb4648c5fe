/*
 * Builds the props of the story as static models, each from one drawing lambda that places simple
 * solids by hand. Larger props are drawn in nested frames: a desk top, a shelf, a locker door or a
 * lamp's drum gets its own position and turn, and the things on it are placed relative to that.
 * Moving such a frame carries its contents along, while parts drawn straight from the outer pen
 * stay where they are. Mirrored frames draw matching parts from one set of numbers.
 */
using Driftwake.Art.Parts;

namespace Driftwake.Art.Camp;

/// <summary>The things that the story leaves on the islands: each is somebody's, and looks lived with.</summary>
public static class StoryPropModels
{
    /// <summary>One of the crates stacked over something worth hiding, lashed shut.</summary>
    public static readonly Model LashedCrate = new(m => m.Crate(0.55f, Palette.PaleWood));

    /// <summary>A ship's deck hatch torn off with its hinges: drawn lying flat, from its hinge edge along z.</summary>
    public static readonly Model Hatch = new(m =>
    {
        // Centred at half its depth of 0.84, so the hinge edge falls on z = 0, the line the model
        // is drawn from.
        m.At(0, 0.02f, 0.42f).Planking(0.8f, 0.84f, 5, color: Palette.Driftwood);
        foreach (var z in (float[])[0.16f, 0.68f])
            m.At(0, 0.05f, z).Box(new(0.78f, 0.03f, 0.09f), Palette.PaleWood, bevel: 0.008f);
        foreach (var x in (float[])[-0.26f, 0.26f])
        {
            m.At(x, 0.04f, 0.13f).Box(new(0.06f, 0.012f, 0.26f), Palette.Iron);
            // The roll lays the hinge's barrel along x, in line with the hinge edge.
            m.At(x, 0.02f, 0).Turned(roll: 90).Cylinder(0.025f, 0.08f, Palette.Iron, sides: 6);
        }
        m.At(0, 0.045f, 0.78f).Ring(0.05f, 0.01f, Palette.Iron, sides: 8, wireSides: 3);
    });

    /// <summary>A lean-to of sailcloth over two poles, with the bundle that Mara left under it.</summary>
    public static readonly Model Tent = new(m =>
    {
        foreach (var side in m.Mirrored())
        {
            side.Bamboo(new(0.62f, 0, 0.38f), new(0.58f, 1.18f, 0.36f), 0.035f);
            side.At(0.58f, 1.12f, 0.36f).Lashing(0.045f, cord: 0.018f);
            // The rope starts near the pole's head and ends at x 0.78, z 0.9, where the peg on the
            // next line stands; move the two together.
            side.Rope([new(0.6f, 1.15f, 0.38f), new(0.72f, 0.5f, 0.72f), new(0.78f, 0, 0.9f)], 0.01f);
            side.At(0.78f, 0.04f, 0.9f).Rod(Vector3.Zero, new(0, 0.12f, 0), 0.02f, Palette.Wood, sides: 4);
        }
        m.Rod(new(-0.64f, 1.16f, 0.36f), new(0.64f, 1.16f, 0.36f), 0.03f, Palette.Driftwood, sides: 5);
        // The corners go round the sheet: along the ridge pole, then back along the ground.
        // Swapping the last two would cross the cloth over itself. The first two match the height
        // and depth of the pole above.
        m.Cloth(
            new(-0.66f, 1.16f, 0.36f),
            new(0.66f, 1.16f, 0.36f),
            new(0.7f, 0.02f, -0.55f),
            new(-0.7f, 0.02f, -0.55f),
            new(0, -0.06f, 0.04f),
            Paint.Rows(Palette.Canvas, Palette.Canvas, Palette.Red, Palette.Canvas)
        );
        m.At(-0.18f, 0, -0.12f).Box(new(0.42f, 0.26f, 0.3f), Palette.Leather.Mottled(), bevel: 0.05f);
        // Rolled upright, so the cord goes round the bundle instead of lying on it.
        m.At(-0.18f, 0.14f, -0.12f).Turned(roll: 90).Ring(0.14f, 0.012f, Palette.Rope, sides: 8, wireSides: 3);
        m.At(0.24f, 0, 0.02f).Barrel(0.12f, 0.3f, Palette.Teal);
        m.At(0.3f, 0.01f, 0.32f).Turned(yaw: 30).Box(new(0.28f, 0.02f, 0.22f), Palette.Straw.Mottled());
    });

    /// <summary>A camp desk of crate boards, the log open on it under a stone, and a lamp burnt down.</summary>
    public static readonly Model Desk = new(m =>
    {
        const float top = 0.72f;
        m.At(0, top, 0).Planking(0.9f, 0.55f, 3, 0.04f, Palette.Driftwood);
        foreach (var corner in m.Corners())
            corner.Log(new(0.39f, 0, 0.22f), new(0.37f, top - 0.02f, 0.2f), 0.032f, Palette.DarkWood, sides: 5);
        foreach (var side in m.Mirrored())
            side.Beam(new(0.37f, 0.22f, -0.2f), new(0.37f, 0.22f, 0.2f), 0.04f, 0.05f, Palette.DarkWood);

        // Things on the desk are placed from this frame, so they follow when top changes.
        var surface = m.At(0, top + 0.04f, 0);
        var log = surface.At(-0.1f, 0, 0.02f).Turned(yaw: -12);
        // Each page is 0.2 wide and centred 0.1 from the spine, so the two meet in the middle,
        // with a slight tilt. The cover beneath is 0.43 by 0.29 against their 0.4 by 0.26, which
        // leaves a rim of about 0.015 showing.
        foreach (var page in log.Mirrored())
            page.At(0.1f, 0.01f, 0).Turned(roll: -6).Box(new(0.2f, 0.02f, 0.26f), Palette.Canvas, bevel: 0.005f);
        log.At(0, -0.005f, 0).Box(new(0.43f, 0.012f, 0.29f), Palette.Leather);
        log.At(0.14f, 0.03f, -0.06f).Boulder(new(0.07f, 0.05f, 0.06f), Palette.Stone, detail: 0);
        surface
            .At(0.28f, 0, -0.1f)
            .Lathe([(0.05f, 0), (0.06f, 0.03f), (0.035f, 0.05f), (0.035f, 0.16f), (0.05f, 0.19f)], Palette.Copper);
        // Sits at 0.19, the height where the lamp's copper profile ends.
        surface.At(0.28f, 0.19f, -0.1f).Ball(0.025f, Palette.Charcoal, detail: 0);
        surface.At(0.3f, 0, 0.12f).Lathe([(0.03f, 0), (0.03f, 0.09f), (0.012f, 0.12f)], Palette.Glass);
        m.At(0.72f, 0, -0.04f).Turned(yaw: 12).Crate(0.42f, Palette.PaleWood);
    });

    /// <summary>The potters' shelf: three boards on posts, fired jars on them, a gap where the glass stood.</summary>
    public static readonly Model Shelf = new(m =>
    {
        foreach (var post in m.Mirrored())
            post.Log(new(0.55f, 0, 0), new(0.53f, 1.3f, 0), 0.04f, Palette.Bark, sides: 6);
        // Boards stand at 0.28, 0.7 and 1.12, and carry three, two and one jars from the bottom
        // up. Jars fill from the left, so the empty space on the right grows with height.
        for (var board = 0; board < 3; board++)
        {
            var y = 0.28f + board * 0.42f;
            // The jars are drawn in the board's tilted frame, so they lean with it and stay on its
            // surface.
            var shelf = m.At(0, y, 0).Askew(1.5f);
            shelf.Box(new(1.2f, 0.04f, 0.3f), Palette.Wood.Streaked(), bevel: 0.008f);
            foreach (var end in shelf.Mirrored())
                end.At(0.53f, 0.03f, 0.12f).Nail(0.014f);
            for (var jar = 0; jar < 3 - board; jar++)
            {
                // Places are 0.34 apart and shift by at most 0.04 each, so neighbours stay at
                // least 0.26 apart, more than a jar's greatest width of 0.18.
                var (x, height) = (-0.38f + jar * 0.34f + m.Vary.Range(-0.04f, 0.04f), m.Vary.Range(0.16f, 0.26f));
                var glaze = m.Vary.Pick(Palette.Clay, Palette.Clay.Shade(0.8f), Palette.Teal.Shade(0.8f));
                shelf
                    .At(x, 0.02f, 0)
                    .Lathe(
                        [(0.05f, 0), (0.09f, height * 0.45f), (0.05f, height * 0.9f), (0.06f, height)],
                        glaze,
                        sides: 9
                    );
            }
        }
        m.At(0.3f, 0.02f, 0.35f).Turned(yaw: 20).Crate(0.3f, Palette.PaleWood);
    });

    /// <summary>The whalers' strongbox: iron bands, a lever lock and three empty sockets for its parts.</summary>
    public static readonly Model Strongbox = new(m =>
    {
        m.At(0, 0.26f, 0).Box(new(0.86f, 0.5f, 0.56f), Palette.RedWood.Streaked(), bevel: 0.02f);
        // The lid starts at 0.5 and the chest ends at 0.51; the small overlap leaves no gap
        // between them.
        m.At(0, 0.55f, 0).Box(new(0.9f, 0.1f, 0.6f), Palette.DarkWood, bevel: 0.02f);
        foreach (var band in m.Mirrored())
        {
            // A band is 0.62 deep against the lid's 0.6, so it stands 0.01 proud of the lid at
            // front and back, and more over the chest.
            band.At(0.3f, 0.3f, 0).Box(new(0.06f, 0.62f, 0.62f), Palette.Iron.Mottled(0.1f), bevel: 0.01f);
            band.At(0.46f, 0.35f, 0).Turned(roll: 90).Ring(0.07f, 0.014f, Palette.Iron, sides: 8, wireSides: 3);
        }
        var face = m.At(0, 0.3f, 0.29f);
        face.Box(new(0.26f, 0.22f, 0.03f), Palette.Steel, bevel: 0.01f);
        // Counting from -1 to 1 centres the three sockets on the plate, at -0.075, 0 and 0.075.
        // The pitch turns each cylinder to face out of the front.
        for (var socket = -1; socket <= 1; socket++)
            face.At(socket * 0.075f, 0.04f, 0.02f).Turned(pitch: 90).Cylinder(0.025f, 0.012f, Palette.Charcoal);
        face.At(0, -0.06f, 0.02f).Turned(pitch: 90).Cylinder(0.04f, 0.02f, Palette.Iron);
        // The lever starts at the hub's centre and ends where the rusty knob is drawn next, so the
        // two end points must stay equal.
        face.Rod(new(0, -0.06f, 0.04f), new(0.12f, -0.16f, 0.1f), 0.014f, Palette.Steel, sides: 5);
        face.At(0.12f, -0.16f, 0.1f).Ball(0.026f, Palette.Rust, detail: 0);
        foreach (var corner in m.Corners())
            corner.At(0.42f, 0.02f, 0.27f).Box(new(0.08f, 0.05f, 0.08f), Palette.Iron);
    });

    /// <summary>A rusted army locker, bent at the door, that no lever will open.</summary>
    public static readonly Model Locker = new(m =>
    {
        var rust = Palette.Rust.Mottled(0.14f);
        m.At(0, 0.8f, 0).Box(new(0.62f, 1.6f, 0.5f), Color.Hex(0x5d6b3c).Mottled(0.1f), bevel: 0.02f);
        m.At(0, 1.62f, 0).Box(new(0.66f, 0.05f, 0.54f), rust, bevel: 0.01f);
        // The door turns about its own middle, not a hinge: at 4 degrees one edge comes forward by
        // about 0.02 and the other sinks as far into the body, which makes it look bent.
        var door = m.At(0, 0.8f, 0.255f).Turned(yaw: 4);
        door.Box(new(0.56f, 1.5f, 0.02f), Color.Hex(0x687846).Mottled(0.12f));
        for (var slot = 0; slot < 4; slot++)
            door.At(0, 0.5f + slot * 0.06f, 0.012f).Box(new(0.3f, 0.02f, 0.01f), Palette.Charcoal);
        door.At(0.22f, 0, 0.02f).Box(new(0.04f, 0.16f, 0.03f), Palette.Steel);
        // The rust patches are centred just in front of the door's face at 0.01, so they show as
        // thin stains.
        door.At(0.12f, -0.42f, 0.014f).Blob(new(0.2f, 0.28f, 0.01f), rust, detail: 0);
        door.At(-0.2f, 0.55f, 0.014f).Blob(new(0.12f, 0.1f, 0.01f), rust, detail: 0);
        m.At(0, 0.02f, 0).Box(new(0.66f, 0.04f, 0.54f), Palette.Iron);
        m.At(0.45f, 0, 0.2f).Boulder(new(0.3f, 0.2f, 0.26f), Palette.Stone);
    });

    /// <summary>The lighthouse's spare lamp in its yoke, its battery box open and empty.</summary>
    public static readonly Model Lamp = new(m =>
    {
        // Height of the tilting axis. The arms end here, and the trunnions, their bolts and the
        // drum are placed at it, so changing it keeps the lamp together.
        const float axle = 0.5f;
        var paint = Palette.Red.Mottled(0.04f);

        // The turntable and the yoke, its arms bolted to the drum's trunnions.
        var stand = m.At(-0.12f, 0, 0).Turned(yaw: 30);
        stand.Lathe(
            [(0.26f, 0), (0.26f, 0.05f), (0.2f, 0.07f), (0.12f, 0.09f), (0.12f, 0.13f)],
            Palette.Steel.Shade(0.72f).Mottled(0.08f),
            sides: 10
        );
        foreach (var bolt in stand.At(0, 0.05f, 0).Around(5, 0.22f))
            bolt.Nail(0.018f, Palette.Steel);
        stand.At(0, 0.15f, 0).Box(new(0.5f, 0.05f, 0.12f), paint, bevel: 0.012f);
        foreach (var arm in stand.Mirrored())
        {
            arm.Beam(new(0.23f, 0.15f, 0), new(0.23f, axle, 0), 0.05f, 0.09f, paint);
            arm.At(0.2f, axle, 0).Turned(roll: 90).Cylinder(0.045f, 0.05f, Palette.Steel, sides: 8);
            arm.At(0.26f, axle, 0)
                .Turned(roll: 90)
                .Lathe([(0.05f, 0), (0.05f, 0.02f), (0.02f, 0.04f)], Palette.Iron, sides: 6);
        }

        // The drum, ribbed to shed its heat, its lens caged behind a guard.
        var drum = stand.At(0, axle, 0).Turned(pitch: 70);
        // Pairs of radius and height, from the back to the lens. The last two share a height,
        // which turns the rim inwards as a flat lip round the lens.
        drum.Lathe(
            [
                (0.06f, -0.2f),
                (0.14f, -0.18f),
                (0.17f, -0.12f),
                (0.17f, 0.12f),
                (0.19f, 0.14f),
                (0.19f, 0.18f),
                (0.17f, 0.18f),
            ],
            paint,
            sides: 12
        );
        foreach (var rib in drum.Row(3, Vector3.Up * -0.08f, Vector3.Up * 0.06f))
            rib.Band(0.178f, 0.022f, 0.02f, Palette.Red.Shade(0.75f), sides: 12);
        drum.At(0, 0.18f, 0).Cylinder(0.165f, 0.012f, Palette.FlameCore.Shade(0.9f), sides: 12);
        // Begins at 0.192, where the bright disc of 0.012 ends, and domes up to 0.206.
        drum.At(0, 0.192f, 0).Lathe([(0.12f, 0), (0.06f, 0.01f), (0, 0.014f)], Palette.Glass, sides: 12);
        // The bars cross over the lens. At 0.215 with a thickness of 0.015 they clear the top of
        // the glass by 0.0015, so a thicker bar or dome would cut into it.
        foreach (var yaw in (float[])[45, -45])
            drum.At(0, 0.215f, 0).Turned(yaw: yaw).Box(new(0.34f, 0.015f, 0.018f), Palette.Iron);
        drum.Rope(
            Paths.Bow(new(-0.08f, -0.2f, 0.14f), new(0.08f, -0.2f, 0.14f), Vector3.Back * 0.08f, 5),
            0.016f,
            Palette.Charcoal,
            sides: 4
        );

        // The battery box beside it, lid thrown back and nothing in it but the cable's end.
        var box = m.At(0.4f, 0, 0.12f).Turned(yaw: -20);
        const float width = 0.34f,
            depth = 0.24f,
            height = 0.2f;
        box.At(0, 0.01f, 0).Box(new(width, 0.02f, depth), Palette.Charcoal);
        foreach (var side in box.Mirrored())
            side.At(width / 2, height / 2, 0)
                .Box(new(0.025f, height, depth), Palette.Teal.Shade(0.8f).Mottled(0.08f), bevel: 0.006f);
        // These walls are longer than the box by one wall's thickness of 0.025, so they cover the
        // ends of the side walls and close the corners.
        foreach (var end in box.MirroredZ())
            end.At(0, height / 2, depth / 2)
                .Box(new(width + 0.025f, height, 0.025f), Palette.Teal.Shade(0.8f).Mottled(0.08f), bevel: 0.006f);
        // The offsets put the lid's lower edge on top of the back wall: half its 0.22 is 0.11,
        // which at 20 degrees gives about 0.103 up and 0.038 back. A new angle or lid height needs
        // both worked out again.
        box.At(0, height + 0.103f, -depth / 2 - 0.038f)
            .Turned(pitch: -20)
            .Box(new(width + 0.04f, 0.22f, 0.025f), Palette.Teal.Shade(0.9f), bevel: 0.006f);
        foreach (var handle in box.Mirrored())
            handle
                .At(width / 2 + 0.03f, height * 0.7f, 0)
                .Turned(roll: 90)
                .Ring(0.04f, 0.01f, Palette.Iron, sides: 6, wireSides: 3);
        box.At(0.1f, 0.02f, 0.05f).Lathe([(0.02f, 0), (0.02f, 0.04f)], Palette.Copper, sides: 5);
        // The cable joins two frames and is drawn in neither, so its points must be changed by
        // hand if the stand or the box moves. It leaves the turntable, lies along the ground and
        // ends at 0.18, just under the box's rim.
        m.Rope(
            [new(-0.12f, 0.08f, -0.05f), new(0.05f, 0.02f, 0.1f), new(0.25f, 0.02f, 0.22f), new(0.45f, 0.18f, 0.14f)],
            0.014f,
            Palette.Charcoal,
            sides: 4
        );
    });
}

/*
 * Builds the walls, windows and door that stand on a cell's edge, as static models made once from
 * a drawing lambda. Shared constants set where a wall starts and ends and where the window's
 * opening lies, so the different walls line up side by side. Plain walls come in variants that
 * differ by random shades and sometimes by the variant number. Both windows start from WindowWall,
 * which leaves the opening clear, and add their own fittings. The doorway and its leaf are
 * separate models, so the leaf can turn on its own.
 */
using static Driftwake.Art.Building.Joinery;

namespace Driftwake.Art.Building;

/// <summary>Walls of one cell and one storey, drawn about the middle of their edge at the height of the grid.</summary>
public static class WallModels
{
    /// <summary>
    /// Slightly below Deck, so that no gap shows under the wall. Head leaves 0.16 under Top, which
    /// the brick and metal walls fill with a beam.
    /// </summary>
    private const float Foot = Deck - 0.02f;
    private const float Head = Top - 0.16f;

    // The window's opening.
    private const float Sill = 1.02f;
    private const float Lintel = 1.72f;
    /// <summary>
    /// Half the opening's width: it runs from -0.27 to 0.27 along z, 0.54 in all.
    /// </summary>
    private const float Jamb = 0.27f;

    /// <summary>
    /// A thin dark core closes the wall, and overlapping strands of straw hide it on both faces.
    /// </summary>
    public static readonly Model[] Thatch = Model.Variants(2, (m, _) =>
    {
        const int courses = 5;
        const int strands = 9;
        const float step = (Head - Foot) / courses;

        m.Block(new(-0.012f, Foot, -Edge), new(0.012f, Head + 0.1f, Edge), Palette.Straw.Shade(0.55f));
        foreach (var end in m.Ends)
            end.Lathe(
                [(0.06f, 0), (0.06f, 1), (0.06f, 1.05f), (0.06f, Top)],
                Paint.Rows(Palette.Bamboo, Palette.Bark),
                sides: 4
            );
        m.Rod(new(0, Head + 0.09f, -Edge), new(0, Head + 0.09f, Edge), 0.055f, Palette.Bamboo.Streaked());

        foreach (var face in m.Mirrored())
        {
            // One counter walks the whole grid: dividing by strands gives the course from the top,
            // and the remainder gives the place in it. Strand 20 is in course 2 at place 2, so its
            // middle is 2.5/9 from the wall's end.
            for (var i = 0; i < courses * strands; i++)
            {
                var (top, z) = (Head + 0.08f - i / strands * step, (i % strands + 0.5f) / strands - Edge);
                // A strand is at least 1.05 steps long, so its tip always hangs past the top of
                // the course below. At exactly one step or less the dark core would show between
                // courses.
                var (tip, half) = (top - step * m.Vary.Range(1.05f, 1.25f), 0.5f / strands);
                var straw = m.Vary.Shade(
                    Color.Lerp(Palette.Straw, Palette.YoungLeaf, m.Vary.Chance(0.1f) ? 0.2f : 0),
                    0.09f
                );
                // Dark at the root and light at the tip, so the overlap reads as shadow under the
                // course above.
                var paint = Paint.Fade(Vector3.Up * top, straw.Shade(0.72f), Vector3.Up * tip, straw.Shade(1.05f));
                var x = m.Vary.Range(0.04f, 0.06f);
                // The roots lie close to the core at 0.014 while the tips stand out to x, which
                // lets each course lie over the next. One lower corner is raised by 0.07 and drawn
                // in, giving the strand a slanting, slightly twisted end.
                face.Face(
                    paint,
                    new(x * 0.85f, tip + 0.07f, z - half),
                    new(0.014f, top, z - half),
                    new(0.014f, top, z + half),
                    new(x, tip, z + half)
                );
            }
            face.Rod(new(0.055f, 1.03f, -Edge), new(0.055f, 1.03f, Edge), 0.022f, Palette.Bark, sides: 4);
        }
    });

    public static readonly Model[] Wooden = Model.Variants(3, (m, variant) =>
    {
        const float inside = Edge - 0.085f;
        const float batten = 0.05f;

        m.TimberFrame();
        m.Block(new(-0.06f, Foot, -Edge), new(0.06f, Foot + 0.07f, Edge), m.Vary.Shade(Palette.DarkWood, 0.06f));
        m.Clapboards(new(-Edge, Foot + 0.07f), new(Edge, Head), 8);

        // Two battens and a brace between them on each face hold the boards as one leaf; which way the brace leans
        // differs from wall to wall, so that a row of walls is not one wall repeated.
        var (low, high) = (Foot + 0.36f, Head - 0.3f);
        // Only variant 1 leans the other way; variants 0 and 2 share a lean and differ by their
        // random draws.
        var lean = variant == 1 ? -1 : 1;
        foreach (var face in m.Mirrored())
        {
            var wood = m.Vary.Shade(Color.Lerp(Palette.Wood, Palette.DarkWood, 0.45f), 0.05f);
            foreach (var y in (ReadOnlySpan<float>)[low, high])
            {
                face.Block(new(0.044f, y - batten, -inside), new(0.068f, y + batten, inside), wood, bevel: 0.008f);
                // The studs sit 0.0005 proud of the batten's face at 0.068, so their bases do not
                // share its plane.
                foreach (var z in (ReadOnlySpan<float>)[-inside + 0.05f, 0, inside - 0.05f])
                    face.At(0.0685f, y, z).Stud(0.013f);
            }
            // The brace runs from the top side of the lower batten to the underside of the upper
            // one, so it moves with low and high.
            var (foot, head) = (
                new Vector3(0.056f, low + batten, -lean * (inside - 0.06f)),
                new Vector3(0.056f, high - batten, lean * (inside - 0.06f))
            );
            face.Rod(foot, head, 0.03f, wood.Shade(1.06f), sides: 4);
            face.At(Vector3.Lerp(foot, head, 0.5f) + new Vector3(0.026f, 0, 0)).Stud(0.013f);
        }
    });

    public static readonly Model[] Brick = Model.Variants(2, (m, _) =>
    {
        const int courses = 12;
        const float length = 0.28f;
        const float joint = 0.011f;
        const float inside = 0.42f;
        const float step = (Head - Foot) / courses;

        m.Posts(0.16f, Top, Palette.DarkWood);
        // Stops 0.003 short of Top, the height given to the posts, to keep the two top faces out
        // of one plane.
        m.Block(new(-0.07f, Head, -Edge), new(0.07f, Top - 0.003f, Edge), Palette.DarkWood.Shade(1.15f));
        // This block is the mortar. The bricks are flat patches 0.006 in front of it, and it shows
        // through the gaps left round them.
        m.Block(new(-0.05f, Foot, -Edge), new(0.05f, Head, Edge), Palette.Canvas.Shade(0.82f));
        foreach (var face in m.Mirrored())
            for (var row = 0; row < courses; row++)
            for (var z = -inside - row % 2 * length / 2; z < inside - joint; z += length)
            {
                var clay = m.Vary.Shade(
                    Color.Lerp(Palette.Clay, Palette.Red, m.Vary.Range(0, 0.3f)).Shade(0.92f),
                    0.12f
                );
                var low = Foot + row * step;
                face.At(0.056f, 0, 0)
                    .Patch(
                        new(MathF.Max(z, -inside) + joint, low + joint),
                        new(MathF.Min(z + length, inside) - joint, low + step - joint),
                        clay
                    );
            }
    });

    public static readonly Model[] Metal = Model.Variants(2, (m, variant) =>
    {
        const int ridges = 12;
        const float waist = 1.05f;

        m.Posts(0.145f, Top, Palette.Iron);
        m.Block(new(-0.062f, Head, -Edge), new(0.062f, Top - 0.003f, Edge), Palette.Iron.Shade(1.15f));
        m.At(0, waist, 0).Box(new(0.09f, 0.1f, 1), Palette.Iron.Shade(1.15f));
        foreach (var (low, high, color) in new[] { (Foot, waist, Palette.Teal), (waist, Head, Palette.Steel) })
        {
            // Rust is mixed in at 0.35 for variant 0 and 0.5 for variant 1. It is strongest at the
            // foot of each sheet and fades out towards its top.
            var rust = Color.Lerp(color, Palette.Rust, 0.35f + 0.15f * variant);
            var fade = Paint.Fade(Vector3.Up * low, rust, Vector3.Up * high, m.Vary.Shade(color));
            // Darkening every other column makes the folds stand out even in flat light.
            var paint = new Paint((corner, facet) => fade.At(corner, facet).Shade(facet.Column % 2 == 0 ? 1 : 0.84f));
            // The sheet has as many columns as the cosine has half waves, so its corners fall on
            // the crests and troughs: x is 0.018 at u = 0, -0.018 at 1/12, and 0.018 again at u =
            // 1. Keep ridges even, or the two ends of the wall will no longer match.
            m.Sheet(
                ridges,
                1,
                (u, v) => new(0.018f * float.CosPi(u * ridges), float.Lerp(low, high, v), u - Edge),
                paint
            );
        }
        foreach (var face in m.Mirrored())
        foreach (var (x, y) in new[] { (0.048f, waist), (0.065f, Head + 0.08f) })
        foreach (var rivet in face.Row(5, new(x, y, -0.34f), new(x, y, 0.34f)))
            rivet.Stud(0.02f, Palette.Steel);
    });

    public static readonly Model Window = new(m =>
    {
        WindowWall(m, Palette.RedWood);

        // A hatch on each side, so that either may face outward.
        foreach (var corner in m.Corners())
        {
            corner.Block(
                new(0.045f, Sill + 0.02f, Jamb + 0.025f),
                new(0.072f, Lintel - 0.02f, 0.43f),
                m.Vary.Shade(Palette.Teal)
            );
            // The straps lie at 0.076, just clear of the hatch's face at 0.072, and start at the
            // hatch's inner edge.
            foreach (var strap in corner.Row(2, new(0.076f, Sill + 0.12f, 0), new(0.076f, Lintel - 0.16f, 0)))
                strap.Patch(new(Jamb + 0.025f, 0), new(0.4f, 0.04f), Palette.Iron);
        }
    });

    public static readonly Model GlazedWindow = Model.Rigged(root =>
    {
        const float middle = (Sill + Lintel) / 2;
        var m = root.Pen;
        WindowWall(m, Palette.Canvas);
        // The upright bar is a little thicker than the crossbar, so their faces do not coincide
        // where they cross.
        m.At(0, middle, 0).Box(new(0.04f, Lintel - Sill, 0.035f), Palette.Canvas);
        m.At(0, middle, 0).Box(new(0.034f, 0.035f, 2 * Jamb), Palette.Canvas);

        // The trough hangs on the positive x side alone, so unlike the hatched window this one has
        // an outer face.
        var trough = m.At(0.13f, Sill - 0.12f, 0);
        trough.Box(new(0.15f, 0.13f, 0.6f), Palette.Teal);
        foreach (var plant in trough.Row(5, new(0, 0.08f, -0.23f), new(0, 0.08f, 0.23f)))
        {
            plant.Ball(0.075f, m.Vary.Shade(Palette.Leaf, 0.15f), detail: 0);
            plant
                .At(0.03f, 0.07f, m.Vary.Spread(0.02f))
                .Ball(0.036f, m.Vary.Pick(Palette.Red, Palette.Pink, Palette.Yellow), detail: 0);
        }

        // The pane is a part of its own because it needs a see-through material, while the rest is
        // drawn with the root's pen. At 0.008 thick it lies inside the glazing bars.
        root.Add("Pane", Vector3.Up * middle, pane =>
            pane.Box(new(0.008f, Lintel - Sill, 2 * Jamb), Palette.Glass)
        ).Material = Material.Ghost(Palette.Glass, 0.28f) with
        {
            Emission = 0,
        };
    });

    public static readonly Model Doorway = new(m =>
    {
        m.TimberFrame();
        m.At(0, Deck, 0).Box(new(0.12f, 0.03f, 0.88f), Palette.RedWood.Shade(0.8f));
    });

    /// <summary>Drawn about its hinge, a metre above the grid, and reaching along z.</summary>
    public static readonly Model DoorLeaf = new(m =>
    {
        // Heights are taken from the hinge, hence the 1 subtracted. The leaf starts 0.025 above
        // Deck to swing clear of the threshold, and ends 0.01 below Head.
        const float low = Deck + 0.025f - 1;
        const float high = Head - 1.01f;

        foreach (var board in m.Row(4, new(0, 0, 0.078f), new(0, 0, 0.722f)))
            board.Block(new(-0.02f, low, -0.104f), new(0.02f, high, 0.104f), m.Vary.Shade(Palette.Teal, 0.09f));
        // The boards are 0.208 wide but about 0.215 apart; this dark sheet closes the gaps between
        // them and makes them look like grooves.
        m.Block(new(-0.008f, low + 0.01f, 0), new(0.008f, high - 0.01f, 0.8f), Palette.Teal.Shade(0.4f));
        m.Beam(new(0, -0.56f, 0.06f), new(0, 0.06f, 0.74f), 0.062f, 0.09f, Palette.PaleWood);
        foreach (var y in (float[])[-0.6f, 0.1f])
        {
            m.At(0, y, 0.4f).Box(new(0.072f, 0.11f, 0.8f), Palette.PaleWood);
            m.At(0, y, 0.1f).Box(new(0.082f, 0.05f, 0.27f), Palette.Iron);
        }

        // The roll lays the porthole's axis along x, through the leaf. The glass then reaches
        // 0.026 each way, past the boards' 0.02, and the ring is stretched along the same axis to
        // stand out on both faces.
        var porthole = m.At(0, 0.55f, 0.4f).Turned(roll: 90);
        porthole.At(0, -0.026f, 0).Cylinder(0.14f, 0.052f, Palette.Glass, sides: 10);
        porthole.Scaled(1, 1.7f, 1).Ring(0.15f, 0.03f, Palette.Gold, sides: 10, wireSides: 4);
        foreach (var face in m.Mirrored())
            face.At(0.06f, 0.1f, 0.71f).Ball(0.04f, Palette.Gold, detail: 0);
    });

    /// <summary>
    /// Boards the wall below, above and on both sides of the opening, then covers the cut ends of
    /// the boards with trim. The caller picks the trim's colour and fills the opening.
    /// </summary>
    private static void WindowWall(MeshBuilder m, Color trim)
    {
        m.TimberFrame();
        m.Clapboards(new(-Edge, Foot), new(Edge, Sill), 4);
        m.Clapboards(new(-Edge, Lintel), new(Edge, Head), 1);
        foreach (var side in m.MirroredZ())
        {
            side.Clapboards(new(Jamb, Sill), new(Edge, Lintel), 3, nailed: false);
            side.Block(new(-0.052f, Sill, Jamb - 0.03f), new(0.052f, Lintel, Jamb + 0.022f), trim);
        }
        m.At(0, Sill, 0).Box(new(0.17f, 0.05f, 2 * Jamb + 0.12f), trim);
        m.At(0, Lintel, 0).Box(new(0.115f, 0.055f, 2 * Jamb + 0.1f), trim);
    }
}

/*
 * Builds the low-triangle plant models that islands are dressed with, from palms and pines down to
 * grass and flowers. A plant is a static Model made from a delegate that draws into a MeshBuilder:
 * it derives placed builders through At, Turned, Askew and Around, and takes its irregularities
 * from Vary. The ground is y = 0, and the trees reach 0.3 below it so that no gap opens under them
 * on a slope. Crown paints the tree canopies by which way a face looks, while BroadLeaf and
 * Rosette shape leaves for the smaller plants. Rosette and the Shrub mesh are also used by other
 * model classes.
 */
using Driftwake.Art.Parts;
using Engine.Meshes;

namespace Driftwake.Art.Islands;

/// <summary>What grows on the islands by the dozen, and so has few triangles.</summary>
public static class GrowthModels
{
    public static readonly Model[] Palm = Model.Variants(3, (m, i) =>
    {
        // As t runs from 0 to 1, t * (2 - t) climbs fast and then flattens, so the trunk leans at
        // its foot and straightens towards the top. The variants end 5.2, 6.5 and 7.8 high,
        // leaning 0.7, 1.5 and 2.3 along +z. IslandLayout yaws props outward on the strength of
        // that +z lean.
        var spine = Paths.Trace(7, t => new(0, (5.5f + 1.3f * i) * t - 0.3f, (0.7f + 0.8f * i) * t * (2 - t)));
        m.Tube(
            spine,
            t => 0.15f + 0.15f * (1 - t) * (1 - t),
            Paint.Rows(Palette.Wood, Palette.Wood.Shade(0.85f)),
            sides: 5
        );
        foreach (var frond in m.At(spine[^1]).Around(6))
            frond.Askew(10).Turned(pitch: -15).Leaf(3, 0.95f, Palette.DarkLeaf.Shade(1.25f), droop: 95, segments: 3);
        // The upper ring is turned 30 degrees, half the 60 between the six lower fronds, and
        // pitched up more steeply, so the two rings don't start in line.
        foreach (var frond in m.At(spine[^1]).Turned(yaw: 30).Around(5))
            frond
                .Askew(10)
                .Turned(pitch: -52)
                .Leaf(3, 0.9f, Color.Lerp(Palette.Leaf, Palette.YoungLeaf, 0.3f), droop: 90, segments: 3);
    });

    /// <summary>A trunk held up off the mud on arching stilt roots, under a dense round crown that hangs a few roots of its own.</summary>
    public static readonly Model Mangrove = new(m =>
    {
        var (bark, knee) = (Palette.Bark.Shade(0.9f), 1.3f);
        foreach (var (i, root) in m.Turned(yaw: m.Vary.Spread(30)).Around(6).Index())
        {
            // The index spreads the roots over three heights on the trunk, 1.3, 1.5 and 1.7, and
            // the same i % 3 picks their shade below. They all end at y = -0.3, in the ground.
            var (reach, from) = (m.Vary.Range(1.05f, 1.4f), knee + 0.2f * (i % 3));
            root.Turned(yaw: m.Vary.Spread(12))
                .Tube(
                    Paths.Bow(new(0, from, 0.1f), new(0, -0.3f, reach), new(0, 0.45f, reach * 0.3f), count: 4),
                    t => 0.13f - 0.05f * t,
                    bark.Shade(0.9f + 0.05f * (i % 3)),
                    sides: 3
                );
        }
        var top = new Vector3(0.25f, 3.6f, -0.15f);
        // The trunk starts at y = 1, below the lowest root joint at 1.3, so the joints are buried
        // in it. It never touches the ground; if knee changes, roots and trunk move together.
        m.Rod(Vector3.Up * (knee - 0.3f), top, 0.22f, 0.15f, Paint.Rows(bark, bark.Shade(0.85f)), sides: 5);

        // Low boughs spread the crown wide; each holds up a clump that is lit on top and dark beneath.
        Color[] greens = [Palette.DarkLeaf, Palette.Leaf.Shade(0.8f), Palette.DarkLeaf.Shade(1.12f)];
        // There must be no more boughs than entries in greens, which i indexes directly. A random
        // turn of up to 120 degrees covers the whole gap between three boughs.
        foreach (var (i, bough) in m.At(top).Turned(yaw: m.Vary.Range(0, 120)).Around(3).Index())
        {
            var tip = new Vector3(m.Vary.Spread(0.2f), 0.9f + m.Vary.Spread(0.3f), 1.4f);
            bough.Rod(Vector3.Zero, tip, 0.12f, 0.06f, bark, sides: 4);
            bough.At(tip).Rock(new(2.7f, 1.5f, 2.5f), Crown(greens[i]), detail: 0, roughness: 0.3f);
            // The hanging roots start three quarters of the way along the bough and drop 1.5, 1.9
            // and 2.3, which leaves them short of the ground with the trunk's top at 3.6.
            bough
                .At(tip * 0.75f + Vector3.Forward * 0.5f)
                .Rod(Vector3.Zero, new(0, -1.5f - 0.4f * i, 0.25f), 0.05f, 0.035f, bark.Shade(1.1f), sides: 3);
        }
        // A fourth clump over the trunk closes the hole between the three on the boughs.
        m.At(top + Vector3.Up * 1.6f).Rock(new(2.6f, 1.6f, 2.6f), Crown(Palette.Leaf.Shade(0.88f)), detail: 0);
    });

    /// <summary>A grey trunk that forks into splayed limbs under a flat, layered sunshade of a crown.</summary>
    public static readonly Model Acacia = new(m =>
    {
        var (bark, green) = (Color.Lerp(Palette.Bark, Palette.Driftwood, 0.35f), Color.Hex(0x86a040));
        var fork = new Vector3(0.35f, 2.1f, 0.1f);
        m.Tube([Vector3.Down * 0.3f, new(0.1f, 1, 0), fork], t => 0.22f - 0.07f * t, bark.Streaked(), sides: 5);
        foreach (var (i, limb) in m.At(fork).Turned(yaw: m.Vary.Range(0, 90)).Around(4).Index())
        {
            var (reach, height) = (m.Vary.Range(1.3f, 2), m.Vary.Range(1.9f, 2.5f));
            var tip = new Vector3(0, height, reach);
            // The middle point has 0.55 of the height but only 0.35 of the reach, so a limb rises
            // first and splays later. With height 2 and reach 1.6 it passes (1.1 up, 0.56 out) on
            // its way to (2 up, 1.6 out).
            limb.Tube(
                [Vector3.Zero, new(0, height * 0.55f, reach * 0.35f), tip],
                t => 0.13f - 0.07f * t,
                bark,
                sides: 4
            );

            // The mats of the crown are wide and thin, dark on their undersides where the shade gathers.
            limb.At(tip + Vector3.Up * 0.15f)
                .Turned(yaw: m.Vary.Range(0, 60))
                .Rock(
                    new(m.Vary.Range(2.4f, 3), 0.55f, m.Vary.Range(2.2f, 2.8f)),
                    Crown(green.Shade(0.94f + 0.05f * i)),
                    detail: 0,
                    roughness: 0.25f
                );
        }
        // The middle mat sits at y = 2.1 + 2.75 = 4.85, above the limb mats, whose centres lie
        // between 4.15 and 4.75, so it caps the crown whatever heights are drawn.
        m.At(fork + new Vector3(-0.2f, 2.75f, 0.1f))
            .Rock(
                new(2.6f, 0.5f, 2.6f),
                Crown(Color.Lerp(green, Palette.YoungLeaf, 0.25f)),
                detail: 0,
                roughness: 0.2f
            );
    });

    public static readonly Model Pine = new(m =>
    {
        m.At(0, -0.3f, 0).Cylinder(0.22f, 2.6f, Palette.Bark, sides: 5);
        // Cones 2.3 tall are set only 1.25 apart, so each overlaps the next by about 1.05 and no
        // trunk is needed between them. The radius shrinks from 1.9 to 0.76 while the green
        // lightens from 0.9 to 1.29. A turn of 25 degrees is about half a side of a seven-sided
        // cone, which staggers the edges.
        for (var tier = 0; tier < 4; tier++)
            m.At(0, 1.9f + 1.25f * tier, 0)
                .Askew(4)
                .Turned(yaw: 25 * tier)
                .Cone(1.9f - 0.38f * tier, 2.3f, Palette.DarkLeaf.Shade(0.9f + 0.13f * tier).Mottled(), sides: 7);
    });

    public static readonly Model Snag = new(m =>
    {
        var bark = Palette.Driftwood.Shade(0.7f);
        m.Tube([new(0, -0.3f, 0), new(0.1f, 2, 0.2f), new(-0.2f, 5, 0)], t => 0.28f - 0.22f * t, bark, sides: 5);
        // Steps of 140 degrees give headings of 0, 140, 280 and 60, so no two branches grow above
        // one another as they climb from 1.8 to 3.6.
        for (var i = 0; i < 4; i++)
            m.At(0, 1.8f + 0.6f * i, 0.1f)
                .Turned(yaw: 140 * i)
                .Tube(
                    [Vector3.Zero, new(0, 0.5f, 0.9f), new(0.2f, 1.5f, 1.3f)],
                    t => 0.11f - 0.08f * t,
                    bark,
                    sides: 4
                );
    });

    /// <summary>A low, spreading bush: a dark heart under rings of leaves that overlap like tiles.</summary>
    public static readonly Model Shrub = new(m =>
    {
        // The leaf rings below are placed through this stretched builder as well, so they widen
        // along x with the blob and keep covering it. The stems use m and stay unstretched.
        var heart = m.Scaled(1.25f, 1, 1);
        heart.At(0, 0.3f, 0).Blob(new(1.05f, 0.85f, 1.05f), Palette.DarkLeaf.Shade(0.7f), detail: 0);
        foreach (var stem in m.Around(3, 0.15f))
            stem.Askew(15).Rod(Vector3.Zero, new(0, 0.3f, 0.3f), 0.04f, 0.025f, Palette.Bark, sides: 3);

        // The lower rings lean out and are in shade; the crown stands up into the sun.
        (int Count, float Radius, float Y, float Pitch, float Length)[] rings =
        [
            (10, 0.4f, 0.22f, -2, 0.62f),
            (7, 0.32f, 0.48f, -15, 0.58f),
            (4, 0.16f, 0.66f, -30, 0.52f),
            (2, 0.02f, 0.74f, -60, 0.45f),
        ];
        // Rings are listed from the ground up, and i drives two things: a 25 degree turn, so
        // leaves don't stack in columns, and the base blend towards young green, 0.1, 0.32, 0.54
        // and 0.76. Inserting a ring shifts both for those after it.
        foreach (var (i, ring) in rings.Index())
        foreach (var spot in heart.At(0, ring.Y, 0).Turned(yaw: 25 * i).Around(ring.Count, ring.Radius))
        {
            var green = Color.Lerp(Palette.DarkLeaf, Palette.YoungLeaf, 0.1f + 0.22f * i + m.Vary.Spread(0.12f));
            spot.At(m.Vary.Offset(0.05f))
                .Askew(16)
                .Turned(pitch: ring.Pitch)
                .Leaf(ring.Length * m.Vary.Range(0.85f, 1.1f), 0.44f, green, droop: 60, segments: 2);
        }
    });

    /// <summary>Broad leaves on long stalks, each cupped along its rib and tipped outward.</summary>
    public static readonly Model Broadleaf = new(m =>
    {
        foreach (var (i, stalk) in m.Around(5).Index())
        {
            var (height, lean) = (m.Vary.Range(0.3f, 0.85f), m.Vary.Range(0.15f, 0.45f));
            var stem = stalk.Turned(yaw: m.Vary.Spread(15));
            var tip = new Vector3(0, height, lean);
            stem.Rod(Vector3.Zero, tip, 0.03f, 0.016f, Palette.YoungLeaf.Shade(0.8f), sides: 3);
            // The blade is placed at the stalk's tip, which BroadLeaf takes as its origin. Leaves
            // 0 and 3 of the five come out in the younger green.
            BroadLeaf(
                stem.At(tip).Turned(pitch: m.Vary.Range(-25, 0)),
                m.Vary.Range(0.68f, 0.85f),
                m.Vary.Shade(i % 3 == 0 ? Palette.YoungLeaf.Shade(0.85f) : Palette.Leaf, 0.08f)
            );
        }
        m.Tuft(0.28f, Palette.DarkLeaf, blades: 4);
    });
    /// <summary>
    /// The narrow width and slight droop make stiff spikes out of the same Rosette that gives the
    /// banana its broad, hanging leaves.
    /// </summary>
    public static readonly Model Agave = new(m =>
        Rosette(m, 8, length: 0.8f, width: 0.18f, Color.Hex(0x6fa58a), droop: 15)
    );
    public static readonly Model Sedge = new(m => m.Tuft(0.6f, Palette.YoungLeaf));
    public static readonly Model DryGrass = new(m => m.Tuft(0.65f, Palette.Straw));

    /// <summary>A few stems, each with a ring of petals round a bright eye, over a tuft of blades.</summary>
    public static readonly Model Flowers = new(m =>
    {
        m.Tuft(0.3f, Palette.Leaf, blades: 5);
        foreach (var (i, stalk) in m.Around(3, 0.12f).Index())
        {
            var height = m.Vary.Range(0.34f, 0.52f);
            var head = new Vector3(m.Vary.Spread(0.06f), height, 0.08f);
            stalk.Rod(Vector3.Zero, head, 0.016f, 0.011f, Palette.Leaf.Shade(0.85f), sides: 3);
            // Scaling the head's position by 0.45 gives a point on the straight stem, so the leaf
            // stays attached however tall the flower is.
            stalk.At(head * 0.45f).Turned(yaw: 90, pitch: -30).Leaf(0.16f, 0.07f, Palette.Leaf, droop: 40, segments: 2);

            // Picked once per stalk, outside the petal loop, so that one flower has petals of a
            // single colour.
            var petal = m.Vary.Pick(Palette.Pink, Palette.Yellow, Palette.Canvas, Palette.Orange);
            var bloom = stalk.At(head).Turned(pitch: m.Vary.Range(15, 35));
            foreach (var leaf in bloom.Around(5))
                leaf.Flap(
                    Paint.Fade(Vector3.Zero, petal.Shade(0.8f), Vector3.Forward * 0.1f, petal.Shade(1.1f)),
                    Vector3.Zero,
                    new(-0.045f, 0.018f, 0.07f),
                    new(0, 0.03f, 0.105f),
                    new(0.045f, 0.018f, 0.07f)
                );
            bloom.Lathe(
                [(0.03f, 0.01f), (0.02f, 0.04f), (0, 0.045f)],
                i == 1 ? Palette.Orange : Palette.Yellow,
                sides: 5
            );
        }
    });

    /// <summary>
    /// Draws leaves in a ring about the builder's origin, so the caller must first move m to where
    /// they should sprout. Negative pitch raises a leaf; here it varies between 40 and 75 degrees,
    /// and droop then bends the blade back down.
    /// </summary>
    internal static void Rosette(MeshBuilder m, int leaves, float length, float width, Color color, float droop)
    {
        foreach (var leaf in m.Around(leaves))
            leaf.Turned(pitch: m.Vary.Range(-75, -40))
                .Leaf(length, width, m.Vary.Shade(color, 0.15f), droop, segments: 3);
    }

    /// <summary>A heart-shaped blade whose lobes reach back past its stalk, cupped upward along its rib.</summary>
    private static void BroadLeaf(MeshBuilder m, float length, Color green) =>
        m.Sheet(
            2,
            4,
            (u, v) =>
            {
                // Maps u from 0..1 to -1..1 across the blade, with 0 on the rib, so that
                // Abs(across) treats both halves alike.
                var across = (u - 0.5f) * 2;
                // Half the width at v, from stalk to tip. For a length of 1 it is 0.3 at v = 0,
                // about 0.48 at 0.25, 0.41 at 0.5 and 0 at 1; the last factor is what closes the
                // blade to a point.
                var half = length * (0.3f + 0.55f * v * (1 - v) * (1 - v) * 2.4f) * (1 - v * v * v);
                // Pushes the rib forward near the stalk but leaves the edges alone. At v = 0 the
                // edges lie at -0.22 of the length and the rib at -0.06, which makes the two
                // lobes; by v = 0.5 only 0.02 is left.
                var notch = 0.16f * (1 - MathF.Abs(across)) * MathF.Pow(1 - v, 3);
                return new(
                    across * half,
                    MathF.Abs(across) * half * 0.3f - v * v * length * 0.25f,
                    (v - 0.22f + notch) * length
                );
            },
            new Paint(
                (corner, facet) =>
                    green.Shade((0.85f + 0.25f * corner.Z / length) * (facet.Column == 0 ? 1.06f : 0.94f))
            )
        );

    /// <summary>Leaves in a clump: sunlit on top, in their own shade beneath.</summary>
    private static Paint Crown(Color green) =>
        Paint
            .ByFace(facet =>
                facet.Normal.Y > 0.35f ? green.Shade(1.08f)
                : facet.Normal.Y > -0.35f ? green
                : green.Shade(0.68f)
            )
            .Mottled(0.05f);
}

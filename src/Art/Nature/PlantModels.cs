/*
 * Draws palms, bushes, ferns and grass by spreading pens round a centre and tilting each one
 * outward before it draws a leaf. Palm and Bush are arrays of variants whose index sets their size
 * or fruit, through DrawPalm and DrawBush. Random offsets and shades come from the pen's own Vary,
 * so each variant keeps its look from one run to the next.
 */
namespace Driftwake.Art.Nature;

public static class PlantModels
{
    /// <summary>From short and upright to tall and leaning toward z.</summary>
    public static readonly Model[] Palm = Model.Variants(4, (m, i) =>
        DrawPalm(m, height: 4.4f + 0.9f * i, lean: 0.5f + 0.65f * i)
    );

    /// <summary>Plain, with red berries, and with yellow ones.</summary>
    public static readonly Model[] Bush = Model.Variants(3, (m, i) => DrawBush(
            m,
            i switch
            {
                1 => Palette.Red,
                2 => Palette.Yellow,
                _ => null,
            }
        ));

    public static readonly Model Fern = new(m =>
    {
        foreach (var frond in m.Around(6))
            frond
                .Askew(10)
                .Turned(pitch: -52)
                .Frond(1.1f, 0.42f, Palette.DarkLeaf.Shade(1.2f), droop: 85, pairs: 6, hang: 0.2f);
        // The six fronds below stand 60 degrees apart, so a turn of 30 puts these steeper three
        // into gaps between them.
        foreach (var frond in m.Turned(yaw: 30).Around(3))
            frond.Askew(8).Turned(pitch: -78).Frond(0.95f, 0.34f, droop: 60, pairs: 6, hang: 0.2f);
    });

    public static readonly Model Grass = new(m =>
    {
        foreach (var tuft in m.Around(3, 0.2f))
            tuft.At(m.Vary.InDisc(0.1f)).Tuft(m.Vary.Range(0.35f, 0.6f));
    });

    /// <summary>
    /// Height and lean are where the top of the trunk ends up, save that the whole spine is sunk by
    /// 0.2 so that its slanting foot stays in the ground.
    /// </summary>
    private static void DrawPalm(MeshBuilder m, float height, float lean)
    {
        // Each collar gives two rings, and the whole-number division in steps pairs them: rings 0
        // and 1 lie at 0 and 0.94 ninths of the trunk, rings 2 and 3 at 1 and 1.94.
        const int collars = 9;

        // The trunk leaves the ground at a slant and straightens toward the light.
        Vector3 Spine(float t) => new(0, height * t - 0.2f, lean * t * (2 - t));

        // Each collar flares toward its top, and the next starts narrow inside it.
        var steps = Enumerable.Range(0, 2 * collars).Select(i => ((i + 1) / 2 - i % 2 * 0.06f) / collars);
        // Here t counts rings, not height: ring 4 of 0 to 17 comes as 4/17, rounds back to 4 and
        // is narrow, and ring 5 is wide. A change to the number of rings must be made here too.
        float Girth(float t) =>
            (0.15f + 0.17f * MathF.Pow(1 - t, 2.5f))
            * (Scalar.RoundToInt(t * (2 * collars - 1)) % 2 == 0 ? 0.88f : 1.12f);

        var bark = Color.Lerp(Palette.Bark, Palette.Wood, 0.55f);
        m.Tube(
            [.. steps.Select(Spine)],
            Girth,
            Paint.Rows(bark, Palette.Wood, bark.Shade(0.88f), Palette.Wood).Streaked(0.05f)
        );

        // The crown tips the way the trunk leans, by 2 degrees for the shortest palm and 9.8 for
        // the tallest.
        var crown = m.At(Spine(1)).Turned(pitch: 4 * lean);
        crown.Blob(new(0.45f, 0.55f, 0.45f), Palette.DarkLeaf, detail: 0);
        foreach (var nut in crown.At(0, -0.28f, 0).Around(4, 0.24f))
            nut.At(m.Vary.Offset(0.05f)).Blob(new(0.3f, 0.34f, 0.3f), m.Vary.Shade(Palette.DarkWood, 0.15f), detail: 0);

        (int Count, float Pitch, float Length, Color Color)[] tiers =
        [
            (5, -8, 2.5f, Palette.DarkLeaf.Shade(1.15f)),
            (5, -38, 3, Palette.Leaf),
            (3, -70, 2.3f, Color.Lerp(Palette.Leaf, Palette.YoungLeaf, 0.6f)),
        ];
        // Each tier is turned by 36 degrees, half the 72 between five fronds, so the second fills
        // the gaps of the first.
        foreach (var (i, tier) in tiers.Index())
        foreach (var frond in crown.At(0, 0.08f * i, 0).Turned(yaw: 36 * i).Around(tier.Count))
            frond
                .Askew(8)
                .Turned(tier.Pitch)
                .Frond(tier.Length, 1.35f, tier.Color, droop: m.Vary.Range(70, 95), pairs: 7);
    }

    /// <summary>
    /// Without fruit the bush is plain, and the chance of a berry is then not drawn from Vary at
    /// all.
    /// </summary>
    private static void DrawBush(MeshBuilder m, Color? fruit)
    {
        var dome = m.Scaled(1.15f, 1, 1.15f);
        dome.At(0, 0.35f, 0).Blob(new(1.2f, 1.15f, 1.2f), Palette.DarkLeaf.Shade(0.8f), detail: 0);

        // Whorls of broad leaves overlap like tiles, and are lighter the more sun they get.
        (int Count, float Radius, float Y, float Pitch)[] whorls =
        [
            (10, 0.45f, 0.36f, -5),
            (9, 0.38f, 0.6f, -15),
            (7, 0.2f, 0.8f, -25),
            (4, 0.02f, 0.88f, -55),
        ];
        // The turn of 23 degrees for each whorl keeps its leaves from lining up with those below.
        foreach (var (i, whorl) in whorls.Index())
        foreach (var spot in dome.At(0, whorl.Y, 0).Turned(yaw: 23 * i).Around(whorl.Count, whorl.Radius))
        {
            var stalk = spot.At(m.Vary.Offset(0.04f)).Askew(14).Turned(whorl.Pitch);
            // The share of Grass starts from 0.25 in the lowest whorl and reaches 1 in the top
            // one, before the random part.
            var green = Color.Lerp(Palette.DarkLeaf, Palette.Grass, 0.25f + i * 0.25f + m.Vary.Spread(0.15f));
            stalk.Leaf(m.Vary.Range(0.45f, 0.6f), 0.34f, green, droop: 65, segments: 3);
            // Berries grow on the two middle whorls, so a bush has 16 at most.
            if (fruit is { } color && i is 1 or 2 && m.Vary.Chance(0.6f))
                stalk.At(0.06f, 0.04f, 0.26f).Ball(0.065f, color, detail: 0);
        }
    }
}

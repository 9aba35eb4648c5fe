namespace Driftwake.Art.Nature;

public static class PlantModels
{
    /// <summary>From short and upright to tall and leaning toward z.</summary>
    public static readonly Model[] Palm = Model.Variants(4, (m, i) =>
        DrawPalm(m, height: 4.4f + 0.9f * i, lean: 0.5f + 0.65f * i)
    );

    /// <summary>Plain, with berries, and in flower.</summary>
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
        foreach (var frond in m.Turned(yaw: 30).Around(3))
            frond.Askew(8).Turned(pitch: -78).Frond(0.95f, 0.34f, droop: 60, pairs: 6, hang: 0.2f);
    });

    public static readonly Model Grass = new(m =>
    {
        foreach (var tuft in m.Around(3, 0.2f))
            tuft.At(m.Vary.InDisc(0.1f)).Tuft(m.Vary.Range(0.35f, 0.6f));
    });

    private static void DrawPalm(MeshBuilder m, float height, float lean)
    {
        const int collars = 9;

        // The trunk leaves the ground at a slant and straightens toward the light.
        Vector3 Spine(float t) => new(0, height * t - 0.2f, lean * t * (2 - t));

        // Each collar flares toward its top, and the next starts narrow inside it.
        var steps = Enumerable.Range(0, 2 * collars).Select(i => ((i + 1) / 2 - i % 2 * 0.06f) / collars);
        float Girth(float t) =>
            (0.15f + 0.17f * MathF.Pow(1 - t, 2.5f))
            * (Scalar.RoundToInt(t * (2 * collars - 1)) % 2 == 0 ? 0.88f : 1.12f);

        var bark = Color.Lerp(Palette.Bark, Palette.Wood, 0.55f);
        m.Tube(
            [.. steps.Select(Spine)],
            Girth,
            Paint.Rows(bark, Palette.PaleWood, bark.Shade(0.88f), Palette.PaleWood).Streaked(0.05f)
        );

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
        foreach (var (i, tier) in tiers.Index())
        foreach (var frond in crown.At(0, 0.08f * i, 0).Turned(yaw: 36 * i).Around(tier.Count))
            frond
                .Askew(8)
                .Turned(tier.Pitch)
                .Frond(tier.Length, 1.35f, tier.Color, droop: m.Vary.Range(70, 95), pairs: 7);
    }

    private static void DrawBush(MeshBuilder m, Color? fruit)
    {
        var leaves = Paint.Fade(Vector3.Down * 0.3f, Palette.DarkLeaf, Vector3.Up * 0.4f, Palette.Leaf).Mottled(0.09f);
        foreach (
            var (clump, size) in m.At(0, 0.28f, 0)
                .Around(3, 0.42f)
                .Select(pen => (pen, m.Vary.Range(0.75f, 0.95f)))
                .Append((m.At(0, 0.62f, 0), 1))
        )
        {
            clump.Roughened(0.04f).Blob(new Vector3(1, 0.85f, 1) * size, leaves, detail: 0);
            for (var i = 0; i < 9; i++)
            {
                var outward = m.Vary.Direction(85);
                var spot = clump.At(outward * size * 0.38f);
                spot.Facing(outward + Vector3.Forward * 0.3f)
                    .Leaf(0.36f, 0.2f, m.Vary.Pick(Palette.Leaf, Palette.Grass), droop: 60, segments: 2);
                if (fruit is { } color && i % 3 == 0)
                    spot.At(outward * 0.08f).Ball(0.06f, color, detail: 0);
            }
        }
    }
}

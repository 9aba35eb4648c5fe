/*
 * Builds a clump of seaweed from a flattened core and nine strands spread round it. Each strand is
 * a sheet bent by the local function Along, which also places its float, so the two stay together.
 */
namespace Driftwake.Art.Flotsam;

/// <summary>What grows in the sea and drifts on it. The origin is on the waterline.</summary>
public static class DriftModels
{
    public static readonly Model Seaweed = new(m =>
    {
        var olive = Color.Lerp(Palette.DarkLeaf, Palette.Bamboo, 0.3f);
        m.At(0, 0.05f, 0).Rock(new(0.42f, 0.24f, 0.42f), olive.Shade(0.8f).Mottled());
        foreach (var strand in m.At(0, 0.09f, 0).Around(9, 0.08f))
        {
            var (length, phase) = (m.Vary.Range(0.45f, 0.7f), m.Vary.Range(0, 2));
            // u runs across the strand and v from root to tip. The width factor sin(pi * (0.15 +
            // 0.8 * v)) is 0.45 at the root, 1 near v = 0.44 and 0.16 at the tip, so the strand
            // swells and then tapers.
            Vector3 Along(float u, float v) =>
                new(
                    (u - 0.5f) * 0.17f * float.SinPi(0.15f + 0.8f * v) + 0.07f * float.SinPi(2.5f * v + phase),
                    0.07f * (1 - v) + 0.03f * float.SinPi(5 * v + u),
                    v * length
                );

            strand.Sheet(
                2,
                7,
                Along,
                Paint.Fade(Vector3.Zero, olive, Vector3.Forward * length, m.Vary.Shade(Palette.Leaf, 0.2f))
            );
            // u = 0.5 is the middle line of the strand, so the float follows its bends.
            strand
                .At(Along(0.5f, m.Vary.Range(0.15f, 0.5f)) + Vector3.Up * 0.03f)
                .Ball(0.042f, Palette.Bamboo, detail: 0);
        }
    });
}

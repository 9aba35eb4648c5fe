/*
 * Builds a campfire and the spit that stands over it. Each draws its fixed parts with the root's
 * pen and adds one named part, which can then be handled apart from the rest.
 */
using Driftwake.Art.Effects;
using Driftwake.Art.Wildlife;

namespace Driftwake.Art.Camp;

public static class CampModels
{
    /// <summary>Switch off its "Fire" to put it out.</summary>
    public static readonly Model Campfire = Model.Rigged(root =>
    {
        var m = root.Pen;
        m.Lathe([(0.33f, 0), (0.2f, 0.035f), (0, 0.045f)], Palette.Charcoal.Shade(1.4f).Mottled(0.2f), sides: 9);
        foreach (var stone in m.Around(10, 0.35f))
            stone.Askew(12).Boulder(new Vector3(0.24f, 0.17f, 0.18f) * m.Vary.Range(0.85f, 1.1f));

        // The fade runs along the log's own z, so the inner, raised end is charred and the outer
        // end keeps its bark.
        var charred = Paint.Fade(new(0, 0, 0.22f), Palette.Bark, new(0, 0, 0.06f), Palette.Charcoal);
        foreach (var log in m.Around(6))
            log.Askew(6).Rod(new(0, 0.04f, 0.26f), new(0.02f, 0.22f, 0.03f), 0.04f, 0.03f, charred.Streaked(0.15f));
        root.Add("Fire", new(0, 0.06f, 0), FireModels.Blaze);
    });

    /// <summary>Stands over a campfire, with its "Food" on the skewer.</summary>
    public static readonly Model Spit = Model.Rigged(root =>
    {
        const float height = 0.74f;
        root.Pen.Stick(new(-0.6f, height, 0), new(0.6f, height, 0), 0.015f, Palette.Wood);
        foreach (var side in root.Pen.Mirrored())
        {
            // Mirrored legs cross where z reaches 0, four fifths of the way up: x 0.48, height
            // about 0.67. The lashing is tied there, and the skewer rests in the fork above.
            foreach (var leg in side.MirroredZ())
                leg.Stick(new(0.52f, 0, 0.22f), new(0.47f, height + 0.1f, -0.055f), 0.021f);
            side.At(0.48f, height - 0.07f, 0).Lashing(0.028f);
        }
        root.Add("Food", new(0, height, 0), FishModels.Sardine).Angles = new(0, -90, 0);
    });
}

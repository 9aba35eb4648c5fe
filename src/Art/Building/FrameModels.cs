/*
 * Draws the floor, pillar and ladder that carry a storey 2 m above another. Heights are measured
 * from the grid, so what stands on a deck starts at Deck, not at zero. The floor reuses the
 * foundation's boards without their floats, which keeps both decks at one height.
 */
using static Driftwake.Art.Building.Joinery;

namespace Driftwake.Art.Building;

/// <summary>What makes an upper storey, drawn about the middle of its cell at the height of the grid.</summary>
public static class FrameModels
{
    /// <summary>How far toward z the ladder stands from the middle of its cell.</summary>
    public const float LadderOffset = 0.4f;

    public static readonly Model[] Floor = Model.Variants(4, (m, _) =>
    {
        FoundationModels.Boards(m);
        foreach (var side in m.Mirrored())
            side.Block(new(0.2f, -0.03f, -Edge), new(0.3f, 0.06f, Edge), Palette.DarkWood.Shade(1.15f));
    });

    public static readonly Model Pillar = new(m =>
    {
        const float top = 2;
        m.At(0, Deck + 0.04f, 0).Box(new(0.26f, 0.08f, 0.26f), Palette.DarkWood);
        m.Log(Vector3.Up * Deck, Vector3.Up * top, 0.085f, Palette.RedWood, sides: 8);
        m.At(0, 1.42f, 0).Lashing(0.085f, cord: 0.03f, sides: 8);
        // The two crossbeams differ by 1 cm in height, so their top faces don't coincide and
        // flicker where they cross.
        m.At(0, top, 0).Box(new(0.8f, 0.1f, 0.11f), Palette.DarkWood.Shade(1.3f));
        m.At(0, top, 0).Box(new(0.11f, 0.09f, 0.8f), Palette.DarkWood.Shade(1.3f));
        foreach (var side in m.Around(4))
            side.Beam(new(0, 1.55f, 0.05f), new(0, top - 0.03f, 0.34f), 0.055f, 0.055f, Palette.Wood);
    });

    public static readonly Model Ladder = new(m =>
    {
        const float rail = 0.27f;
        var foot = m.At(0, Deck, LadderOffset);
        // The rails end 2.4 m above this deck, about 0.4 m above the next one, to give a handhold.
        foreach (var side in foot.Mirrored())
            side.Log(new(rail, 0, 0), new(rail, 2.4f, 0), 0.04f, Palette.RedWood, sides: 6);
        foreach (var rung in foot.Row(7, new(0, 0.27f, -0.03f), new(0, 1.98f, -0.03f)))
        {
            // Kept in a variable because the two ends need opposite signs: one rises by what the
            // other sinks, and the middle of the rung stays put.
            var tilt = m.Vary.Spread(0.012f);
            rung.Rod(
                new(-rail - 0.07f, tilt, 0),
                new(rail + 0.07f, -tilt, 0),
                0.028f,
                m.Vary.Shade(Palette.PaleWood),
                sides: 5
            );
            foreach (var side in rung.Mirrored())
                side.At(rail, 0, 0.015f).Box(new(0.06f, 0.07f, 0.1f), Palette.Rope);
        }
    });
}

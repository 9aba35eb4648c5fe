/*
 * Builds the sail, lean-to and gull of the menu raft from small shapes at fixed coordinates, and
 * the clip that flaps the gull's wings. The sail and lean-to are drawn into a single mesh, while
 * the gull is rigged so that its wings can turn apart from its body. The clip finds those wings by
 * name, so a part's name has to change in both places.
 */
using Engine.Animation;

namespace Driftwake.Art.Voyage;

/// <summary>What makes the raft behind the main menu a home.</summary>
public static class CastawayModels
{
    public static readonly Model Sail = new(m =>
    {
        // The offset equals the mast's 0.07 plus the spars' 0.04, which puts the spars against the
        // mast instead of through it.
        const float top = 3.5f,
            foot = 1.25f,
            ahead = -0.11f;
        m.Log(Vector3.Zero, new(0, 4.1f, 0), 0.07f);
        // The yard hangs askew, climbing 0.16 over its 2.2 of width. At x = ±1 it is 0.07 off the
        // level, and the cloth's two upper corners follow it.
        m.Bamboo(new(-1.1f, top - 0.08f, ahead), new(1.1f, top + 0.08f, ahead), 0.04f, sections: 5);
        m.Bamboo(new(-1.25f, foot, ahead), new(1.25f, foot, ahead), 0.04f, sections: 5);
        m.Cloth(
            new(-1, top - 0.08f, ahead),
            new(1, top + 0.06f, ahead),
            new(1.15f, foot, ahead),
            new(-1.15f, foot, ahead),
            Vector3.Back * 0.45f,
            Paint.Columns(Palette.Canvas, Palette.Canvas, Palette.Red).Mottled(0.04f),
            cells: 8
        );
        m.Flap(Palette.Teal, new(0, 4.1f, 0), new(0.75f, 3.9f, -0.15f), new(0, 3.75f, 0));
        // Besides one at the base, the lashings sit where the two spars cross the mast, so they
        // share foot and top with them.
        foreach (var height in (float[])[0.2f, foot, top])
            m.At(0, height, 0).Lashing(0.075f);
        foreach (var side in m.Mirrored())
            side.Rope(Paths.Bow(new(0, 3.7f, 0), new(1.3f, 0, 1.1f), Vector3.Down * 0.15f, count: 16));
    });

    public static readonly Model LeanTo = new(m =>
    {
        foreach (var side in m.Mirrored())
        {
            side.Bamboo(new(0.75f, 0, -0.6f), new(0.75f, 1.65f, -0.6f), 0.04f);
            side.Bamboo(new(0.75f, 0, 0.6f), new(0.75f, 1.1f, 0.6f), 0.04f);
            side.At(0.75f, 1.5f, -0.6f).Lashing(0.045f);
        }
        m.Bamboo(new(-0.95f, 1.55f, -0.6f), new(0.95f, 1.55f, -0.6f), 0.035f);
        // The posts drop from 1.65 to 1.1 over a depth of 1.2, a slope of 24.6 degrees, so the
        // pitch has to follow if either height changes.
        m.At(0, 1.42f, 0).Turned(pitch: 24).Thatch(1.9f, 1.8f, courses: 4);
    });

    /// <summary>Flies along z on its "Left" and "Right" wings.</summary>
    public static readonly Model Gull = Model.Rigged(root =>
    {
        root.Pen.Blob(new(0.16f, 0.15f, 0.5f), Color.White);
        root.Pen.At(0, 0.04f, 0.24f).Ball(0.065f, Color.White);
        root.Pen.Rod(new(0, 0.035f, 0.29f), new(0, 0.02f, 0.39f), 0.022f, 0, Palette.Orange);
        root.Pen.Flap(Color.White, new(0, 0, -0.15f), new(0.09f, 0, -0.4f), new(-0.09f, 0, -0.4f));
        foreach (var (name, side) in ((string, float)[])[("Left", -1), ("Right", 1)])
        {
            // A scale of -1 mirrors the same wing across x, so both are drawn with right-hand
            // coordinates.
            var wing = root.Add(name, Vector3.Zero).Pen.Scaled(side, 1, 1);
            wing.Flap(
                Color.White,
                new(0, 0, 0.12f),
                new(0.32f, 0.09f, 0.15f),
                new(0.32f, 0.09f, -0.04f),
                new(0, 0, -0.1f)
            );
            // The dark wing tip repeats the inner panel's two outer corners, which leaves no gap
            // between them.
            wing.Flap(Palette.Steel, new(0.32f, 0.09f, 0.15f), new(0.72f, 0.02f, -0.1f), new(0.32f, 0.09f, -0.04f));
        }
    });

    /// <summary>
    /// The wings are mirror images, so equal and opposite rolls keep the beat even. The stroke
    /// turns halfway through the 0.9 seconds.
    /// </summary>
    public static readonly Clip GullFlight = Clip.Loop("Fly", 0.9f)
        .Turn("Left", 0, 0, -24)
        .Turn("Right", 0, 0, 24)
        .At(0.45f)
        .Turn("Left", 0, 0, 20)
        .Turn("Right", 0, 0, -20);
}

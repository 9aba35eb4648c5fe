using Driftwake.Art.Parts;
using Engine.Meshes;

namespace Driftwake.Art.Islands;

/// <summary>What the tide leaves on a beach, and the boat that lands there.</summary>
public static class ShoreModels
{
    public static readonly Model Driftwood = new(m =>
    {
        m.Log(new(-1.2f, 0.2f, 0), new(1.2f, 0.26f, 0.2f), 0.17f, Palette.Driftwood);
        m.Stick(new(0.3f, 0.25f, 0.1f), new(0.9f, 0.75f, -0.5f), 0.06f, Palette.Driftwood);
    });

    public static readonly Model Shells = new(m =>
    {
        foreach (var arm in m.At(0.4f, 0.14f, 0).Around(5))
            arm.Rod(Vector3.Zero, new(0, -0.02f, 0.26f), 0.07f, 0.015f, Palette.Orange, sides: 4);
        m.At(-0.3f, 0.2f, 0.2f)
            .Turned(roll: 75)
            .Lathe(
                [(0, -0.15f), (0.14f, 0), (0.1f, 0.1f), (0.07f, 0.2f), (0, 0.3f)],
                Paint.Rows(Palette.Pink, Palette.Bone),
                sides: 6
            );
    });

    public static readonly Model BrokenCrate = new(m =>
    {
        foreach (var (i, board) in m.Around(4, 0.2f).Index())
            board
                .Askew(12)
                .Plank(
                    new(-0.5f, 0.12f + 0.04f * i, 0),
                    new(0.6f, 0.2f + 0.05f * i, 0.1f),
                    0.2f,
                    0.04f,
                    Palette.Driftwood
                );
    });

    public static readonly Model Buoy = new(m =>
        m.At(0, 0.3f, 0)
            .Turned(roll: 55)
            .Lathe(
                [
                    (0, -0.45f),
                    (0.42f, -0.2f),
                    (0.42f, 0.1f),
                    (0.28f, 0.45f),
                    (0.14f, 0.8f),
                    (0.04f, 0.85f),
                    (0.04f, 1.2f),
                ],
                Paint.Rows(Palette.Red, Palette.Canvas)
            )
    );

    public static readonly Model Oar = new(m =>
    {
        m.Rod(new(0, 0.1f, 0), new(0.3f, 1.3f, 0), 0.035f, Palette.Wood);
        m.Plank(new(0.28f, 1.2f, 0), new(0.44f, 1.85f, 0), 0.2f, 0.04f, Palette.Teal, Vector3.Forward);
    });

    /// <summary>Its origin is on the waterline, under the rower.</summary>
    public static readonly Model Skiff = new(m =>
    {
        static Vector3 Side(float along, float up) =>
            new(
                0.8f * (1 - MathF.Pow(along, 3.5f)) * (0.7f + 0.3f * up),
                float.Lerp(-0.1f, 0.62f + 0.4f * along * along, up),
                -1.2f + along * (3.9f + 0.4f * up)
            );
        foreach (var side in m.Mirrored())
        {
            side.Sheet(8, 4, Side, Paint.Rows(Palette.Wood, Palette.RedWood).Mottled());
            side.Tube(Paths.Trace(9, t => Side(t, 1)), 0.05f, Palette.Teal);
            side.Sheet(
                8,
                3,
                (along, across) => Side(along, 0.35f) * new Vector3(across, 0, 1) + Vector3.Up * 0.2f,
                Palette.DarkWood.Streaked()
            );
            for (var rib = 0.2f; rib < 0.9f; rib += 0.15f)
                side.Rod(Side(rib, 0), Side(rib, 1), 0.035f, Palette.PaleWood, sides: 4);
        }
        m.Plank(new(-0.68f, 0.55f, 1.3f), new(0.68f, 0.55f, 1.3f), 0.34f, 0.05f, Palette.PaleWood);
        m.At(0, 0.24f, 2).Barrel(0.2f, 0.5f);
    });
}

using Driftwake.Art.Parts;
using Engine.Meshes;

namespace Driftwake.Art.Islands;

/// <summary>What is mined and gathered. Each has a colour that no scenery shares.</summary>
public static class NodeModels
{
    public static readonly Model Stone = new(m => Lode(m, Color.Hex(0xc4c0b6), Palette.Bone));
    public static readonly Model Copper = new(m => Lode(m, Color.Hex(0x5f8f84), Palette.Orange));
    public static readonly Model Iron = new(m => Lode(m, Color.Hex(0x8c4a38), Palette.Steel));
    public static readonly Model Sulfur = new(m => Lode(m, Color.Hex(0x9a8f68), Color.Hex(0xfbe62e)));

    public static readonly Model Clay = new(m =>
        m.Roughened(0.07f)
            .Lathe(
                [(1.15f, -0.2f), (1, 0.3f), (0.8f, 0.4f), (0.75f, 0.75f), (0.5f, 0.85f), (0.42f, 1.15f), (0, 1.3f)],
                Paint.Rows(Palette.Clay, Palette.Sand).Mottled(),
                sides: 9
            )
    );

    public static readonly Model Rubble = new(m =>
    {
        foreach (var stone in m.Around(4, 0.8f))
            stone.At(m.Vary.InDisc(0.25f)).Boulder(new Vector3(0.45f, 0.3f, 0.4f), Palette.DarkStone, detail: 0);
    });

    public static readonly Model Reeds = new(m =>
    {
        m.Tuft(1, Palette.Grass);
        foreach (var reed in m.Around(6, 0.25f))
        {
            var (stalk, height) = (reed.Askew(9), m.Vary.Range(1.1f, 1.6f));
            stalk.Cylinder(0.018f, height + 0.35f, Palette.YoungLeaf, sides: 3);
            stalk.At(0, height, 0).Cylinder(0.05f, 0.26f, Palette.Leather, sides: 5);
        }
    });

    public static readonly Model Banana = new(m =>
    {
        m.Rod(Vector3.Down * 0.2f, Vector3.Up * 1.8f, 0.15f, 0.08f, Palette.YoungLeaf.Streaked());
        GrowthModels.Rosette(m.At(0, 1.7f, 0), 7, length: 1.7f, width: 0.6f, Palette.Leaf, droop: 90);
        foreach (var hand in m.Row(2, new(0, 1.2f, 0.28f), new(0, 1.45f, 0.26f)))
        foreach (var finger in hand.Around(5, 0.04f))
            finger.Tube([Vector3.Zero, new(0, 0.05f, 0.14f), new(0, 0.22f, 0.19f)], 0.04f, Palette.Yellow, sides: 4);
    });

    private static void Lode(MeshBuilder m, Color rock, Color ore)
    {
        m.Boulder(new(1.7f, 1.5f, 1.6f), rock);
        for (var i = 0; i < 9; i++)
            m.At(0, 0.4f, 0)
                .Turned(yaw: 137 * i)
                .Turned(pitch: 15 + 8 * i)
                .At(0, 0.55f, 0)
                .Lathe([(0.13f, 0), (0.17f, 0.32f), (0, 0.52f)], ore.Mottled(0.12f), sides: 4);
    }
}

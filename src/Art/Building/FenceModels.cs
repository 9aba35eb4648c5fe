/*
 * Builds the low pieces for the edge between two cells, each from a callback that draws with a
 * mesh builder. They run along z from -Edge to Edge, so that neighbours in a line meet at the
 * shared corners. The end frames and square posts come from the joinery helpers, while the
 * barricade has no corner posts and hangs on one axle. It alone draws from m.Vary, since a corner
 * post has to match the one its neighbour puts in the same place.
 */
using static Driftwake.Art.Building.Joinery;

namespace Driftwake.Art.Building;

/// <summary>What goes along an edge and is lower than a wall, drawn about the middle of that edge.</summary>
public static class FenceModels
{
    public const float Height = 0.9f;

    public static readonly Model Rope = new(m =>
    {
        foreach (var end in m.Ends)
        {
            end.Lathe(
                [(0.046f, 0), (0.046f, Height), (0.028f, Height + 0.03f)],
                Paint.Rows(Palette.Bark, Palette.PaleWood),
                sides: 8
            );
            // The same two heights are used again for the ropes below, so a change to one list
            // must be made in both or the ropes leave their bindings.
            foreach (var y in (float[])[0.45f, 0.78f])
                end.At(0, y - 0.03f, 0).Cylinder(0.058f, 0.06f, Palette.Rope, sides: 4);
        }
        foreach (var y in (float[])[0.45f, 0.78f])
            m.Rope(Paths.Bow(new(0, y, -Edge), new(0, y, Edge), Vector3.Down * 0.09f), 0.018f, sides: 4);
    });

    public static readonly Model Wooden = new(m =>
    {
        m.Posts(0.1f, Height, Palette.RedWood.Shade(0.85f));
        foreach (var end in m.Ends)
            end.At(0, Height, 0).Lathe([(0.075f, 0), (0.075f, 0.02f), (0, 0.06f)], Palette.PaleWood, sides: 4);
        m.Plank(new(0, Height - 0.08f, -Edge), new(0, Height - 0.08f, Edge), 0.085f, 0.055f, Palette.PaleWood);
        m.Plank(new(0, 0.26f, -Edge), new(0, 0.26f, Edge), 0.06f, 0.06f);
        // The braces cross from 0.28 to 0.78. Each is 0.028 thick and set 0.014 to its own side,
        // so they meet at x = 0 without cutting into each other.
        m.Beam(new(0.014f, 0.28f, -0.46f), new(0.014f, Height - 0.12f, 0.46f), 0.028f, 0.07f, Palette.Wood);
        m.Beam(
            new(-0.014f, 0.28f, 0.46f),
            new(-0.014f, Height - 0.12f, -0.46f),
            0.028f,
            0.07f,
            Palette.Wood.Shade(0.9f)
        );
    });

    public static readonly Model Metal = new(m =>
    {
        m.Posts(0.07f, Height, Palette.Iron);
        foreach (var end in m.Ends)
            end.At(0, Height, 0).Lathe([(0.02f, 0), (0.055f, 0.05f), (0, 0.11f)], Palette.Copper, sides: 4);
        foreach (var y in (float[])[0.24f, Height - 0.16f])
            m.At(0, y, 0).Box(new(0.04f, 0.04f, 1), Palette.Iron.Shade(1.2f));
        // A bar starts on the lower rail and its tip reaches 0.24 + 0.68 = 0.92, so it passes
        // through the upper rail at 0.74 and ends just above Height.
        foreach (var bar in m.Row(5, new(0, 0.24f, -0.33f), new(0, 0.24f, 0.33f)))
            bar.Lathe([(0.016f, 0), (0.016f, 0.57f), (0.034f, 0.59f), (0, 0.68f)], Palette.Steel, sides: 4);
    });

    public static readonly Model Festive = new(m =>
    {
        foreach (var end in m.Ends)
        {
            end.Lathe(
                [.. Enumerable.Range(0, 8).Select(i => (0.054f, i * Height / 7))],
                Paint.Rows(Palette.Red, Palette.Spray),
                sides: 4
            );
            end.At(0, Height, 0).Lathe([(0.02f, 0), (0.07f, 0.06f), (0, 0.14f)], Palette.Gold, sides: 4);
        }
        m.At(0, 0.34f, 0).Box(new(0.04f, 0.07f, 1), Palette.Spray);

        var garland = Paths.Bow(new(0, Height - 0.08f, -Edge), new(0, Height - 0.08f, Edge), Vector3.Down * 0.17f);
        m.Roughened(0.018f).Tube(garland, 0.05f, Palette.DarkLeaf.Mottled(0.2f), sides: 5);
        // The two end points sit in the posts and get no ball. Zip stops at the shorter list, so
        // colours and inner points should stay equal in number.
        foreach (
            var (point, color) in garland[1..^1]
                .Zip([Palette.Red, Palette.Gold, Palette.Blue, Palette.Gold, Palette.Red])
        )
            m.At(point + Vector3.Down * 0.085f).Ball(0.045f, color, detail: 0);
    });

    public static readonly Model Barricade = new(m =>
    {
        var axle = m.At(0, 0.46f, 0);
        axle.Log(new(0, 0, -0.495f), new(0, 0, 0.495f), 0.065f, sides: 6);
        // Six stakes 0.16 apart lean 30 degrees to alternate sides. The ties at -0.32, 0 and 0.32
        // fall midway between two stakes.
        foreach (var (index, stake) in axle.Row(6, new(0, 0, -0.4f), new(0, 0, 0.4f)).Index())
        {
            var length = m.Vary.Range(0.42f, 0.52f);
            stake
                .Turned(roll: index % 2 == 0 ? 30 : -30)
                .Lathe(
                    [(0.05f, -0.4f), (0.046f, length), (0, length + 0.2f)],
                    Paint.Rows(m.Vary.Shade(Palette.RedWood), Palette.PaleWood),
                    sides: 5
                );
        }
        foreach (var tie in axle.Row(3, new(0, 0, -0.32f), new(0, 0, 0.32f)))
            tie.Rod(Vector3.Back * 0.03f, Vector3.Forward * 0.03f, 0.08f, Palette.Rope);
    });
}

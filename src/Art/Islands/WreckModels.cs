/*
 * Builds two wrecks, each drawn into a single mesh. Wreck sets a finished ship mesh from the
 * voyage models among boulders, while Freighter makes its own hull: Beam gives the half-width at a
 * station, Side turns that into a point on the skin, and cabins and deck cargo are then placed in
 * the same tilted frame. Container draws one box wherever its pen stands, on the ship or beside
 * it.
 */
using Driftwake.Art.Parts;
using Driftwake.Art.Voyage;
using Engine.Meshes;

namespace Driftwake.Art.Islands;

public static class WreckModels
{
    public static readonly Model Wreck = new(m =>
    {
        m.At(0, 0.9f, -1).Turned(yaw: 68).Turned(pitch: -7, roll: -16).Scaled(1.45f).Add(ShipModels.Trader.Mesh);
        foreach (var rock in m.Row(4, new(-8, 0, -3), new(9, 0, 3.5f)))
            rock.Boulder(new Vector3(5, 3, 5.5f) * m.Vary.Range(0.8f, 1.1f), Palette.DarkStone);
        m.Log(new(-9, 0.3f, 6), new(-2, 0.4f, 9), 0.28f);
        m.Cloth(
            new(-8, 0.6f, 6.4f),
            new(-4, 0.7f, 8.1f),
            new(-4.6f, 0.05f, 10.5f),
            new(-8.5f, 0.05f, 9),
            Vector3.Up * 0.2f
        );
        Carpentry.Stores(m.At(5, 0, 9));
    });

    public static readonly Model Freighter = new(m =>
    {
        Color[] liveries = [Palette.Blue, Palette.Orange, Palette.Teal, Palette.Red, Palette.Yellow];
        var ship = m.At(0, -1, -3).Turned(yaw: 78).Turned(pitch: -4, roll: -8);
        // Half-width along the hull: 3.5 at the stern, 4.4 from z -13 to 8, then a curve that
        // reaches zero at 17.2, so no station may lie beyond that.
        static float Beam(float z) =>
            z < 8 ? 4.4f + MathF.Min(0, z + 13) * 0.3f : 4.4f * (1 - MathF.Pow((z - 8) / 9.2f, 2));
        foreach (
            var (low, high, color) in ((float, float, Color)[])
                [(-1, 3, Palette.Red.Shade(0.8f)), (3, 3.5f, Palette.Bone), (3.5f, 7, Color.Hex(0x3c5568))]
        )
        {
            // The sides flare from 0.77 of the beam at y -1 to all of it at 7, and forward of 8
            // the lower points are drawn back, so that the stem rakes: 14.12 against 17 at the
            // last station.
            Vector3 Side(float side, float y, float z) =>
                new(side * Beam(z) * (0.8f + y / 35), y, z > 8 ? z - (7 - y) * 0.04f * (z - 8) : z);
            ship.Skin(
                [
                    .. ((float[])[-16, -13, -9, -5, -1, 3, 8, 11, 14, 17]).Select(z =>
                        (Vector3[])[Side(1, low, z), Side(1, high, z), Side(-1, high, z), Side(-1, low, z)]
                    ),
                ],
                color.Mottled(0.1f).Where(face => face.Normal.Y > 0.8f, Palette.Rust.Mottled())
            );
        }
        ship.Block(new(-3.2f, 7, -15), new(3.2f, 13, -9.5f), Palette.Bone, bevel: 0.15f);
        ship.Block(new(-4.2f, 13, -13.5f), new(4.2f, 15.2f, -9), Palette.Bone, bevel: 0.15f);
        ship.Block(new(-4.25f, 13.9f, -12.5f), new(4.25f, 14.7f, -8.95f), Palette.Ink);
        ship.At(0, 13, -14)
            .Lathe(
                [(1.3f, 0), (1.2f, 3.4f), (1.2f, 4.6f), (1.1f, 5.4f)],
                Paint.Rows(Palette.Orange, Palette.Bone, Palette.Charcoal)
            );
        ship.At(0, 7, 13).Cylinder(0.18f, 7, Palette.Yellow, sides: 5);
        foreach (var side in ship.Mirrored())
        foreach (var port in side.Row(3, new(3.2f, 10.5f, -14), new(3.2f, 10.5f, -10.5f)))
            port.Box(new(0.1f, 0.8f, 0.8f), Palette.Ink);
        // Here y counts tiers, 2.5 each, from the deck at 7. Each raised box needs one listed
        // below it.
        foreach (
            var (x, y, z) in ((float, float, float)[])
                [
                    (-2.6f, 0, -5),
                    (0, 0, -5),
                    (2.6f, 0, -5),
                    (-2.6f, 0, 2),
                    (2.6f, 0, 2),
                    (0, 1, -5),
                    (2.6f, 1, -5),
                    (2.6f, 1, 2),
                    (0, 2, -5),
                    (0, 0, 8.5f),
                ]
        )
            Container(ship.At(x, 7 + 2.5f * y, z), m.Vary.Pick(liveries));
        Container(m.At(-8, -0.3f, 8).Turned(yaw: 40, roll: 6), Palette.Orange);
        Container(m.At(8, -0.4f, 10).Turned(yaw: -55, pitch: 5), Palette.Teal);
    });

    private static void Container(MeshBuilder m, Color color)
    {
        m.Block(new(-1.15f, 0, -3), new(1.15f, 2.45f, 3), color);
        // The ribs stand out past the box and top out at 2.49, just within the 2.5 tier.
        foreach (var rib in m.Row(7, new(0, 1.23f, -2.95f), new(0, 1.23f, 2.95f)))
            rib.Box(new(2.45f, 2.52f, 0.25f), color.Shade(0.82f));
    }
}

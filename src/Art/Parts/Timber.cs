namespace Driftwake.Art.Parts;

/// <summary>Wood, and what holds it together. Each piece gets a shade of its own.</summary>
public static class Timber
{
    private const float LargestChamfer = 0.012f;

    extension(MeshBuilder m)
    {
        /// <summary>A board with eased edges and a grain on the side that faces <paramref name="up"/>. 28 triangles.</summary>
        public void Plank(
            Vector3 from,
            Vector3 to,
            float width,
            float thickness,
            Color? color = null,
            Vector3? up = null
        )
        {
            var (x, y) = (width / 2, thickness / 2);
            var chamfer = MathF.Min(LargestChamfer, MathF.Min(x, y) / 2);
            var wood = m.Vary.Shade(color ?? Palette.Wood, 0.07f);

            // The two grain lines land elsewhere at each end, so that they wander across the board.
            Vector3[] End(float z) =>
                [
                    new(-x, -y, z),
                    new(-x, y - chamfer, z),
                    new(chamfer - x, y, z),
                    new(x * m.Vary.Range(-0.7f, -0.05f), y, z),
                    new(x * m.Vary.Range(0.05f, 0.7f), y, z),
                    new(x - chamfer, y, z),
                    new(x, y - chamfer, z),
                    new(x, -y, z),
                ];

            // Dark edges draw the line between two boards, whichever way the sun stands.
            float[] shades = [0.78f, 0.72f, 1, 1, 1, 0.72f, 0.78f, 0.9f];
            var grain = Paint.Columns([.. shades.Select(shade => m.Vary.Shade(wood, 0.04f).Shade(shade))]);
            m.At(from)
                .Facing(to - from, up)
                .Skin([End(0), End(Vector3.Distance(from, to))], grain.Where(IsEnd, wood.Shade(0.82f)));
        }

        /// <summary>Planks side by side that fill a rectangle centred on the pen, running along z and facing up.</summary>
        public void Planking(float width, float length, int count, float thickness = 0.04f, Color? color = null)
        {
            const float gap = 0.008f;
            var (each, end) = (width / count, Vector3.Forward * length / 2);
            foreach (var board in m.Row(count, Vector3.Left * (width - each) / 2, Vector3.Right * (width - each) / 2))
                board.Turned(roll: m.Vary.Spread(1)).Plank(-end, end, each - gap, thickness, color);
        }

        /// <summary>A round of wood in its bark, with pale sawn ends.</summary>
        public void Log(Vector3 from, Vector3 to, float radius, Color? bark = null, int sides = 7)
        {
            var paint = m.Vary.Shade(bark ?? Palette.Bark).Streaked(0.12f).Where(IsEnd, Palette.PaleWood);
            m.At(from)
                .Facing(to - from)
                .Rod(Vector3.Zero, Vector3.Forward * Vector3.Distance(from, to), radius, radius * 0.93f, paint, sides);
        }

        /// <summary>A slightly crooked branch.</summary>
        public void Stick(Vector3 from, Vector3 to, float radius, Color? color = null)
        {
            var path = Paths.Line(from, to, 4);
            path[1] += m.Vary.Offset(radius * 0.7f);
            path[2] += m.Vary.Offset(radius * 0.7f);
            m.Tube(path, t => radius * (1 - t / 5), m.Vary.Shade(color ?? Palette.Bark).Streaked(), sides: 5);
        }

        /// <summary>A cane with a raised knot between its sections.</summary>
        public void Bamboo(Vector3 from, Vector3 to, float radius, int sections = 3, Color? color = null)
        {
            var (cane, length) = (m.Vary.Shade(color ?? Palette.Bamboo), Vector3.Distance(from, to));
            List<(float, float)> profile = [(radius, 0)];
            for (var i = 1; i < sections; i++)
            {
                var knot = length * (i + m.Vary.Spread(0.15f)) / sections;
                profile.AddRange((radius * 0.94f, knot), (radius * 1.12f, knot + radius * 0.4f));
            }
            m.At(from)
                .Standing(to - from)
                .Lathe([.. profile, (radius, length)], Paint.Rows(cane, cane.Shade(0.68f)), sides: 6);
        }

        /// <summary>The head of a nail or rivet, on a surface that faces the pen's y. 5 triangles.</summary>
        public void Nail(float radius = 0.012f, Color? color = null)
        {
            var (rim, top) = (Paths.Helix(radius, 0, turns: 1, pointsPerTurn: 5), Vector3.Up * radius * 0.45f);
            foreach (var (a, b) in rim.Zip(rim.Skip(1)))
                m.Face(color ?? Palette.Iron.Shade(0.65f), top, a, b);
        }
    }

    private static bool IsEnd(Facet facet) => MathF.Abs(facet.Normal.Z) > 0.9f;
}

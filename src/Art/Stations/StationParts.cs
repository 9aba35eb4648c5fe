namespace Driftwake.Art.Stations;

public static class StationParts
{
    extension(MeshBuilder m)
    {
        /// <summary>An open, hooped vessel of staves.</summary>
        public void Tub(float radius, float height)
        {
            m.Lathe(
                [
                    (0, 0),
                    (radius * 0.85f, 0),
                    (radius, height),
                    (radius * 0.9f, height),
                    (radius * 0.78f, 0.04f),
                    (0, 0.04f),
                ],
                Palette.Wood.Streaked(0.15f),
                sides: 10
            );
            foreach (var share in (float[])[0.2f, 0.72f])
                m.At(0, height * share, 0).Band(radius * (0.87f + 0.15f * share), 0.035f, 0.012f, Palette.Iron);
        }

        public void Bottle(Color color)
        {
            m.Lathe(
                [(0, 0), (0.06f, 0), (0.065f, 0.16f), (0.025f, 0.22f), (0.025f, 0.27f), (0, 0.27f)],
                color,
                sides: 7
            );
            m.At(0, 0.26f, 0).Cylinder(0.03f, 0.03f, Palette.Red, sides: 6);
        }

        /// <summary>A bowl of knotted cord, hanging from a rim about the pen.</summary>
        public void NetBag(float radius, float depth)
        {
            const float cord = 0.009f;
            foreach (var strand in m.Around(12))
                strand.Tube(
                    Paths.Trace(4, t => new(0, -depth * Scalar.Sin(90 * t), radius * Scalar.Cos(90 * t))),
                    cord,
                    Palette.Rope,
                    sides: 3
                );
            foreach (var angle in (float[])[16, 32, 58])
                m.At(0, -depth * Scalar.Sin(angle), 0)
                    .Ring(radius * Scalar.Cos(angle) * 0.98f, cord, Palette.Rope, sides: 12, wireSides: 3);
        }
    }
}

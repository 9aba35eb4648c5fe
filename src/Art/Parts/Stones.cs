namespace Driftwake.Art.Parts;

public static class Stones
{
    extension(MeshBuilder m)
    {
        /// <summary>A stone of about this size, bedded in the ground at the pen and darker toward its foot.</summary>
        /// <param name="cap">The colour of moss, grass or snow on its top.</param>
        public void Boulder(Vector3 size, Color? color = null, Color? cap = null, int detail = 1)
        {
            var stone = m.Vary.Shade(color ?? Palette.Stone, 0.1f);
            var paint = Paint.Fade(Vector3.Down * size.Y / 2, stone.Shade(0.75f), Vector3.Up * size.Y / 3, stone);
            if (cap is { } growth)
                paint = paint.Where(facet => facet.Normal.Y > 0.72f, growth);
            m.At(0, size.Y * 0.3f, 0).Rock(size, paint.Mottled(0.04f), detail, roughness: 0.3f);
        }

        /// <summary>A tall outcrop that rises in ledges, grassed where it is level.</summary>
        public void Crag(float radius, float height, Color? color = null)
        {
            var stone = m.Vary.Shade(color ?? Palette.Stone);
            var paint = Paint
                .Fade(Vector3.Zero, stone.Shade(0.78f), Vector3.Up, stone.Shade(1.08f))
                .Mottled(0.07f)
                .Where(facet => facet.Row is 2 or >= 5, Palette.Grass.Shade(0.9f).Mottled());
            m.Turned(yaw: m.Vary.Spread(180))
                .Scaled(radius, height, radius)
                .Warped(point => point + Noise.Scatter(point, (int)height) * new Vector3(0.14f, 0.04f, 0.14f))
                .Lathe(
                    [
                        (1.1f, -0.2f),
                        (0.95f, 0.25f),
                        (0.9f, 0.52f),
                        (0.7f, 0.57f),
                        (0.66f, 0.78f),
                        (0.54f, 0.94f),
                        (0.2f, 1),
                    ],
                    paint,
                    sides: 7
                );
        }
    }
}

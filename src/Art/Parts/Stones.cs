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

        /// <summary>A tall outcrop of broken rock, grassed where it is level.</summary>
        public void Crag(float radius, float height, Color? color = null)
        {
            var stone = m.Vary.Shade(color ?? Palette.Stone);
            var paint = Paint
                .Fade(Vector3.Zero, stone.Shade(0.7f), Vector3.Up * height, stone.Shade(1.05f))
                .Mottled(0.1f)
                .Where(facet => facet.Normal.Y > 0.8f, Palette.Grass.Shade(0.9f).Mottled());

            m.Storeys(
                [
                    (1.25f, -0.25f, 0),
                    (1, 0.2f, 0),
                    (0.9f, 0.48f, 0.05f),
                    (0.68f, 0.53f, 0.2f),
                    (0.6f, 0.76f, 0.05f),
                    (0.45f, 0.95f, 0.1f),
                    (0.15f, 1, 0.1f),
                ],
                new(radius, height, radius),
                paint
            );
        }

        /// <summary>
        /// Rings stacked from the ground up and skinned, for rock or earth that weathers in bands. Each ring is set
        /// off-centre on the one below, which leaves a ledge on one side and a cliff on the other. The paint sees each
        /// band between two rings as a row.
        /// </summary>
        /// <param name="storeys">Each ring's width, height and shift from the ring below, before <paramref name="scale"/>.</param>
        /// <param name="jitter">How far each corner strays, as a share of its ring's width.</param>
        public void Storeys(
            ReadOnlySpan<(float Width, float Y, float Shift)> storeys,
            Vector3 scale,
            Paint paint,
            float jitter = 0.16f,
            int sides = 7
        )
        {
            var center = Vector3.Zero;
            var rings = new Vector3[storeys.Length][];
            for (var i = 0; i < storeys.Length; i++)
            {
                var (width, y, shift) = storeys[i];
                center += m.Vary.InDisc(1).Normalized * shift;
                rings[i] =
                [
                    .. Paths
                        .Helix(width, 0, turns: 1, sides)
                        .Take(sides)
                        .Select(point =>
                            center + point + Vector3.Up * y + m.Vary.Offset(jitter) * new Vector3(width, 0.2f, width)
                        )
                        .Select(point => point * scale),
                ];
            }
            m.Skin(rings, paint);
        }
    }
}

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
            const int sides = 7;
            var stone = m.Vary.Shade(color ?? Palette.Stone);
            var paint = Paint
                .Fade(Vector3.Zero, stone.Shade(0.7f), Vector3.Up * height, stone.Shade(1.05f))
                .Mottled(0.1f)
                .Where(facet => facet.Normal.Y > 0.8f, Palette.Grass.Shade(0.9f).Mottled());

            // Each storey is set off-centre on the one below, which leaves a ledge on one side and a cliff on the other.
            var center = Vector3.Zero;
            Vector3[] Storey(float width, float y, float shift)
            {
                center += m.Vary.InDisc(1).Normalized * shift;
                return
                [
                    .. Paths
                        .Helix(width, 0, turns: 1, sides)
                        .Take(sides)
                        .Select(point =>
                            center + point + Vector3.Up * y + m.Vary.Offset(0.16f) * new Vector3(width, 0.2f, width)
                        )
                        .Select(point => point * new Vector3(radius, height, radius)),
                ];
            }

            m.Skin(
                [
                    Storey(1.25f, -0.25f, 0),
                    Storey(1, 0.2f, 0),
                    Storey(0.9f, 0.48f, 0.05f),
                    Storey(0.68f, 0.53f, 0.2f),
                    Storey(0.6f, 0.76f, 0.05f),
                    Storey(0.45f, 0.95f, 0.1f),
                    Storey(0.15f, 1, 0.1f),
                ],
                paint
            );
        }
    }
}

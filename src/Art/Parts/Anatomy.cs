namespace Driftwake.Art.Parts;

/// <summary>What people and creatures are made of.</summary>
public static class Anatomy
{
    extension(MeshBuilder m)
    {
        /// <summary>An arm, leg or finger bone. Its ends are rounded about its two joints, so a bend shows no gap.</summary>
        /// <param name="muscle">How much it swells a third of the way along.</param>
        public void Limb(
            Vector3 from,
            Vector3 to,
            float radius,
            float endRadius,
            Paint paint,
            float muscle = 0.1f,
            int sides = 7
        )
        {
            var length = Vector3.Distance(from, to);
            m.At(from)
                .Standing(to - from)
                .Lathe(
                    [
                        (radius * 0.35f, -radius * 0.9f),
                        (radius * 0.8f, -radius * 0.55f),
                        (radius, 0),
                        (float.Lerp(radius, endRadius, 1 / 3f) * (1 + muscle), length / 3),
                        (endRadius, length),
                        (endRadius * 0.8f, length + endRadius * 0.55f),
                        (endRadius * 0.35f, length + endRadius * 0.9f),
                    ],
                    paint,
                    sides
                );
        }

        /// <summary>An eye centred on the pen that looks along z, with a pupil and a glint.</summary>
        public void Eye(float radius, Color? white = null)
        {
            m.Blob(new Vector3(2, 2, 1.2f) * radius, white ?? Palette.Bone);
            m.At(0, 0, radius * 0.42f).Blob(new Vector3(1.2f, 1.2f, 0.6f) * radius, Palette.Ink);
            m.At(new Vector3(0.2f, 0.25f, 0.65f) * radius).Ball(radius * 0.16f, Color.White, detail: 0);
        }

        /// <summary>A fin or a wing, from an outline in z and y: thick in the middle and sharp at its edge.</summary>
        public void Fin(ReadOnlySpan<(float Z, float Y)> outline, float thickness, Paint paint) =>
            m.Turned(yaw: -90).Extrude(outline, thickness, paint, bevel: thickness / 2);

        /// <summary>A row of teeth or spines, each reaching out by <paramref name="point"/>.</summary>
        public void Teeth(Vector3[] roots, Vector3 point, Color? color = null)
        {
            foreach (var root in roots)
                m.Rod(
                    root,
                    root + point * m.Vary.Range(0.8f, 1.1f),
                    point.Length() * 0.35f,
                    0,
                    color ?? Palette.Bone,
                    sides: 4
                );
        }
    }
}

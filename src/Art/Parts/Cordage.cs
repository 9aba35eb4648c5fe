namespace Driftwake.Art.Parts;

/// <summary>Rope and cloth.</summary>
public static class Cordage
{
    extension(MeshBuilder m)
    {
        /// <summary>A laid rope. The more points its path has, the finer its twist.</summary>
        public void Rope(Vector3[] path, float radius = 0.015f, Color? color = null, int sides = 6)
        {
            var fibre = color ?? Palette.Rope;
            var strands = Paint.ByFace(facet => fibre.Shade(1 - 0.1f * ((facet.Row + facet.Column) % 3)));
            m.Tube(path, radius, strands, sides);
        }

        /// <summary>Turns of cord round something of this radius that runs along the pen's y, centred on the pen.</summary>
        public void Lashing(float radius, int turns = 3, float cord = 0.016f, Color? color = null, int sides = 6)
        {
            var fibre = color ?? Palette.Rope;
            var profile = Enumerable
                .Range(0, 2 * turns + 1)
                .Select(i => (radius + cord * (i % 2 == 0 ? 0.3f : 0.75f), (i - turns) * cord / 2));
            m.Lathe([.. profile], Paint.Rows(fibre.Shade(0.86f), fibre), sides);
        }

        /// <summary>Cloth held at its corners, given in order round it, which bellies out and falls in soft folds.</summary>
        public void Cloth(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Vector3 belly, Paint? paint = null, int cells = 6)
        {
            var fold = Vector3.Cross(b - a, d - a).Normalized * Vector3.Distance(a, b) * 0.02f;
            m.Sheet(
                cells,
                cells,
                (u, v) =>
                    Vector3.Lerp(Vector3.Lerp(a, b, u), Vector3.Lerp(d, c, u), v)
                    + belly * (float.SinPi(u) + float.SinPi(v)) / 2
                    + fold * float.SinPi(u * 5) * v,
                (paint ?? Palette.Canvas).Mottled(0.025f)
            );
        }
    }
}

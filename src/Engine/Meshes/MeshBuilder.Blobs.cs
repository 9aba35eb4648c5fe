namespace Engine.Meshes;

// Solids made from a sphere, centred on the pen. Detail 0 is 20 triangles, and each step is four times as many.
public sealed partial class MeshBuilder
{
    private const int RockCuts = 14;

    public void Ball(float radius, Paint paint, int detail = 1) => Blob(new Vector3(2 * radius), paint, detail);

    /// <summary>An ellipsoid that fits a box of this size.</summary>
    public void Blob(Vector3 size, Paint paint, int detail = 1) => Sphere(point => point * size / 2, paint, detail);

    /// <summary>A lump of about this size with flat broken faces, different at each call.</summary>
    public void Rock(Vector3 size, Paint paint, int detail = 1, float roughness = 0.2f)
    {
        var seed = Vary.Seed();
        var cuts = new (Vector3 Normal, float Distance)[RockCuts];
        foreach (ref var cut in cuts.AsSpan())
            cut = (Vary.Direction(), 1 - roughness * Vary.Range(0.6f, 1.4f));

        Sphere(
            point =>
            {
                point += Noise.Scatter(point, seed) * roughness / (2 + 2 * detail);
                foreach (var (normal, distance) in cuts)
                    point -= normal * MathF.Max(0, Vector3.Dot(point, normal) - distance);
                return point * size * (1 + roughness * 0.7f) / 2;
            },
            paint,
            detail
        );
    }

    private void Sphere(Func<Vector3, Vector3> shape, Paint paint, int detail)
    {
        // An icosahedron: two poles, and between them two pentagons that zigzag round the equator.
        static Vector3 Zigzag(int i) =>
            new Vector3(2 * Scalar.Sin(i % 10 * 36), i % 2 == 0 ? 1 : -1, 2 * Scalar.Cos(i % 10 * 36)).Normalized;

        for (var i = 0; i < 10; i += 2)
        {
            Divide(Vector3.Up, Zigzag(i), Zigzag(i + 2), detail);
            Divide(Zigzag(i), Zigzag(i + 1), Zigzag(i + 2), detail);
            Divide(Zigzag(i + 1), Zigzag(i + 3), Zigzag(i + 2), detail);
            Divide(Vector3.Down, Zigzag(i + 3), Zigzag(i + 1), detail);
        }

        void Divide(Vector3 a, Vector3 b, Vector3 c, int times)
        {
            if (times == 0)
            {
                Face(paint, shape(a), shape(b), shape(c));
                return;
            }
            var (ab, bc, ca) = ((a + b).Normalized, (b + c).Normalized, (c + a).Normalized);
            Divide(a, ab, ca, times - 1);
            Divide(b, bc, ab, times - 1);
            Divide(c, ca, bc, times - 1);
            Divide(ab, bc, ca, times - 1);
        }
    }
}

namespace Engine.Meshes;

/// <summary>
/// Triangles, three vertices each, whose front is the side that Cross(b - a, c - a) points to. A mesh is shared and
/// cached by identity, so its arrays must never be written to.
/// </summary>
public sealed class Mesh
{
    public Mesh(Vector3[] positions, Vector3[] normals, Color[] colors)
    {
        if (positions.Length % 3 != 0 || normals.Length != positions.Length || colors.Length != positions.Length)
            throw new ArgumentException("A mesh needs three positions, normals and colours for each triangle.");

        Positions = positions;
        Normals = normals;
        Colors = colors;
        TriangleCount = positions.Length / 3;
        if (positions.Length > 0)
            Bounds = new(positions.Aggregate(Vector3.Min), positions.Aggregate(Vector3.Max));
    }

    public static Mesh Empty { get; } = new([], [], []);

    public Vector3[] Positions { get; }
    public Vector3[] Normals { get; }
    public Color[] Colors { get; }
    public Bounds Bounds { get; }
    public int TriangleCount { get; }
}

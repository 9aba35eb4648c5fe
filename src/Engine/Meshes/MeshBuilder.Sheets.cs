namespace Engine.Meshes;

// Surfaces with no thickness.
public sealed partial class MeshBuilder
{
    /// <summary>A surface seen from both sides: a sail, a leaf, a fin.</summary>
    /// <param name="point">Where (u, v) lies; u crosses the columns and v the rows, both from 0 to 1.</param>
    public void Sheet(int columns, int rows, Func<float, float, Vector3> point, Paint paint) =>
        Stitch(Grid(columns, rows, point), paint, wrap: false, Sides.Both);

    /// <summary>Like a sheet, but seen only from the side where u runs right and v runs down.</summary>
    public void Surface(int columns, int rows, Func<float, float, Vector3> point, Paint paint) =>
        Stitch(Grid(columns, rows, point), paint, wrap: false, Sides.Front);

    /// <summary>Ground centred on the pen and seen from above.</summary>
    /// <param name="height">At a point (x, z).</param>
    public void HeightField(Vector2 size, float cellSize, Func<Vector2, float> height, Paint paint) =>
        Surface(
            Scalar.CeilToInt(size.X / cellSize),
            Scalar.CeilToInt(size.Y / cellSize),
            (u, v) =>
            {
                var spot = new Vector2(u - 0.5f, 0.5f - v) * size;
                return new(spot.X, height(spot), spot.Y);
            },
            paint
        );

    private static Vector3[][] Grid(int columns, int rows, Func<float, float, Vector3> point) =>
        [.. Enumerable.Range(0, rows + 1).Select(row => Paths.Trace(columns + 1, u => point(u, (float)row / rows)))];

    /// <summary>Joins each line of points to the next with four-sided faces.</summary>
    private void Stitch(Vector3[][] lines, Paint paint, bool wrap, Sides sides)
    {
        for (var row = 0; row < lines.Length - 1; row++)
        {
            var (near, far) = (lines[row], lines[row + 1]);
            for (var column = 0; column < near.Length - (wrap ? 0 : 1); column++)
            {
                var next = (column + 1) % near.Length;
                Face(paint, row, column, [near[column], near[next], far[next], far[column]], sides);
            }
        }
    }
}

namespace Driftwake.Enemies.SearchPath;

/// <summary>A square metre of the sea.</summary>
public readonly record struct MapCell(int X, int Z)
{
    public Vector3 Point => new(X, 0, Z);

    public static MapCell operator +(MapCell a, MapCell b) => new(a.X + b.X, a.Z + b.Z);

    public static MapCell operator -(MapCell a, MapCell b) => new(a.X - b.X, a.Z - b.Z);

    /// <summary>Truncates toward zero.</summary>
    public static MapCell Of(Vector3 point) => new((int)point.X, (int)point.Z);

    public static MapCell Min(MapCell a, MapCell b) => new(Math.Min(a.X, b.X), Math.Min(a.Z, b.Z));

    public static MapCell Max(MapCell a, MapCell b) => new(Math.Max(a.X, b.X), Math.Max(a.Z, b.Z));
}

/// <summary>A patch of sea: each cell is free, blocked, or holds the number of a group of things to bite.</summary>
/// <param name="shift">The world cell of index (0, 0).</param>
public class MapBase(MapCell shift, MapCell size)
{
    public const sbyte Free = 0;
    public const sbyte Blocked = -1;

    public MapCell Shift => shift;
    public sbyte[,] Nodes { get; } = new sbyte[size.X, size.Z];
    public MapCell Size => size;

    public MapCell ToReal(MapCell cell) => cell + Shift;

    public MapCell ToMap(MapCell cell) => cell - Shift;
}

public sealed class Map(MapCell shift, MapCell size) : MapBase(shift, size)
{
    /// <summary>In the map's own coordinates.</summary>
    public List<MapCell> Path { get; set; } = [];

    public MapCell? End => Path.Count > 0 ? ToReal(Path[^1]) : null;
}

using Driftwake.Raft.Replace;

namespace Driftwake.Raft.Structure;

/// <summary>Converts between the world and the building grid, and keeps the turn that the next piece gets.</summary>
public sealed class Coordinates
{
    private static readonly PerRun<Settings> InForce = new(() => new Settings());
    private static readonly Quaternion[] Rotations = Yaws(0, 90, 180, 270);
    private static readonly Quaternion[] WallRotationsAlongZ = Yaws(0, 180);
    private static readonly Quaternion[] WallRotationsAlongX = Yaws(90, 270);

    private readonly Settings _settings;
    private int _index;

    public Coordinates(Settings settings, ReplaceSignals replaceSignals)
    {
        _settings = InForce.Value = settings;
        replaceSignals.RotateBuilding.Listen(Rotate);
    }

    public static Vector3 ToWorld(SectionChild location) => InForce.Value.ToWorld(location.X, location.Y, location.Z);

    /// <summary>The nearest grid position that is not above the point.</summary>
    public Vector3 ToPosition(Vector3 location) => Snap(location, _settings.Step);

    /// <summary>Floors z and rounds the height, unlike <see cref="ToPosition"/>. They agree on a snapped point.</summary>
    public Location ToGrid(Vector3 position)
    {
        var steps = position / _settings.Step;
        return new(
            _settings.Width + Scalar.RoundToInt(steps.X),
            _settings.Length + Scalar.FloorToInt(steps.Z),
            Scalar.RoundToInt(steps.Y)
        );
    }

    /// <summary>The middle of the floor of the cell that holds the point.</summary>
    public Vector3 Floor(Vector3 position) => Snap(position, _settings.Cell);

    public Vector3 Ceil(Vector3 position) => Floor(position) + Vector3.Up * _settings.CellHeight;

    public Quaternion Orientation(Location position) =>
        GetQuaternion(
            !IsWall(position) ? Rotations
            : int.IsOddInteger(position.X) ? WallRotationsAlongX
            : WallRotationsAlongZ
        );

    public bool IsPlatform(Location position) => int.IsOddInteger(position.X) && int.IsOddInteger(position.Y);

    public bool IsWall(Location position) => int.IsOddInteger(position.X) != int.IsOddInteger(position.Y);

    public void Rotate() => _index++;

    public int GetIndex(int length) => length == 0 ? _index : _index % length;

    public Quaternion GetQuaternion(Quaternion[] array) => array[GetIndex(array.Length)];

    private static Quaternion[] Yaws(params float[] degrees) => [.. degrees.Select(yaw => Quaternion.Euler(0, yaw, 0))];

    private static Vector3 Snap(Vector3 point, Vector3 step)
    {
        var steps = point / step;
        return new Vector3(Scalar.RoundToInt(steps.X), Scalar.FloorToInt(steps.Y), Scalar.RoundToInt(steps.Z)) * step;
    }

    [Table("raft/grid")]
    public sealed class Settings
    {
        /// <summary>The grid X of the world's origin. It is an offset: the grid has no bounds.</summary>
        public int Width = 15;

        /// <summary>The grid Y of the world's origin.</summary>
        public int Length = 15;

        public float CellWidth = 1;
        public float CellLength = 1;
        public float CellHeight = 2;

        public Vector3 Cell => new(CellWidth, CellHeight, CellLength);
        public Vector3 Step => Cell / 2;

        public Vector3 ToWorld(int x, int y, int z) => new Vector3(x - Width, z, y - Length) * Step;
    }
}

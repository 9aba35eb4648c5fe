using Driftwake.Raft.Structure;

namespace Driftwake.Enemies.SearchPath;

/// <summary>The piece that the shark will bite, and its way there between the others. Made anew for each attack.</summary>
public sealed class MapShark
{
    private static readonly string[][] Priority =
    [
        ["ThatchFoundation"],
        [
            "Flagpole",
            "Torchlight",
            "WoodenBarricade",
            "LightingRod-2",
            "Noiser",
            "WoodenFence",
            "ChristmasFence1",
            "ChristmasFence2",
        ],
    ];

    private readonly Map _mapBuilding;

    public MapShark(List<ConstructionInstance> constructions, Vector3 start)
    {
        _mapBuilding = MapHelper.GenerateMap(constructions, Priority);
        var mapShark = MapHelper.ResizeMapToPoint(_mapBuilding, MapCell.Of(start));
        if (FindPath(mapShark, MapCell.Of(start)) is not { } path)
            return;

        _mapBuilding.Path = CutPath(path, mapShark);
        if (_mapBuilding.Path.Count == 0)
            return;
        // The goal is a piece that can be bitten. A station standing over the cell, were it listed first, would be
        // bitten away with everything that it holds, and the thatch under it left for the next attack.
        var end = _mapBuilding.Path[^1];
        var group = _mapBuilding.Nodes[end.X, end.Z];
        Goal = constructions
            .Find(piece =>
                piece.IsAlive
                && piece.Section.Position.Y <= 0
                && MapHelper.GetPriority(piece.Element, Priority) == group
                && MapHelper.ToVector2Int(piece) == _mapBuilding.End
            )
            ?.SceneObject;
    }

    public SceneObject? Goal { get; }

    /// <summary>From edge to edge of the cells, swinging wide before the last so that the shark meets it head on.</summary>
    public List<Vector3> GetRealPath()
    {
        List<Vector3> centres = [];
        foreach (var cell in _mapBuilding.Path)
            centres.Add(_mapBuilding.ToReal(cell).Point);
        List<Vector3> points = [];
        for (var i = 0; i < centres.Count; i++)
            points.Add((centres[i] + centres[Math.Max(i - 1, 0)]) / 2);
        if (points.Count >= 2)
            points[^2] += 0.75f * (centres[^2] - points[^2]) + (centres[^2] - points[^1]) / 2;
        return points;
    }

    /// <summary>The way to the nearest piece of the first group that can be reached, in the map's own cells.</summary>
    private static List<MapCell>? FindPath(Map map, MapCell start)
    {
        for (var group = 1; group <= Priority.Length; group++)
            if (Deikstra.FindClosest(map.Nodes, map.ToMap(start), (sbyte)group) is { } path)
                return path;
        return null;
    }

    /// <summary>Open water needs no steering.</summary>
    private List<MapCell> CutPath(List<MapCell> path, Map from)
    {
        List<MapCell> cut = [];
        foreach (var cell in path)
        {
            var real = from.ToReal(cell);
            if (cut.Count > 0 || MapHelper.ItInMap(_mapBuilding, real))
                cut.Add(_mapBuilding.ToMap(real));
        }
        return cut;
    }
}

/*
 * Turns the raft's pieces into a grid for the path search and enlarges it to take in a point
 * outside. GenerateMap measures the pieces at water level, writes each one's group into its cell
 * and adds the margin. A map's Shift ties its indexes to world cells, so a resize makes a new map
 * and copies the nodes across by the difference in Shift.
 */
using Driftwake.Raft.Structure;

namespace Driftwake.Enemies.SearchPath;

public static class MapHelper
{
    private static readonly MapCell One = new(1, 1);

    /// <summary>The raft at water level, with a margin of free water. A piece of no group blocks its cell.</summary>
    public static Map GenerateMap(List<ConstructionInstance> constructions, string[][] priority)
    {
        var map = GetEmptyMap(constructions);
        foreach (var piece in constructions)
        {
            if (!IsAtWaterLevel(piece))
                continue;
            var cell = map.ToMap(ToVector2Int(piece));
            ref var node = ref map.Nodes[cell.X, cell.Z];
            var group = GetPriority(piece.Element, priority);
            // Blocked is -1 and would lose to Free in Math.Max, so it is tested apart and wins in
            // whatever order the pieces come. Otherwise the higher group stays: 1 and 2 in one
            // cell give 2.
            node = node == MapBase.Blocked || group == MapBase.Blocked ? MapBase.Blocked : Math.Max(node, group);
        }
        return ResizeMap(map, new(-1, -1), One);
    }

    public static Map GetEmptyMap(List<ConstructionInstance> constructions)
    {
        var (shift, size) = GetMapParameters(constructions);
        return new Map(shift, size);
    }

    /// <summary>
    /// Pieces at X 2 and 5 give a shift of 2 and a size of 5 - 2 + 1 = 4. With no pieces both are
    /// zero, and GenerateMap's margin makes that 2 by 2.
    /// </summary>
    public static (MapCell Shift, MapCell Size) GetMapParameters(List<ConstructionInstance> constructions)
    {
        MapCell? least = null;
        var most = default(MapCell);
        foreach (var piece in constructions)
        {
            if (!IsAtWaterLevel(piece))
                continue;
            var cell = ToVector2Int(piece);
            (least, most) = least is { } sofar ? (MapCell.Min(sofar, cell), MapCell.Max(most, cell)) : (cell, cell);
        }
        return least is { } shift ? (shift, most - shift + One) : default;
    }

    /// <returns>The number of the piece's group, counted from 1.</returns>
    public static sbyte GetPriority(string uid, string[][] priority) =>
        Array.FindIndex(priority, group => group.Contains(uid)) is >= 0 and var index
            ? (sbyte)(index + 1)
            : MapBase.Blocked;

    /// <summary>
    /// The decrement must not be above zero nor the increment below it, or the copy would run off
    /// the new array.
    /// </summary>
    public static Map ResizeMap(Map map, MapCell decrement, MapCell increment)
    {
        var larger = new Map(map.Shift + decrement, map.Size + increment - decrement);
        CopyArray(map.Nodes, larger.Nodes, map.Shift - larger.Shift);
        return larger;
    }

    /// <summary>
    /// With a width of 6, a point at map X 8 adds 8 - 6 + 1 = 3 columns, and one at -3 adds 3 in
    /// front. A point inside adds none.
    /// </summary>
    public static Map ResizeMapToPoint(Map map, MapCell point) =>
        ResizeMap(map, MapCell.Min(map.ToMap(point), default), MapCell.Max(map.ToMap(point) - map.Size + One, default));

    public static bool ItInMap(Map map, MapCell real) =>
        map.ToMap(real) is { X: >= 0, Z: >= 0 } cell && cell.X < map.Size.X && cell.Z < map.Size.Z;

    public static void CopyArray(sbyte[,] source, sbyte[,] destination, MapCell offset)
    {
        for (var x = 0; x < source.GetLength(0); x++)
        for (var z = 0; z < source.GetLength(1); z++)
            destination[x + offset.X, z + offset.Z] = source[x, z];
    }

    public static MapCell ToVector2Int(ConstructionInstance construction) => MapCell.Of(construction.Section.Position);

    /// <summary>
    /// Measuring and filling must share this test, or a piece could fall outside the array.
    /// </summary>
    private static bool IsAtWaterLevel(ConstructionInstance piece) => piece.IsAlive && piece.Section.Position.Y <= 0;
}

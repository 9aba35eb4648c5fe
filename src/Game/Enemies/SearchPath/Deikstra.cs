namespace Driftwake.Enemies.SearchPath;

/// <summary>
/// A search outward from the start, cell by cell, in plain arrays: the first search of a run would otherwise spend a
/// frame's worth of time compiling generic code for the cells.
/// </summary>
public static class Deikstra
{
    /// <returns>The shortest way over free water to a cell of the goal's value, with both ends; or nothing.</returns>
    public static List<MapCell>? FindClosest(sbyte[,] grid, MapCell start, sbyte goal)
    {
        var (width, depth) = (grid.GetLength(0), grid.GetLength(1));

        // For each cell, one more than the index of the cell that it was reached from; 0 while it is unseen.
        var cameFrom = new int[width * depth];
        var open = new int[width * depth];
        var (first, last) = (0, 0);
        var origin = start.X * depth + start.Z;
        cameFrom[origin] = origin + 1;
        open[last++] = origin;

        Span<MapCell> neighbours = stackalloc MapCell[AStar.MostNeighbours];
        while (first < last)
        {
            var index = open[first++];
            var cell = new MapCell(index / depth, index % depth);
            var value = grid[cell.X, cell.Z];
            if (value == goal)
                return AStar.GetPathForNode(index, cameFrom, depth);
            if (value != MapBase.Free)
                continue;

            foreach (var next in neighbours[..AStar.GetNeighbours(cell, grid, neighbours)])
            {
                var nextIndex = next.X * depth + next.Z;
                if (cameFrom[nextIndex] != 0)
                    continue;
                cameFrom[nextIndex] = index + 1;
                open[last++] = nextIndex;
            }
        }
        return null;
    }
}

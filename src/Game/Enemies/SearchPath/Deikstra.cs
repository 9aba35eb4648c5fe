namespace Driftwake.Enemies.SearchPath;

/// <summary>
/// A search outward from the start, cell by cell, in plain arrays: the first search of a run would otherwise spend a
/// frame's worth of time compiling generic code for the cells.
/// </summary>
public static class Deikstra
{
    private static readonly MapCell[] Sides = [new(1, 0), new(-1, 0), new(0, 1), new(0, -1)];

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

        while (first < last)
        {
            var index = open[first++];
            var cell = new MapCell(index / depth, index % depth);
            var value = grid[cell.X, cell.Z];
            if (value == goal)
                return PathTo(index, cameFrom, depth);
            if (value != MapBase.Free)
                continue;

            foreach (var side in Sides)
            {
                var next = cell + side;
                if (next.X < 0 || next.X >= width || next.Z < 0 || next.Z >= depth)
                    continue;
                var nextIndex = next.X * depth + next.Z;
                if (grid[next.X, next.Z] == MapBase.Blocked || cameFrom[nextIndex] != 0)
                    continue;
                cameFrom[nextIndex] = index + 1;
                open[last++] = nextIndex;
            }
        }
        return null;
    }

    private static List<MapCell> PathTo(int index, int[] cameFrom, int depth)
    {
        List<MapCell> path = [];
        for (var at = index; ; at = cameFrom[at] - 1)
        {
            path.Add(new(at / depth, at % depth));
            if (cameFrom[at] - 1 == at)
                break;
        }
        path.Reverse();
        return path;
    }
}

namespace Driftwake.Enemies.SearchPath;

/// <summary>The steps of a search over the grid: where a cell leads, and the way back from where it ended.</summary>
public static class AStar
{
    public const int MostNeighbours = 4;

    private static readonly MapCell[] Sides = [new(1, 0), new(-1, 0), new(0, 1), new(0, -1)];

    /// <returns>How many of the cell's sides, written into <paramref name="into"/>, lie in the grid and are not blocked.</returns>
    public static int GetNeighbours(MapCell cell, sbyte[,] grid, Span<MapCell> into)
    {
        var count = 0;
        foreach (var side in Sides)
        {
            var next = cell + side;
            if (next.X < 0 || next.X >= grid.GetLength(0) || next.Z < 0 || next.Z >= grid.GetLength(1))
                continue;
            if (grid[next.X, next.Z] != MapBase.Blocked)
                into[count++] = next;
        }
        return count;
    }

    /// <summary>The way from the start to the cell at <paramref name="index"/>, both ends included.</summary>
    /// <param name="cameFrom">For each cell, one more than the index it was reached from; the start's is its own.</param>
    public static List<MapCell> GetPathForNode(int index, int[] cameFrom, int depth)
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

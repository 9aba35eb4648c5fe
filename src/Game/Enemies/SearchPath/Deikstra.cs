namespace Driftwake.Enemies.SearchPath;

public sealed record Node(MapCell Position, int PathLengthFromStart, Node? CameFrom);

public static class Deikstra
{
    /// <returns>The shortest way over free water to a cell of the goal's value, with both ends; or nothing.</returns>
    public static List<MapCell>? FindClosest(sbyte[,] grid, MapCell start, sbyte goal)
    {
        Queue<Node> open = new([new Node(start, 0, null)]);
        HashSet<MapCell> seen = [start];
        while (open.TryDequeue(out var node))
        {
            var value = grid[node.Position.X, node.Position.Z];
            if (value == goal)
                return AStar.GetPathForNode(node);
            if (value != MapBase.Free)
                continue;
            foreach (var neighbour in AStar.GetNeighbours(node, grid))
                if (seen.Add(neighbour.Position))
                    open.Enqueue(neighbour);
        }
        return null;
    }
}

public static class AStar
{
    private static readonly MapCell[] Sides = [new(1, 0), new(-1, 0), new(0, 1), new(0, -1)];

    public static IEnumerable<Node> GetNeighbours(Node node, sbyte[,] grid) =>
        Sides
            .Select(side => node.Position + side)
            .Where(cell => cell.X >= 0 && cell.X < grid.GetLength(0) && cell.Z >= 0 && cell.Z < grid.GetLength(1))
            .Where(cell => grid[cell.X, cell.Z] != MapBase.Blocked)
            .Select(cell => new Node(cell, node.PathLengthFromStart + 1, node));

    public static List<MapCell> GetPathForNode(Node last)
    {
        List<MapCell> path = [];
        for (var node = last; node is not null; node = node.CameFrom)
            path.Add(node.Position);
        path.Reverse();
        return path;
    }
}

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

namespace Driftwake.Enemies.SearchPath;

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

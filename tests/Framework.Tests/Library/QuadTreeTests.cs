/*
 * Compares QuTree with a plain search over the same points, after inserting 600 and removing the
 * first 200. The fixed seed makes a failure repeatable.
 */
using Brimora.QuadTrees;

namespace Framework.Tests.Library;

public sealed class QuadTreeTests
{
    [Theory]
    [InlineData(2, 6)]
    [InlineData(5, 1)]
    [InlineData(1, 0)]
    public void It_agrees_with_a_plain_search(int capacity, int depth)
    {
        // Whole coordinates put many points exactly on the edges between cells.
        var random = new Random(3);
        Vector2 Anywhere() => new(random.Next(64), random.Next(64));
        var tree = new QuTree<Point>(new(Vector2.Zero, new(64)), capacity, depth);
        var points = Enumerable.Range(0, 600).Select(id => new Point(id, Anywhere())).ToList();
        points.ForEach(tree.Insert);
        points[..200].ForEach(tree.Remove);

        for (var i = 0; i < 200; i++)
        {
            var corner = Anywhere();
            // Adding to the corner keeps the size from being negative; it can be zero, or reach
            // past the tree's 64, as 50 + 60 = 110 does.
            var area = new Rect(corner, corner + Anywhere());
            var expected = points[200..].FindAll(point => area.Contains(point.Position));
            // Sorted by Id because the expected list is in that order and the tree's order does
            // not matter.
            Assert.Equal(expected, tree.RetrieveObjectsInArea(area)!.OrderBy(point => point.Id));
            Assert.Equal(expected.Count, tree.Count(area));
        }
        Assert.Null(tree.Retrieve(100, 100));
    }

    private sealed record Point(int Id, Vector2 Position) : IQuadTreeObject
    {
        public Vector2 GetPosition() => Position;
    }
}

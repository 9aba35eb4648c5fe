/*
 * A leaf collects items until it holds more than its limit, then splits into four quarter-sized
 * children and passes its items down. Inserting follows one child at each level, while queries
 * visit the nodes whose bounds touch the area and test each item there. Positions are read afresh
 * from the items and never stored, so an item that moves has to be removed before the move and
 * inserted again after it.
 */
namespace Brimora.QuadTrees;

/// <summary>Points of a rectangle, found by area. Only leaves hold any; one outside the bounds is lost at the first split.</summary>
public sealed class QuTree<T>
    where T : IQuadTreeObject
{
    private readonly List<T> _storedObjects = [];
    /// <summary>
    /// Empty for a leaf, four children once split. Insert and Split tell the two states apart by
    /// this length.
    /// </summary>
    private QuTree<T>[] _cells = [];
    private Rect _bounds;
    private int _maxObjectCount;
    /// <summary>
    /// How many more levels may grow below this node. At 0 the leaf takes items without limit,
    /// which stops endless splitting when many share one point.
    /// </summary>
    private int _maxDepth;

    public QuTree(Rect bounds, int maxSize, int maxDepth) => Set(bounds, maxSize, maxDepth);

    /// <summary>
    /// Both ends count as inside.
    /// </summary>
    public static bool valueInRange(float value, float min, float max) => value >= min && value <= max;

    /// <summary>Edges that touch count.</summary>
    public static bool rectOverlap(Rect a, Rect b) =>
        (valueInRange(a.Min.X, b.Min.X, b.Max.X) || valueInRange(b.Min.X, a.Min.X, a.Max.X))
        && (valueInRange(a.Min.Y, b.Min.Y, b.Max.Y) || valueInRange(b.Min.Y, a.Min.Y, a.Max.Y));

    /// <summary>
    /// Changing the bounds or limits empties the tree, since the items were filed under the old
    /// ones.
    /// </summary>
    public void Set(Rect bounds, int maxSize, int maxDepth)
    {
        (_bounds, _maxObjectCount, _maxDepth) = (bounds, maxSize, maxDepth);
        Clear();
    }

    public void Clear()
    {
        _storedObjects.Clear();
        _cells = [];
    }

    public void Insert(T item)
    {
        if (_cells.Length > 0)
        {
            // With no matching child the index is -1, ElementAtOrDefault gives null, and the item
            // is dropped.
            _cells.ElementAtOrDefault(GetCellToInsertObject(item.GetPosition()))?.Insert(item);
            return;
        }

        _storedObjects.Add(item);
        // With a limit of 4, the fifth item causes the split.
        if (_storedObjects.Count > _maxObjectCount && _maxDepth >= 1)
            Split();
    }

    public void Remove(T item)
    {
        // The item's present position steers the search, so one that has moved to another cell is
        // not found. Emptied children are not merged back.
        if (!ContainsLocation(item.GetPosition()))
            return;

        _storedObjects.Remove(item);
        foreach (var cell in _cells)
            cell.Remove(item);
    }

    public int Count(Rect area) => Within(area).Count();

    public int Count(int x, int y) => Count(UnitAt(x, y));

    /// <summary>Null when the area does not touch the tree.</summary>
    public List<T>? RetrieveObjectsInArea(Rect area) => rectOverlap(_bounds, area) ? [.. Within(area)] : null;

    public List<T>? Retrieve(int x, int y) => RetrieveObjectsInArea(UnitAt(x, y));

    public bool ContainsLocation(Vector2 point) => _bounds.Contains(point);

    /// <summary>The index of the child that holds the point, or -1.</summary>
    public int GetCellToInsertObject(Vector2 point) => Array.FindIndex(_cells, cell => cell.ContainsLocation(point));

    /// <summary>The edges of every node, for a developer to draw.</summary>
    public IEnumerable<(Vector3 From, Vector3 To)> DrawDebug(Vector3 offset, float scale)
    {
        var (min, max) = _bounds;
        // The first corner is repeated at the end, so that pairing each corner with the next gives
        // four edges and closes the outline.
        Vector2[] flat = [min, new(max.X, min.Y), max, new(min.X, max.Y), min];
        var corners = flat.Select(corner => offset + new Vector3(corner, 0) * scale);
        return corners.Zip(corners.Skip(1)).Concat(_cells.SelectMany(cell => cell.DrawDebug(offset, scale)));
    }

    private static Rect UnitAt(int x, int y) => new(new(x, y), new(x + 1, y + 1));

    /// <summary>
    /// Whole branches that do not touch the area are skipped. The result is lazy, so callers count
    /// or copy it at once.
    /// </summary>
    private IEnumerable<T> Within(Rect area) =>
        rectOverlap(_bounds, area)
            ? _storedObjects
                .Where(item => area.Contains(item.GetPosition()))
                .Concat(_cells.SelectMany(cell => cell.Within(area)))
            : [];

    private void Split()
    {
        var (min, middle, max) = (_bounds.Min, _bounds.Center, _bounds.Max);
        // Neighbouring quarters share an edge. Should a point be in more than one, the first in
        // this order takes it.
        Rect[] quarters =
        [
            new(new(middle.X, min.Y), new(max.X, middle.Y)),
            new(min, middle),
            new(new(min.X, middle.Y), new(middle.X, max.Y)),
            new(middle, max),
        ];
        // The children must be in place before the loop below: Insert then sends each item down to
        // them, instead of adding it to the list being walked.
        _cells = Array.ConvertAll(quarters, quarter => new QuTree<T>(quarter, _maxObjectCount, _maxDepth - 1));

        for (var i = _storedObjects.Count - 1; i >= 0; i--)
            Insert(_storedObjects[i]);
        _storedObjects.Clear();
    }
}

/*
 * Lays children out in rows of equal cells, working out the same split for measuring and for
 * placing. MeasureHeight and Arrange both refill _cells, ask Divide for the columns and cell width
 * at the width given, then step through the rows with RowHeight, so the height asked for matches
 * the rows placed at that width. A change to one of these walks needs the same change in the
 * other.
 */
namespace Engine.UI;

/// <summary>Children in rows of equally wide cells, from the top left. A row is as tall as its tallest child.</summary>
public class Grid(params IEnumerable<Widget?> children) : Widget(children)
{
    /// <summary>
    /// Keeps float rounding from losing a column when the width is exactly what MeasureWidth asked
    /// for.
    /// </summary>
    private const float Tolerance = 0.01f;

    private readonly List<Widget> _cells = [];

    /// <summary>0 is as many as fit.</summary>
    public int Columns
    {
        get;
        set => Relayout(ref field, value);
    }

    /// <summary>Unless set, a cell is as wide as the widest child, or its share of a set number of columns.</summary>
    public Vector2? CellSize
    {
        get;
        set => Relayout(ref field, value);
    }

    public float Spacing
    {
        get;
        set => Relayout(ref field, value);
    } = 8;

    /// <summary>Where the columns sit when they do not take up the width; stretching widens the cells.</summary>
    public Align Justify
    {
        get;
        set => Relayout(ref field, value);
    }

    private float NaturalCellWidth => CellSize?.X ?? base.MeasureWidth();

    private protected override bool ContentYields(Axis axis) =>
        axis == Axis.Horizontal && (Columns == 0 || (CellSize is null && base.ContentYields(axis)));

    private protected override float MeasureWidth()
    {
        Collect();
        // With Columns at 0 it asks for one row of all children: three of 100 with spacing 8 give
        // 3 * 108 - 8 = 316. No children would give -8, hence the floor.
        return MathF.Max((Columns > 0 ? Columns : _cells.Count) * (NaturalCellWidth + Spacing) - Spacing, 0);
    }

    private protected override float MeasureHeight(float width)
    {
        Collect();
        var (columns, cellWidth) = Divide(width);
        var height = 0f;
        for (var first = 0; first < _cells.Count; first += columns)
            height += RowHeight(first, columns, cellWidth) + Spacing;
        return MathF.Max(height - Spacing, 0);
    }

    private protected override void Arrange(Rect content)
    {
        Collect();
        var (columns, cellWidth) = Divide(content.Width);
        // Justify shares out what the row leaves over: 400 wide with three cells of 100 and
        // spacing 8 leaves 400 - 324 + 8 = 84. Stretched cells leave 0.
        var left = content.Min.X + (content.Width - columns * (cellWidth + Spacing) + Spacing) * Justify.Lead();
        var top = content.Max.Y;
        for (var first = 0; first < _cells.Count; first += columns)
        {
            var size = new Vector2(cellWidth, RowHeight(first, columns, cellWidth));
            for (var i = first; i < Math.Min(first + columns, _cells.Count); i++)
            {
                var corner = new Vector2(left + (i - first) * (cellWidth + Spacing), top - size.Y);
                _cells[i].Place(new(corner, corner + size), _cells[i].Anchor);
            }
            top -= size.Y + Spacing;
        }
    }

    private void Collect()
    {
        _cells.Clear();
        foreach (var child in Flow)
            _cells.Add(child);
    }

    private (int Columns, float CellWidth) Divide(float width)
    {
        var natural = NaturalCellWidth;
        var fitting = (int)((width + Spacing + Tolerance) / MathF.Max(natural + Spacing, 1));
        // At least 1 even when a cell is wider than the room, because the row loops step by this
        // number and would never end at 0.
        var columns = Columns > 0 ? Columns : Math.Max(fitting, 1);
        // A set number of columns without a cell size also shares the width: 316 in 2 columns
        // gives 324 / 2 - 8 = 154 each.
        var stretches = Justify == Align.Stretch || (Columns > 0 && CellSize is null);
        return (columns, stretches ? (width + Spacing) / columns - Spacing : natural);
    }

    private float RowHeight(int first, int columns, float cellWidth)
    {
        if (CellSize is { } size)
            return size.Y;
        var tallest = 0f;
        for (var i = first; i < Math.Min(first + columns, _cells.Count); i++)
            tallest = MathF.Max(tallest, _cells[i].OuterHeight(cellWidth, _cells[i].Anchor));
        return tallest;
    }
}

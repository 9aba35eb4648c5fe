namespace Driftwake.Items.Cells;

/// <summary>A grid of cell widgets, which are made once and reused.</summary>
public abstract class CellDisplay<T>(Func<T> template) : Control
    where T : View
{
    /// <summary>In index order. Those past the storage's end are hidden.</summary>
    public List<T> Cells { get; } = [];

    /// <summary>Shows so many cleared cells.</summary>
    public void Build(int count)
    {
        while (Cells.Count < count)
        {
            Cells.Add(template());
            Widget.AddChild(Cells[^1].Root);
        }

        foreach (var (index, cell) in Cells.Index())
        {
            cell.Root.IsActive = index < count;
            Reset(cell);
        }
    }

    protected abstract void Reset(T cell);
}

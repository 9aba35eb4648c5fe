namespace Driftwake.Items.Cells;

/// <summary>A component that takes an item dragged out of a cell.</summary>
public interface IEndDrag
{
    void EndDrag();
}

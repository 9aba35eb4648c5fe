using Driftwake.Items.Cells;

namespace Driftwake.Items.Equipment;

/// <summary>The player's figure, as a place to drop things on.</summary>
public sealed class FigureDropCell : Component, IEndDrag
{
    public Action? OnDrop { get; set; }

    public void EndDrag() => OnDrop?.Invoke();
}

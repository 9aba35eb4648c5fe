namespace Driftwake.Items.Selection;

/// <summary>Whether the item of <paramref name="cell"/> may go to that index of that container.</summary>
public delegate bool CellFilter(Cell? cell, int index, CellContainer? container);

/*
 * A centred grid of view-only loot cells, sized by Initialize from the storage's length and then
 * filled one cell at a time by Refresh.
 */
using Driftwake.Items.Cells;

namespace Driftwake.Items.LootPanels;

/// <summary>Loot that can be looked at but not moved.</summary>
public sealed class UIDropContainerDisplay() : CellDisplay<UIDropContainerCell>(View.Create<UIDropContainerCell>)
{
    public static UIDropContainerDisplay Create() =>
        new Grid { Justify = Align.Center }.Add(new UIDropContainerDisplay());

    public void Initialize(IStorage storage) => Build(storage.Length);

    /// <summary>
    /// The number indexes the cells directly, so it must lie within the length that Initialize was
    /// given.
    /// </summary>
    public void Refresh(int number, Cell cell, string name, Color colour) => Cells[number].Set(cell, name, colour);

    protected override void Reset(UIDropContainerCell cell) => cell.Clear();
}

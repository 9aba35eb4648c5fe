namespace Driftwake.Items.LootPanels;

/// <summary>Keeps the loot's picture a secret.</summary>
public sealed class UIDropContainerCellUnknown : UIDropContainerCell
{
    public const string Sprite = "unknown_cell_02";

    protected override string IconOf(Item item) => Sprite;
}

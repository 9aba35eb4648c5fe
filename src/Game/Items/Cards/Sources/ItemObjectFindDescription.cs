namespace Driftwake.Items.Cards.Sources;

/// <summary>A click shows the card of an item that the player has yet to get.</summary>
public sealed class ItemObjectFindDescription : BaseObjectDescription, IPointerClickHandler
{
    public override ObjectDescriptionType Type => ObjectDescriptionType.ItemFind;

    public void SetItem(Item? item) => SetItem(item?.Uid.Uid ?? "", item?.Icon ?? "");

    public void SetItem(string name, string icon) => (Name, Icon) = (name, icon);

    public void OnPointerClick(PointerEvent pointer)
    {
        if (Name != "")
            Show();
    }
}

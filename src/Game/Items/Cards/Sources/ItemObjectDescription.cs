namespace Driftwake.Items.Cards.Sources;

/// <summary>A click shows the full card of its item, with what the player can do with it.</summary>
public class ItemObjectDescription : BaseObjectDescription, IPointerClickHandler
{
    public override ObjectDescriptionType Type => ObjectDescriptionType.Item;

    public void SetItem(Item? item) => (Name, Icon) = (item?.Uid.Uid ?? "", item?.Icon ?? "");

    public virtual void OnPointerClick(PointerEvent pointer) => ShowIfItem();

    protected void ShowIfItem()
    {
        if (Name != "")
            Show();
    }
}

namespace Driftwake.Items.Cards.Sources;

/// <summary>A recipe or result slot. Its card is about the item that it shows, not about the picked cell.</summary>
public interface IItemSlot
{
    Item? GetItem();
}

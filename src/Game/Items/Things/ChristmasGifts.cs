namespace Driftwake.Items.Things;

/// <summary>What may lie under the festive tree.</summary>
[Table("crafting/gifts")]
public sealed class ChristmasGifts
{
    private readonly Items _items = Tables.Load<Items>();

    [RefersTo("Item")]
    public List<ThingType> List = [];

    public Item? Get(ThingType id) =>
        id == Item.None ? null : _items.Get(id) ?? throw new KeyNotFoundException($"[ItemDB] Can't find:{id}");
}

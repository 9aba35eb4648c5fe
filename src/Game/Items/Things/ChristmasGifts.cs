namespace Driftwake.Items.Things;

/// <summary>What may lie under the festive tree.</summary>
[Table("crafting/gifts")]
public sealed class ChristmasGifts
{
    private readonly Items _items = Tables.Load<Items>();

    [RefersTo("Item")]
    public List<ThingType> List = [];

    /// <summary>Unlike the item table's, a look-up here fails to its caller, once it has said why.</summary>
    public Item? Get(ThingType id)
    {
        if (id == Item.None)
            return null;
        if (_items.Find(id) is { } item)
            return item;

        var missing = $"[ItemDB] Can't find:{id}";
        Log.Error(missing);
        throw new KeyNotFoundException(missing);
    }
}

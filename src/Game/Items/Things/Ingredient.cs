namespace Driftwake.Items.Things;

/// <summary>An amount of one item. In a table it is written `[Plank, 3]`.</summary>
public sealed class Ingredient([RefersTo("Item")] ThingType thing, int amount = 1, int durability = 0)
{
    public ThingType Thing = thing;

    /// <summary>The row that <see cref="Thing"/> names, once the owner's table has been resolved.</summary>
    [NotSaved]
    public Item Item = null!;

    public int Amount = amount;

    /// <summary>0 means fresh.</summary>
    public int Durability = durability;
}

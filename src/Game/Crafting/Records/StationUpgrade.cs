namespace Driftwake.Crafting.Records;

public sealed class StationUpgrade
{
    /// <summary>The level that it leads to, counted from 1.</summary>
    public int Level;

    /// <summary>The cooks that earn it.</summary>
    public int ProcessCount;
    public Ingredient[] Ingredients = [];

    /// <summary>The price of taking it unearned.</summary>
    public int Dublons;

    /// <summary>The percentage by which waits are shorter than at the first level.</summary>
    public int TimeCoef;

    public void Inject(ItemDatabase db) => db.Resolve(Ingredients);
}

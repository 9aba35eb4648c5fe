using Driftwake.Shell.Store;

namespace Driftwake.Crafting.Records;

public sealed class StationRecipe
{
    public enum Type
    {
        Normal,
        Premium,
    }

    /// <summary>Seconds of one step.</summary>
    public int Duration = 120;

    /// <summary>The station level it needs, counted from 1.</summary>
    public int Level;

    /// <summary>Seconds that one video takes off.</summary>
    public int SpeedUpTime;
    public Ingredient[] Consume = [];
    public Ingredient[] Result = [];
    public Type RecipeType;

    /// <summary>The result that the recipe is known by.</summary>
    public Ingredient Product => Result[0];

    public void Inject(ItemDatabase db) => db.Resolve([.. Consume, .. Result]);

    public bool CanCreate(Cell[] cells) =>
        Consume.All(need => cells.Where(cell => cell.Contains(need.Thing)).Sum(cell => cell.Quantity) >= need.Amount);
}

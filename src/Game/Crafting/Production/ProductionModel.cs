using Driftwake.Crafting.Records;

namespace Driftwake.Crafting.Production;

/// <summary>The arithmetic of time and room that all productions share.</summary>
public abstract class ProductionModel(string name) : IManufacture
{
    private const int CannotRun = -1;

    public string Name => name;
    public StationRecipe? Recipe { get; set; }
    public Cell[] Input { get; set; } = [];
    public Cell[] Output { get; set; } = [];
    public LongEntry Progress { get; set; } = new(EntryKeys.Progress);
    public int Duration => Recipe?.Duration ?? 0;
    public long Estimaged => Duration - Progress.Value;
    public float Percentage => Duration == 0 ? 0 : (float)((double)Progress.Value / Duration);

    public virtual bool RecipeIsActual() => Recipe is not null;

    public void Reset() => Progress.Value = 0;

    public int CalculateSteps()
    {
        if (Recipe is not { Result.Length: > 0 } recipe || !RecipeIsActual())
            return CannotRun;
        var steps = StepsAllowed(recipe);
        return steps > 0 ? steps : CannotRun;
    }

    public int Execute(int delta)
    {
        var steps = CalculateSteps();
        if (steps == CannotRun)
            return 0;

        var total = Progress.Value + delta;
        var done = Duration == 0 ? 0 : (int)Math.Min(total / Duration, steps);
        // Time beyond the last possible step is not kept for later.
        Progress.Value = done == steps ? 0 : total - (long)done * Duration;
        if (done > 0)
            Produce(Recipe!, done);
        return done;
    }

    public Cell? GetOutputOrEmpty(ThingType uid) => OutputOf(uid) ?? Array.Find(Output, static cell => cell.IsEmpty);

    protected abstract int StepsAllowed(StationRecipe recipe);

    protected abstract void Produce(StationRecipe recipe, int steps);

    /// <summary>How many more steps' worth of this result its cell can take.</summary>
    protected int RoomFor(Ingredient result) =>
        GetOutputOrEmpty(result.Thing) is { } cell ? (result.Item.StackSize - cell.Quantity) / result.Amount : 0;

    /// <summary>
    /// A station that makes things out of nothing catches up at most its result's amount of steps at a time, and never
    /// more than its cell can take. The room is counted in steps, not items: a step gives the whole amount, so room
    /// counted in items would let the stack grow past its size.
    /// </summary>
    protected int StepsAtOnce(Ingredient result) => Math.Min(result.Amount, RoomFor(result));

    /// <summary>The fewest steps at once that any of the results allows.</summary>
    protected int FewestStepsAtOnce(Ingredient[] results)
    {
        var fewest = int.MaxValue;
        foreach (var result in results)
            fewest = Math.Min(fewest, StepsAtOnce(result));
        return fewest;
    }

    /// <summary>False if two results would need the same last empty cell.</summary>
    protected bool HasCellForEach(Ingredient[] results)
    {
        var (homeless, empty) = (0, 0);
        for (var i = 0; i < results.Length; i++)
            if (IsFirstOfItsThing(results, i) && OutputOf(results[i].Thing) is null)
                homeless++;
        foreach (var cell in Output)
            empty += cell.IsEmpty ? 1 : 0;
        return homeless <= empty;
    }

    private static bool IsFirstOfItsThing(Ingredient[] results, int index)
    {
        for (var i = 0; i < index; i++)
            if (results[i].Thing == results[index].Thing)
                return false;
        return true;
    }

    /// <summary>The output cell that holds the thing; found without a closure, as the signs ask often.</summary>
    private Cell? OutputOf(ThingType thing)
    {
        foreach (var cell in Output)
            if (cell.Contains(thing))
                return cell;
        return null;
    }

    protected void Store(Ingredient result, int steps)
    {
        var cell = GetOutputOrEmpty(result.Thing);
        cell?.Set(result.Item, cell.Quantity + result.Amount * steps, cell.Durability);
    }
}

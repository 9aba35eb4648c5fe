using Driftwake.Crafting.Records;

namespace Driftwake.Crafting.Production;

/// <summary>Finds one of its recipe's results at each step, and keeps what drifts into its net.</summary>
public sealed class Collector(string name) : ProductionModel(name)
{
    /// <summary>What finds no room floats on.</summary>
    public void OnCollect(Item item, int count)
    {
        var cell = GetOutputOrEmpty(item.Uid);
        if (cell is { IsEmpty: false })
            cell.SafeAdd(count);
        else
            cell?.Put(item, count);
    }

    protected override int StepsAllowed(StationRecipe recipe) => FewestStepsAtOnce(recipe.Result);

    protected override void Produce(StationRecipe recipe, int steps)
    {
        for (var step = 0; step < steps; step++)
            Store(recipe.Result[Rng.Range(0, recipe.Result.Length)], 1);
    }
}

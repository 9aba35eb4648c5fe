/*
 * Adds every result of the recipe to the output at each step, and allows no step while one of them
 * lacks a cell.
 */
using Driftwake.Crafting.Records;

namespace Driftwake.Crafting.Production;

/// <summary>Makes its recipe's results out of nothing.</summary>
public sealed class Fabric(string name) : ProductionModel(name)
{
    protected override int StepsAllowed(StationRecipe recipe) =>
        HasCellForEach(recipe.Result) ? FewestStepsAtOnce(recipe.Result) : 0;

    protected override void Produce(StationRecipe recipe, int steps)
    {
        foreach (var result in recipe.Result)
            Store(result, steps);
    }
}

/*
 * Turns input items into results, in whole steps. The base's Execute gets the number of possible
 * steps through RecipeIsActual and StepsAllowed, then calls Produce, which takes the ingredients
 * out, stores the results and reports each one to onCraft.
 */
using Driftwake.Crafting.Records;

namespace Driftwake.Crafting.Production;

/// <summary>Makes its recipe's results out of what lies in the input.</summary>
public sealed class Manufacture(string name, Action<string, int> onCraft) : ProductionModel(name)
{
    public Cell? GetInput(ThingType uid) => Array.Find(Input, cell => cell.Contains(uid));

    /// <remarks>Asked every frame while the panel is open.</remarks>
    public override bool RecipeIsActual() => Recipe is not null && IsInputActual(Recipe);

    protected override int StepsAllowed(StationRecipe recipe)
    {
        if (!HasCellForEach(recipe.Result))
            return 0;
        // The scarcest ingredient or the tightest output cell decides: 7 held at 2 a step gives 3
        // steps, but a stack of 8 out of 10 that grows by 1 a step has room for only 2, so 2 run.
        var steps = int.MaxValue;
        foreach (var need in recipe.Consume)
            steps = Math.Min(steps, StepsHeld(need));
        foreach (var result in recipe.Result)
            steps = Math.Min(steps, RoomFor(result));
        return steps;
    }

    protected override void Produce(StationRecipe recipe, int steps)
    {
        RemoveInput(recipe, steps);
        SetOutput(recipe, steps);
    }

    /// <summary>Whether the input holds enough of every ingredient for one step.</summary>
    private bool IsInputActual(StationRecipe recipe)
    {
        foreach (var need in recipe.Consume)
            if (StepsHeld(need) == 0)
                return false;
        return true;
    }

    private void RemoveInput(StationRecipe recipe, int steps)
    {
        foreach (var need in recipe.Consume)
            GetInput(need.Thing)?.Remove(need.Amount * steps);
    }

    private void SetOutput(StationRecipe recipe, int steps)
    {
        foreach (var result in recipe.Result)
        {
            Store(result, steps);
            onCraft(result.Thing.Uid, result.Amount * steps);
        }
    }

    /// <summary>
    /// Counts only the first cell that holds the thing, the same one that GetInput finds for the
    /// removal. Stacks of 3 and 3 therefore give no step for a need of 4.
    /// </summary>
    private int StepsHeld(Ingredient need)
    {
        foreach (var cell in Input)
            if (cell.Contains(need.Thing))
                return cell.Quantity / need.Amount;
        return 0;
    }
}

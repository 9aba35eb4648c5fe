using Driftwake.Crafting.Records;

namespace Driftwake.Crafting.Production;

/// <summary>Holds cells as a production does, and makes nothing.</summary>
public sealed class DropContainer(string name) : ProductionModel(name)
{
    protected override int StepsAllowed(StationRecipe recipe) => 0;

    protected override void Produce(StationRecipe recipe, int steps) { }
}

using Driftwake.Raft.Structure;

namespace Driftwake.Shell.Supplies;

/// <summary>What decides whether a recipe is marked as ready to be made.</summary>
public sealed class RedMarkManager(StackContainer inventory, ItemDatabase items)
{
    [Inject]
    private readonly Builder _builder = null!;

    public bool IsRedMarkerVisible() => false;

    public bool IsBuilded(Recipe recipe) => _builder.IsItemAlreadyBuilded(recipe.Result.Thing.Uid);

    public bool IsSingle(Recipe recipe) => items.Get(recipe.Result.Thing.Uid).Single;

    public bool IsEnoughResources(Recipe recipe) => inventory.IsEnoughResourcesForRecipe(recipe);
}

using Driftwake.Items.Things;
using Driver;
using Engine.Data;

namespace Workbench.Checks;

/// <summary>
/// Every recipe is known by the item that it makes: the game looks a thing's recipe up by the thing's uid (to study it,
/// to give back what a piece cost), so a recipe under another name is never found.
/// </summary>
internal sealed class RecipeCheck : ICheck
{
    public IEnumerable<string> Problems()
    {
        using var game = Play.Launch();
        foreach (var recipe in Tables.Load<Items>().Recipes.Where(recipe => recipe.Uid != recipe.Result.Thing.Uid))
            yield return $"{Where(recipe.Uid)}: recipe \"{recipe.Uid}\" makes {recipe.Result.Thing.Uid}; its Uid must be the uid of what it makes";
    }

    private static string Where(string recipe) =>
        Tables.Names.FirstOrDefault(name => name is { Kind: "Recipe", IsDefinition: true } && name.Value == recipe)
            is { File: not null } found
            ? $"{found.File}:{found.Line}"
            : "data/tables/items/database";
}

/*
 * Draws recipe i on entry i, so Entries must hold at least as many entries as recipes.
 */
namespace Driftwake.Crafting.Recipes.Listing;

public sealed class UICraftRecipesStudiedPanel : RecipeListPanel<UICraftRecipeStudiedSlot>
{
    public void Refresh(List<Recipe> recipes, RecipeBook book, StackContainer held)
    {
        foreach (var (i, recipe) in recipes.Index())
            Entries[i].Draw(recipe, book, held);
    }
}

/*
 * Draws recipe i on entry i, asking canCraft once for each recipe on every refresh.
 */
namespace Driftwake.Crafting.Recipes.Listing;

public sealed class UIRecipesPanel : RecipeListPanel<UIRecipeSlot>
{
    public void Refresh(List<Recipe> recipes, StackContainer held, Func<Recipe, bool> canCraft)
    {
        foreach (var (i, recipe) in recipes.Index())
            Entries[i].Draw(recipe, held, canCraft(recipe));
    }
}

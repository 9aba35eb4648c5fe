/*
 * Builds the tabs beside the scrolling list, creating Entries on the way, so nothing may use them
 * earlier.
 */
namespace Driftwake.Crafting.Recipes.Listing;

public abstract partial class RecipeListPanel<T>
{
    protected override Widget Build()
    {
        Entries = new(RecipeTabs.Entries());
        return Theme.Columns(_tabs.Group.Wide(RecipeTabs.Width), Entries.List);
    }
}

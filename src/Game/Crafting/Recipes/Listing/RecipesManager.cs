using Brimora.Observables;
using Driftwake.Items.Queue;

namespace Driftwake.Crafting.Recipes.Listing;

/// <summary>The plain crafting window's list: the recipes of one tab, each of which a tap puts on the card.</summary>
public sealed class RecipesManager(
    UIRecipesPanel view,
    ItemDatabase items,
    CraftingQueue queue,
    StackContainer container,
    RecipeSelect onSelect,
    ObserverManager observers
)
    : RecipeGroupsPanel<UIRecipeSlot>("Recipes", view, items, container, CraftRecipesStudiedManager.DEFAULT_TABSWITCH),
        ICrafting
{
    private readonly IObserverLite<bool> _isCrafting = observers.GetObserver<bool>("IsCrafting");

    public override void OnSlot(int position)
    {
        // The card keeps the recipe that it is making.
        if (_isCrafting.Value || position < 0)
            return;
        view.Select(position);
        onSelect.Fire(Recipes[Type][position]);
    }

    protected override void OnHeldChanged() => Refresh();

    protected override void DrawGroup()
    {
        view.SetRecipes(Recipes[Type]);
        Refresh();
    }

    private void Refresh()
    {
        view.Refresh(Recipes[Type], Held, CanCraft);
        foreach (var (type, recipes) in Recipes)
            view.SetCraftable(type, recipes.Count(CanCraft));
    }

    private bool CanCraft(Recipe recipe) => queue.Check(recipe, 1);
}

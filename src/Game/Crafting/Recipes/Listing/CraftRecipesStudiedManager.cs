/*
 * Runs the list of the crafting window, from tab and slot presses to the recipe that onSelect
 * announces. OnSlot marks the entry at once and fires the choice after a short delay; Step redraws
 * counts and craftable totals once a second. FocusOnRecipie drives the same two paths, OnSwitch
 * and OnSlot, to open the window on a given recipe.
 */
using Brimora.Stepping;
using Driftwake.Crafting.Recipes.Card;
using Driftwake.Quests.Targets;

namespace Driftwake.Crafting.Recipes.Listing;

/// <summary>The crafting window's list: the recipes of one tab at a time.</summary>
public sealed class CraftRecipesStudiedManager(
    UICraftRecipesStudiedPanel view,
    ItemDatabase items,
    RecipeBook book,
    StackContainer container,
    RecipeSelect onSelect,
    UpdateInterfaceTree updateInterface
)
    : RecipeGroupsPanel<UICraftRecipeStudiedSlot>("CraftRecipesStudied", view, items, container, DEFAULT_TABSWITCH),
        ICrafting,
        IStepable
{
    public const string DEFAULT_TABSWITCH = "Raft";

    private const float SelectDelay = 0.1f;
    private const float RefreshPeriod = 1;

    /// <summary>
    /// Null until the first FocusOnRecipie has made its choice, which is why OnSlot checks for it.
    /// </summary>
    private CraftStudiedInfoManager? _card;
    private float _nextTimeRefresh;

    public void Step()
    {
        if (Time.Now >= _nextTimeRefresh)
            Refresh();
    }

    public void FocusOnRecipie(CraftingStudiedManager.CraftOpenValue value, CraftStudiedInfoManager card)
    {
        // An unknown tab is ignored by OnSwitch, which leaves the current one.
        OnSwitch(value.TabSwitch);
        // The tab that holds the recipe wins over the one asked for. When no tab holds it, the
        // default pair has a null key and nothing is switched.
        if (Recipes.FirstOrDefault(group => group.Value.Exists(Is)).Key is { } type && type != Type)
            OnSwitch(type);
        // A recipe that is not in the tab gives -1, and OnSlot then only clears the selection.
        OnSlot(Recipes[Type].FindIndex(Is));
        _card = card;

        bool Is(Recipe each) => each.Uid == value.Recipe;
    }

    public override void OnSlot(int position)
    {
        view.Deselect();
        if (position < 0)
            return;
        view.Select(position);
        _card?.FocusOnButton(false);

        // Taken now, since the tab may have changed by then.
        var recipe = Recipes[Type][position];
        // The delay is tied to the view's scene object. By its end the player may have switched
        // tabs: Type is then the new tab, while the recipe is still the one pressed.
        Tween
            .RealDelay(SelectDelay, () =>
            {
                view.SwitchGroup(Type, isScroll: false);
                onSelect.Fire(recipe);
                updateInterface.Fire();
            })
            .For(view.SceneObject);
    }

    protected override void DrawGroup()
    {
        // Entries must be bound to this tab's recipes before Refresh updates them by position.
        view.SetRecipes(Recipes[Type]);
        Refresh();
        updateInterface.Fire();
    }

    /// <summary>The list redraws once a second whatever happens, and that is soon enough for what is held.</summary>
    protected override void OnHeldChanged() { }

    private void Refresh()
    {
        // Every redraw restarts the period, so a tab switch puts off the next timed one by a full
        // second.
        _nextTimeRefresh = Time.Now + RefreshPeriod;
        view.Refresh(Recipes[Type], book, Held);
        // Counts all tabs, not just the one shown, since each tab button carries its own number.
        foreach (var (type, recipes) in Recipes)
            view.SetCraftable(type, recipes.Count(book.CanCraftNow));
    }
}

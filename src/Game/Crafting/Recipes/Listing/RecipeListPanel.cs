/*
 * Ties a column of tabs to a reusable list of recipe entries and passes presses on both to the
 * listener. Listen must come before SetRecipes, which hands the stored callback to each entry
 * along with its index.
 */
using Driftwake.Quests.Targets;

namespace Driftwake.Crafting.Recipes.Listing;

/// <summary>The recipes of one group at a time, beside the tabs of the groups.</summary>
public abstract partial class RecipeListPanel<T> : AbstractPanel
    where T : UIRecipeUpgradableSlot, new()
{
    private readonly RecipeTabs _tabs = new();
    private Action<int>? _onSelect;

    protected RecipeEntries<T> Entries { get; private set; } = null!;

    public void Listen(Action<int> onSelect, Action<string> onSwitch)
    {
        _onSelect = onSelect;
        _tabs.Group.Listen(onSwitch);
    }

    /// <summary>
    /// Clears the entries too, as each was given the callback itself and dropping the field alone
    /// would not reach them.
    /// </summary>
    public override void Unlisten()
    {
        Entries.Unlisten();
        _tabs.Group.Unlisten();
        _onSelect = null;
    }

    public void ShowTabs(IEnumerable<string> types) => _tabs.ShowOnly(types);

    public void SwitchGroup(string type, bool isScroll)
    {
        _tabs.Group.SetSwitch(type);
        if (isScroll)
            Entries.ScrollToStart();
    }

    /// <summary>Tells on a tab how many of its recipes could be made right now.</summary>
    public void SetCraftable(string type, int count) => _tabs.SetCraftable(type, count);

    /// <summary>
    /// Makes entries ahead of need and leaves them active; SetRecipes later hides the surplus.
    /// </summary>
    public void Prepare(int entries) => Entries.Show(entries);

    public void SetRecipes(List<Recipe> recipes)
    {
        // Must come first, because the loop indexes entries that may not exist yet.
        Entries.Show(recipes.Count);
        foreach (var (i, recipe) in recipes.Index())
        {
            // Entries are reused between tabs, so the mark has to follow the recipe now shown.
            Targets.Mark(Entries[i].Root, recipe.Uid);
            Entries[i].Listen(i, _onSelect);
        }
    }

    public void Select(int index) => Entries.Select(index);

    public void Deselect() => Entries.Deselect();
}

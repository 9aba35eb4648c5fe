namespace Driftwake.Crafting.Recipes.Listing;

public sealed partial class UICraftRecipesStudiedPanel : AbstractPanel
{
    private readonly Dictionary<string, (Box Badge, Label Count)> _craftable = [];
    private UITabSwitchGroup _switchGroup = null!;
    private RecipeEntries<UICraftRecipeStudiedSlot> _entries = null!;
    private Action<int>? _onSelect;

    public void Listen(Action<int> onSelect, Action<string> onSwitch)
    {
        _onSelect = onSelect;
        _switchGroup.Listen(onSwitch);
    }

    public override void Unlisten()
    {
        _entries.Unlisten();
        _switchGroup.Unlisten();
        _onSelect = null;
    }

    public void ShowTabs(IEnumerable<string> types)
    {
        _switchGroup.HideSwitches();
        foreach (var type in types)
            _switchGroup.SetSwitchVisible(type, true);
    }

    public void SwitchGroup(string type, bool isScroll)
    {
        _switchGroup.SetSwitch(type);
        if (isScroll)
            _entries.ScrollToStart();
    }

    /// <summary>Tells on a tab how many of its recipes could be made right now.</summary>
    public void SetCraftable(string type, int count)
    {
        if (_craftable.TryGetValue(type, out var tab))
            (tab.Badge.IsActive, tab.Count.Text) = (count > 0, $"{count}");
    }

    public void Prepare(int entries) => _entries.Show(entries);

    public void SetRecipes(List<Recipe> recipes)
    {
        _entries.Show(recipes.Count);
        foreach (var (i, recipe) in recipes.Index())
        {
            Targets.Mark(_entries[i].Root, recipe.Uid);
            _entries[i].Listen(i, _onSelect);
        }
    }

    public void Refresh(List<Recipe> recipes, RecipeBook book, StackContainer held)
    {
        foreach (var (i, recipe) in recipes.Index())
            _entries[i].Draw(recipe, book, held);
    }

    public void Select(int index) => _entries.Select(index);

    public void Deselect() => _entries.Deselect();
}

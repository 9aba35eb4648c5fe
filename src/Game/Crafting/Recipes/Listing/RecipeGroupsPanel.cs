namespace Driftwake.Crafting.Recipes.Listing;

/// <summary>A list of the recipes of one tab at a time, drawn again as the belt and the backpack change.</summary>
public abstract class RecipeGroupsPanel<T>(
    string uid,
    RecipeListPanel<T> view,
    ItemDatabase items,
    StackContainer container,
    string firstType
) : CraftingPanel(uid, view), IInitializable
    where T : UIRecipeUpgradableSlot, new()
{
    protected Dictionary<string, List<Recipe>> Recipes { get; } = RecipeTabs.Groups(items);

    /// <summary>The belt and the backpack, whose counts the entries show.</summary>
    protected StackContainer Held { get; } = container;

    /// <summary>The tab shown, kept from one opening to the next.</summary>
    protected string Type { get; private set; } = firstType;

    private int LongestTab => Recipes.Values.Select(tab => tab.Count).DefaultIfEmpty().Max();

    /// <summary>
    /// Makes as many entries as the longest tab needs while the scene loads, so that neither the window's first opening
    /// nor any tab has to make them as it shows.
    /// </summary>
    public void Initialize() => view.Prepare(LongestTab);

    public override void Attach(SceneObject parent)
    {
        base.Attach(parent);
        view.ShowTabs(Recipes.Keys);
        view.Prepare(LongestTab);
    }

    public override void Listen()
    {
        view.Listen(OnSlot, OnSwitch);
        Held.Listen(OnHeldChanged);
        view.SwitchGroup(Type, isScroll: false);
        DrawGroup();
    }

    public override void Unlisten()
    {
        Held.Unlisten(OnHeldChanged);
        base.Unlisten();
    }

    public void OnSwitch(string type)
    {
        if (!Recipes.ContainsKey(type))
            return;
        Type = type;
        view.SwitchGroup(type, isScroll: true);
        view.Deselect();
        DrawGroup();
    }

    public abstract void OnSlot(int position);

    protected abstract void OnHeldChanged();

    /// <summary>Every entry of the tab anew, as when it is first shown.</summary>
    protected abstract void DrawGroup();
}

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
) : CraftingPanel("CraftRecipesStudied", view), ICrafting, IStepable
{
    public const string DEFAULT_TABSWITCH = "Raft";

    private const float SelectDelay = 0.1f;
    private const float RefreshPeriod = 1;

    private readonly Dictionary<string, List<Recipe>> _recipes = items
        .Recipes.Where(recipe => recipe.IsVisible)
        .OrderBy(recipe => recipe.Order)
        .GroupBy(recipe => recipe.Type)
        .ToDictionary(tab => tab.Key, tab => tab.ToList());
    private CraftStudiedInfoManager? _card;
    private string _type = DEFAULT_TABSWITCH;
    private float _nextTimeRefresh;

    /// <summary>Makes as many entries as the longest tab needs, so that no tab has to make them as it opens.</summary>
    public override void Attach(SceneObject parent)
    {
        base.Attach(parent);
        view.ShowTabs(_recipes.Keys);
        view.Prepare(_recipes.Values.Select(tab => tab.Count).DefaultIfEmpty().Max());
    }

    public override void Listen()
    {
        view.Listen(OnSlot, OnSwitch);
        container.Listen(RefreshSoon);
        view.SwitchGroup(_type, isScroll: false);
        DrawGroup();
    }

    public override void Unlisten()
    {
        container.Unlisten(RefreshSoon);
        base.Unlisten();
    }

    public void Step()
    {
        if (Time.Now >= _nextTimeRefresh)
            Refresh();
    }

    public void FocusOnRecipie(CraftingStudiedManager.CraftOpenValue value, CraftStudiedInfoManager card)
    {
        OnSwitch(value.TabSwitch);
        if (items.GetRecipe(value.Recipe) is { IsVisible: true } recipe && recipe.Type != _type)
            OnSwitch(recipe.Type);
        OnSlot(_recipes[_type].FindIndex(each => each.Uid == value.Recipe));
        _card = card;
    }

    public void OnSwitch(string type)
    {
        if (!_recipes.ContainsKey(type))
            return;
        _type = type;
        view.SwitchGroup(type, isScroll: true);
        view.Deselect();
        DrawGroup();
    }

    public void OnSlot(int position)
    {
        view.Deselect();
        if (position < 0)
            return;
        view.Select(position);
        _card?.FocusOnButton(false);

        // Taken now, since the tab may have changed by then.
        var recipe = _recipes[_type][position];
        Tween
            .RealDelay(SelectDelay, () =>
            {
                view.SwitchGroup(_type, isScroll: false);
                onSelect.Fire(recipe);
                updateInterface.Fire();
            })
            .For(view.SceneObject);
    }

    private void DrawGroup()
    {
        view.SetRecipes(_recipes[_type]);
        Refresh();
        updateInterface.Fire();
    }

    private void RefreshSoon() => _nextTimeRefresh = 0;

    private void Refresh()
    {
        _nextTimeRefresh = Time.Now + RefreshPeriod;
        view.Refresh(_recipes[_type], book, container);
        foreach (var (type, recipes) in _recipes)
            view.SetCraftable(type, recipes.Count(book.CanCraftNow));
    }
}

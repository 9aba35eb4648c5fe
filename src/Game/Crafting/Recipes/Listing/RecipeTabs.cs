namespace Driftwake.Crafting.Recipes.Listing;

/// <summary>The tabs of the recipe groups, each with a badge that counts the recipes that could be made now.</summary>
public sealed class RecipeTabs
{
    public const float Width = 160;

    /// <summary>An entry of the grid beside the tabs, which are as tall.</summary>
    public static readonly Vector2 EntrySize = new(220, 64);

    private readonly Dictionary<string, (Box Badge, Label Count)> _craftable = [];

    public RecipeTabs() =>
        Group = Theme.SideTabs(
            Tab("Raft", "ThatchFoundation"),
            Tab("Stations", "Bonfire"),
            Tab("Tools", "Axe"),
            Tab("Weapons", "Spear"),
            Tab("Clothes", "SailorShirt"),
            Tab("Materials", "Rope"),
            Tab("Decorative", "Hammock"),
            Tab("NewYear", "NewYearBall")
        );

    public UITabSwitchGroup Group { get; }

    /// <summary>The visible recipes by tab, in the order of the table's <c>Order</c>, the tabs in order of first use.</summary>
    public static Dictionary<string, List<Recipe>> Groups(ItemDatabase items) =>
        items
            .Recipes.Where(recipe => recipe.IsVisible)
            .OrderBy(recipe => recipe.Order)
            .GroupBy(recipe => recipe.Type)
            .ToDictionary(tab => tab.Key, tab => tab.ToList());

    /// <summary>Two entries a row, named "Entries" for the tutorial's pointer and the tests.</summary>
    public static ScrollView Entries() =>
        Theme.Scroll(
            new Grid
            {
                Name = "Entries",
                Columns = 2,
                CellSize = EntrySize,
            }
        );

    /// <summary>Only the tabs of the groups that the recipe table has.</summary>
    public void ShowOnly(IEnumerable<string> types)
    {
        Group.HideSwitches();
        foreach (var type in types)
            Group.SetSwitchVisible(type, true);
    }

    public void SetCraftable(string type, int count)
    {
        if (_craftable.TryGetValue(type, out var tab))
            (tab.Badge.IsActive, tab.Count.Text) = (count > 0, $"{count}");
    }

    private UITabSwitch Tab(string type, string icon)
    {
        var badge = Theme.Badge(out var count, Theme.Good).Moved(0, -Theme.Gap).Hidden();
        _craftable[type] = (badge, count.Colored(Theme.Ink));
        return Theme.Tab(type, "Crafting.Tab." + type, icon).Tall(EntrySize.Y - Theme.Gap).Holding(badge);
    }
}

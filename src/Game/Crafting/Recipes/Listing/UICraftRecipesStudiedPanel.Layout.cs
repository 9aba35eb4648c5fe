/*
 * Lays out the tabs beside a scrolling grid of entries, two to a row. Tab runs while the arguments
 * of SideTabs are evaluated, so _craftable has a badge and count for each tab before Build
 * returns.
 */
namespace Driftwake.Crafting.Recipes.Listing;

public sealed partial class UICraftRecipesStudiedPanel
{
    private const float TabsWidth = 160;

    private static readonly Vector2 EntrySize = new(220, 64);

    protected override Widget Build()
    {
        _switchGroup = Theme.SideTabs(
            Tab("Raft", "ThatchFoundation"),
            Tab("Stations", "Bonfire"),
            Tab("Tools", "Axe"),
            Tab("Weapons", "Spear"),
            Tab("Clothes", "SailorShirt"),
            Tab("Materials", "Rope"),
            Tab("Decorative", "Hammock"),
            Tab("NewYear", "NewYearBall")
        );
        _entries = new(
            Theme.Scroll(
                new Grid
                {
                    Name = "Entries",
                    Columns = 2,
                    CellSize = EntrySize,
                }
            )
        );
        return Theme.Columns(_switchGroup.Wide(TabsWidth), _entries.List);
    }

    /// <summary>
    /// The type keys the badge and ends the text key: "Raft" gives "Crafting.Tab.Raft". The badge
    /// starts hidden, and its count label is kept with it for later updates.
    /// </summary>
    private UITabSwitch Tab(string type, string icon)
    {
        var badge = Theme.Badge(out var count, Theme.Good).Moved(0, -Theme.Gap).Hidden();
        _craftable[type] = (badge, count.Colored(Theme.Ink));
        return Theme.Tab(type, "Crafting.Tab." + type, icon).Tall(EntrySize.Y - Theme.Gap).Holding(badge);
    }
}

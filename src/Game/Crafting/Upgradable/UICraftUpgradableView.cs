/*
 * Frames the recipe window: the main part keeps a fixed width while the secondary one grows, and
 * SetTitle writes to the frame's title label, which Build captures.
 */
using Driftwake.Crafting.Recipes;
using Driftwake.Quests.Targets;

namespace Driftwake.Crafting.Upgradable;

public sealed class UICraftUpgradableView : RecipeWindowView
{
    private const float ListWidth = 300;

    private Label _title = null!;

    public void SetTitle(string key) => _title.Localized(key);

    protected override Widget Build()
    {
        Main.Wide(ListWidth);
        Secondary.Growing();
        return Frame("Station.Header").Set(frame => _title = frame.Title).Window(nameof(UICraftUpgradableView));
    }
}

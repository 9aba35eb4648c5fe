using Driftwake.Hud.Vitals;
using Driftwake.Shell.Statistics;

namespace Driftwake.Crafting.Recipes;

/// <summary>The plain crafting window: a list of every recipe, and a card that makes the chosen one at once, with no study.</summary>
public sealed class CraftingManager(
    UICraftingView view,
    List<ICrafting> panels,
    HealthManager healthManager,
    StatisticsInc statisticsInc,
    OnBack onBack
)
    : CraftingWindowManager(
        view,
        panels.Single(panel => panel.Uid == "Recipes"),
        panels.Single(panel => panel.Uid == "CraftInfo"),
        healthManager
    )
{
    public override void Close()
    {
        statisticsInc.Fire("interface.craft.exit");
        onBack.Fire();
    }
}

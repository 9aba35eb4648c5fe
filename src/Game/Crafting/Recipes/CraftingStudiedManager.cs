using Driftwake.Crafting.Recipes.Card;
using Driftwake.Crafting.Recipes.Listing;
using Driftwake.Hud.Vitals;
using Driftwake.Raft.Replace;
using Driftwake.Shell.Statistics;

namespace Driftwake.Crafting.Recipes;

/// <summary>The crafting window: the list of recipes, and the card of the chosen one.</summary>
public sealed class CraftingStudiedManager(
    UICraftingView view,
    CraftRecipesStudiedManager recipes,
    CraftStudiedInfoManager info,
    HealthManager healthManager,
    StatisticsInc statisticsInc,
    ReplaceSignals replaceSignals,
    OnBack onBack
) : CraftingWindowManager(view, recipes, info, healthManager), IOpen<CraftingStudiedManager.CraftOpenValue>
{
    private CraftOpenValue _openUid = new("");

    public void Open(CraftOpenValue value) => _openUid = value;

    public override void Listen()
    {
        base.Listen();
        recipes.FocusOnRecipie(_openUid, info);
    }

    public override void Close()
    {
        statisticsInc.Fire("interface.craftstudied.exit");
        replaceSignals.ResetReplace.Fire();
        onBack.Fire();
    }

    /// <summary>The tab to show and the recipe to choose. Either may be empty.</summary>
    public sealed record CraftOpenValue(string TabSwitch, string Recipe)
    {
        public CraftOpenValue(string recipe)
            : this("", recipe) { }
    }
}

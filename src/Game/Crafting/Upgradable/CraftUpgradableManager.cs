using Driftwake.Crafting.Placed;
using Driftwake.Crafting.Recipes;
using Driftwake.Hud.Vitals;
using Driftwake.Shell.Statistics;

namespace Driftwake.Crafting.Upgradable;

/// <summary>The window of an upgradable station: its recipes, beside its slots or its next upgrade.</summary>
public sealed class CraftUpgradableManager(
    UICraftUpgradableView view,
    List<ICrafting> panels,
    RecipesUpgradableManager recipes,
    StationManager stationManager,
    StationHint hint,
    HealthManager healthManager,
    StatisticsInc statisticsInc,
    OnBack onBack
) : AbstractWindowManager(view), IRootWindow, IOpen<CraftUpgradableManager.Data>
{
    private ICrafting? _info;
    private string _recept = "";

    public void Open(Data data)
    {
        _info?.Detach();
        (_info, _recept) = (panels.Single(panel => panel.Uid == data.StationUid), data.Recept);
        recipes.SetStation(stationManager.Current, hint.Recipe);
        view.SetTitle($"Station.Manufacture.{stationManager.Current.Name}");
        view.AttachRecipes(recipes);
        view.AttachInfo(_info);
    }

    public override void Listen()
    {
        view.AttachTop(healthManager);
        view.Listen(Close);
        // The panel first, so that it hears the list's choice.
        _info?.Listen();
        recipes.Listen();
        recipes.SelectRecept(_recept);
    }

    public override void Unlisten()
    {
        base.Unlisten();
        recipes.Unlisten();
        _info?.Unlisten();
        _recept = "";
    }

    public void Close()
    {
        statisticsInc.Fire("interface.craftupgradable.exit");
        onBack.Fire();
    }

    /// <param name="StationUid">The uid of the panel for the right side.</param>
    /// <param name="Recept">The product whose recipe is to be chosen, if any.</param>
    public sealed record Data(string StationUid, string Recept = "");
}

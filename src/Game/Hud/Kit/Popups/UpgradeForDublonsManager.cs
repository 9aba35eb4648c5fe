/*
 * Asks whether to buy a level for the current station. Open stores the price and station and fills
 * the view, and Listen wires the answers. A yes goes through Subtract, which is given Upgrade as a
 * callback; a no just goes back.
 */
using Driftwake.Crafting.Placed;
using Driftwake.Shell.Analytics;
using Driftwake.Shell.Currency;

namespace Driftwake.Hud.Kit.Popups;

/// <summary>Sells the next level of the station that is open.</summary>
public sealed class UpgradeForDublonsManager(
    YesNoPopup view,
    OnBack onBack,
    LocalizationManager texts,
    StationManager stations,
    Subtract subtract,
    GameplayAnalytics analytics
) : AbstractWindowManager(view), IPopUp, IOpen<int>
{
    /// <summary>
    /// Kept from Open, so the answer applies to the station that was asked about even if
    /// stations.Current changes meanwhile.
    /// </summary>
    private StationInstance _station = null!;
    private int _cost;

    public void Open(int cost)
    {
        (_cost, _station) = (cost, stations.Current);
        view.Refresh(
            texts.GetText("Popups.UpgradeForDublons.Description", cost),
            texts.Get("Popups.UpgradeForDublons.Header")
        );

        // The view is shared with every other question.
        view.SetGrayButtons(false);
    }

    public override void Listen() => view.Listen(OnYes, onBack.Fire);

    private void OnYes() => subtract.Fire(_cost, Upgrade, onBack.Fire, $"{_station.Name}.levelup");

    private void Upgrade()
    {
        _station.LevelUp();
        // Level is read after LevelUp, so the report carries the level reached.
        analytics.OnBuildingUpgrade(_station.Name, _station.Level);
        onBack.Fire();
    }
}

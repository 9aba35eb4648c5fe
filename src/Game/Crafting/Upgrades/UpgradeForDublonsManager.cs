/*
 * Asks the player to confirm, then sells the current station's next level. Open keeps the cost it
 * displays so that OnYes charges the same sum, and the level rises only in OnPaid, the callback
 * handed to the payment.
 */
namespace Driftwake.Crafting.Upgrades;

/// <summary>Sells the current station's next level before it has been earned.</summary>
public sealed class UpgradeForDublonsManager(YesNoPopup view, StationManager stations, DublonSignals dublons, LocalizationManager texts, GameplayAnalytics analytics, OnBack onBack)
    : AbstractWindowManager(view), IPopUp, IOpen<int>
{
    private int _cost;

    public void Open(int cost)
    {
        _cost = cost;
        view.Refresh(texts.GetText("Popups.UpgradeForDublons.Description", cost), texts.PopupHeader("UpgradeForDublons"));
        view.SetGrayButtons(false);
    }

    public override void Listen() => view.Listen(OnYes, onBack.Fire);

    private void OnYes() => dublons.DublonSubtract.Fire(_cost, OnPaid, onBack.Fire, stations.Current.Name + ".levelup");

    private void OnPaid()
    {
        stations.Current.LevelUp();
        // Reported after LevelUp, so the level sent is the new one.
        analytics.OnBuildingUpgrade(stations.Current.Name, stations.Current.Level);
        onBack.Fire();
    }
}

/*
 * Sends the player from the popup to the backpack window, opened with "StatusStorage". The base
 * class runs BeforeLeaving, goes back twice and then calls GoOn, so the store is chosen before the
 * backpack opens.
 */
using Driftwake.Crafting.Placed;
using Driftwake.Items.Backpack;

namespace Driftwake.Items.StatusStorages;

/// <summary>For a store that can still be upgraded: leads to its panel.</summary>
public sealed class GoToStatusStoragePopupManager(
    UIGoToStatusStoragePopup view,
    OnBack onBack,
    StationManager stations,
    GoToStatusStoragePopupManager.Transitions transitions
) : StatusStoragePopupManager(view, onBack)
{
    /// <summary>
    /// For "FoodStorage" the button key is "FoodStorage.Name", so the button carries the store's
    /// own name.
    /// </summary>
    protected override (string, string, string) TextKeys =>
        ($"Popups.Full{Uid}.Header", $"Popups.{Uid}.Description", $"{Uid}.Name");

    protected override void BeforeLeaving() => stations.SetStatusStorage(Uid);

    protected override void GoOn() => transitions.Backpack.Fire("StatusStorage");

    public sealed class Transitions(WindowsController windows)
    {
        public readonly OpenSignal<BackpackManager, string> Backpack = windows.Window<BackpackManager, string>();
    }
}

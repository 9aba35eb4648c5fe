/*
 * Sends the player from the popup to the crafting window, opened at the recipe of the missing
 * store. The base class passes the text keys to the view and, on OK, goes back twice before it
 * calls GoOn here.
 */
using Driftwake.Crafting.Recipes;

namespace Driftwake.Items.StatusStorages;

/// <summary>For a store that is not built yet: leads to its recipe.</summary>
public sealed class BuildStatusStoragePopupManager(
    UIGoToStatusStoragePopup view,
    OnBack onBack,
    BuildStatusStoragePopupManager.Transitions transitions
) : StatusStoragePopupManager(view, onBack)
{
    /// <summary>
    /// With Uid "FoodStorage" the header key is "Popups.NoFoodStorage.Header".
    /// </summary>
    protected override (string, string, string) TextKeys =>
        ($"Popups.No{Uid}.Header", $"Popups.No{Uid}.Description", "NoBoatWindow.ButtonBuild");

    protected override void GoOn() => transitions.Crafting.Fire(new("Decorative", Uid));

    public sealed class Transitions(WindowsController windows)
    {
        public readonly OpenSignal<CraftingStudiedManager, CraftingStudiedManager.CraftOpenValue> Crafting =
            windows.Window<CraftingStudiedManager, CraftingStudiedManager.CraftOpenValue>();
    }
}

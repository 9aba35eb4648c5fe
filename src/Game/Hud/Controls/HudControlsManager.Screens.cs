/*
 * Answers the HUD's buttons by checking the state flags and then firing the signal of a window or
 * of replace mode. Crafting and the backpack go through TryLeaveGameView, which also ends replace
 * mode, while the map and replace buttons ask IsRefused directly. Handlers that set a screen state
 * do so before they fire the window's signal. Transitions gathers the open signals, which it takes
 * from WindowsController as it is constructed.
 */
using Driftwake.Crafting.Purchase;
using Driftwake.Crafting.Recipes;
using Driftwake.Islands.SeaMap;
using Driftwake.Items.Backpack;
using Driftwake.Player.Photo;
using Driftwake.Raft.Replace;
using Driftwake.Shell.Flow;
using Driftwake.Shell.Options;
using Driftwake.Shop.Superbox;

namespace Driftwake.Hud.Controls;

// The buttons that open windows, and what keeps them from it.
public sealed partial class HudControlsManager
{
    public void CraftOpen(string item)
    {
        SetScreenState(ScreenState.Crafting);
        transitions.Crafting.Fire(new(item));
    }

    /// <summary><see cref="CraftOpen"/>, if the player is free to craft.</summary>
    public void OnCrafting(string item)
    {
        if (TryLeaveGameView())
            CraftOpen(item);
    }

    public void OnMap()
    {
        if (IsRefused())
            return;
        // One button serves both ways: on an island, unpaused, it offers the way home even in
        // replace mode; elsewhere it needs the map to be available and replace mode to be off.
        if (!IsHomeAvailable && (_isReplace || !IsMapAvailable))
            return;

        HideMapButtonFlash();
        if (IsHomeAvailable)
            transitions.BackToRaft.Fire();
        else
            transitions.MapWindow.Fire();
    }

    private void OnPause()
    {
        SetScreenState(ScreenState.Pause);
        transitions.Pause.Fire();
    }

    private void OnPhoto()
    {
        if (!_isReplace)
            transitions.Photo.Fire();
    }

    private void OnBackpack()
    {
        if (!TryLeaveGameView())
            return;
        SetScreenState(ScreenState.Backpack);
        transitions.Backpack.Fire("InventoryInfoNEW");
    }

    private void OnCrafting()
    {
        if (IsRefused())
            return;
        // The item comes from the current quest step and is empty when that step needs no
        // crafting. The highlight goes out afterwards even if swimming or a pause kept the window
        // shut.
        OnCrafting(_selectorItem);
        view.SelectCraftButton(false);
    }

    private void OnReplace()
    {
        if (!IsRefused() && !_isSwim && _replaceCondition.Value == ReplaceCondition.None)
            replaceSignals.InitReplace.Fire();
    }

    private void OnExitGame()
    {
        Log.Info("Current state = " + _observableScreenState.Value);
        // OnListen puts the state back to None, so the exit opens only while no crafting, pause or
        // backpack state is set.
        if (_observableScreenState.Value == ScreenState.None)
            transitions.ExitFromGame.Fire();
    }

    /// <summary>The shark leaves no time for anything else, and the player is told so.</summary>
    private bool IsRefused()
    {
        // Asking has an effect: each call during an attack fires the alert, so ask only in answer
        // to a press.
        if (_isSharkAttacked)
            eventMessage.Fire("SharkAttack", EventMessageType.Alert);
        return _isSharkAttacked;
    }

    private bool TryLeaveGameView()
    {
        if (IsRefused() || _isSwim || _isPauseInGame)
            return false;
        // SetReplace hears this signal, clears _isReplace and brings the action buttons back
        // before the caller opens its window.
        if (_isReplace)
            replaceSignals.ResetReplace.Fire();
        return true;
    }

    public sealed class Transitions(WindowsController windows)
    {
        public readonly OpenSignal<PauseManager> Pause = windows.Window<PauseManager>();

        public readonly OpenSignal<CraftingStudiedManager, CraftingStudiedManager.CraftOpenValue> Crafting =
            windows.Window<CraftingStudiedManager, CraftingStudiedManager.CraftOpenValue>();

        public readonly OpenSignal<PhotoModeManager> Photo = windows.Window<PhotoModeManager>();
        public readonly OpenSignal<BackpackManager, string> Backpack = windows.Window<BackpackManager, string>();
        public readonly OpenSignal<ExitFromGameManager> ExitFromGame = windows.Window<ExitFromGameManager>();
        public readonly OpenSignal<BackToRaftPopupManager> BackToRaft = windows.Window<BackToRaftPopupManager>();

        public readonly OpenSignal<MapComplexManager> MapWindow = windows.Window<MapComplexManager>();
        public readonly OpenSignal<VideoForDublonsManager, ItemsPurchasePopupManager.Data> OpenDublon = windows.Window<
            VideoForDublonsManager,
            ItemsPurchasePopupManager.Data
        >();
        public readonly OpenSignal<SuperboxManager, SuperboxWindowValue> Superbox = windows.Window<
            SuperboxManager,
            SuperboxWindowValue
        >();
    }
}

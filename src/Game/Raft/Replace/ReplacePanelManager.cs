/*
 * Links the replace-mode signals to the buttons on the view. InitReplace or CraftBuilding opens
 * the panel with its first set of buttons, HighLight makes the GetForReplace button blink, and
 * ChooseReplace switches to the buttons that suit the chosen piece. Presses go back out mostly as
 * signals, so the panel changes no piece itself. Cancelling ends in ResetReplace, whose handler
 * here hides the view and brings the belt bar back.
 */
using Brimora.Levels;
using Driftwake.Hud;
using Driftwake.Hud.Controls;
using Driftwake.Items.Loot;
using Driftwake.Player.Arms;
using Driftwake.Raft.Placing;
using Driftwake.Raft.Structure;

namespace Driftwake.Raft.Replace;

/// <summary>The buttons of replace mode.</summary>
public sealed class ReplacePanelManager(
    ReplacePanel view,
    ReplaceSignals signals,
    PressButton pressButton,
    HideBeltBar hideBeltBar,
    Builder builder,
    BuilderPreviewManager preview,
    ReplacePanelManager.Transitions transitions,
    UnloadLevel unloadLevel
) : HudPanel("Replace", view), IInitializable
{
    /// <summary>
    /// Says that something has been outlined since InitReplace, not that it still is: taking the
    /// piece leaves it true.
    /// </summary>
    private bool _isSelectObjectForReplace;

    public void Initialize()
    {
        signals.InitReplace.ListenUntil(unloadLevel, OnInit);
        signals.CraftBuilding.ListenUntil(unloadLevel, OnCraft);
        signals.HighLight.ListenUntil(unloadLevel, OnHighLight);
        signals.ChooseReplace.ListenUntil(unloadLevel, OnChoose);
        signals.ResetReplace.ListenUntil(unloadLevel, OnReset);
        // The judge, like this panel, goes with the scene, so nothing outlives the other.
        preview.RefusalChanged += view.ShowRefusal;
    }

    public void SetInteractable(string uid) => view.SetInteractable(uid);

    protected override void OnListen()
    {
        view.Listen(Cancel, signals.RotateBuilding.Fire, Replace, Remove, signals.UpgradeBuilding.Fire, GetForReplace);

        // A placing may have begun while the crafting window was still on top.
        if (!view.IsOpen)
            view.HideAll();
    }

    private void OnInit()
    {
        _isSelectObjectForReplace = false;
        Open();
        view.ShowCancel();
        view.ShowGetForReplace(true);
    }

    private void OnCraft()
    {
        Open();
        view.ShowCustom();
    }

    private void Open()
    {
        hideBeltBar.Fire(true);
        view.Show(true);
    }

    private void OnHighLight(bool enable, SceneObject? obj)
    {
        // False also comes from this panel, when it takes the outlined piece, and must leave the
        // flag and the button alone.
        if (!enable)
            return;
        _isSelectObjectForReplace = true;
        view.BlinkGetForReplace();
    }

    private void OnChoose(ConstructionInstance? piece)
    {
        view.ShowGetForReplace(false);
        if (piece is null || piece.SceneObject.Get<DropContainerComponent>() is not null)
        {
            view.ShowCustom();
            return;
        }
        // MaxLevel is the number of Upgrades: with three, a piece at level 2 is below it and one
        // at level 3 has reached it. The element must be in the construction table, or the lookup
        // gives null and this throws.
        view.ShowMaxLevel(piece.Level >= builder.GetElement(piece.Element)!.MaxLevel);
        view.ShowAll();
    }

    private void OnReset()
    {
        view.Show(false);
        hideBeltBar.Fire(false);
    }

    private void Cancel() => view.Show(false, Close);

    /// <summary>An outlined piece is taken first, and let go again by the reset.</summary>
    private void Close()
    {
        if (_isSelectObjectForReplace)
            signals.HighLight.Fire(false, null);
        signals.ResetReplace.Fire();
    }

    private void Replace()
    {
        // Attached just around the press, so the view shows only a reload raised while Fire runs.
        ArmsDrawer.Reload += view.StartReload;
        pressButton.Fire(HudControlsManager.TypeButtons.First);
        ArmsDrawer.Reload -= view.StartReload;
    }

    private void Remove() =>
        transitions.YesNoPopup.Fire(new("RemoveConstruction", signals.RemoveBuilding.Fire, signals.ResetReplace.Fire));

    private void GetForReplace()
    {
        // With nothing outlined there is no piece to take, so the press does nothing.
        if (_isSelectObjectForReplace)
            signals.HighLight.Fire(false, null);
    }

    public sealed class Transitions(WindowsController windows)
    {
        public readonly OpenSignal<YesNoPopupManager, YesNoPopupManager.Data> YesNoPopup = windows.Window<
            YesNoPopupManager,
            YesNoPopupManager.Data
        >();
    }
}

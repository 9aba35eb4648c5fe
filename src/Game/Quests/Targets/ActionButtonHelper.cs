using Brimora.Stepping;
using Driftwake.Hud.Controls;
using Driftwake.Raft.Replace;

namespace Driftwake.Quests.Targets;

/// <summary>While a crafted piece is being placed, its button is the target "Action" wherever the piece can stand.</summary>
public sealed class ActionButtonHelper(
    Lazy<Player.Activities.Build> build,
    Lazy<HudControlsManager> controls,
    Lazy<ReplacePanelManager> replacePanel,
    UpdateInterfaceTree updateTree
) : IStepable, ILateDisposable
{
    private string? _lastUid;
    private ReplaceSignals? _replace;

    public bool IsPaused { get; private set; } = true;

    public void Step() => Label(build.Value.Icon == "function_icon_01" ? "Action" : "");

    private void Label(string uid)
    {
        if (uid == _lastUid)
            return;

        _lastUid = uid;
        controls.Value.SetInteractable(uid);
        replacePanel.Value.SetInteractable(uid);
        updateTree.Fire();
    }

    /// <summary>Leaves the replace signals as the scene goes; a helper that was never given them says so.</summary>
    public void LateDispose()
    {
        if (_replace is null)
        {
            Log.Error("[ActionButtonHelper] ReplaceSignals does not contain OnChoose or OnReset");
            return;
        }
        _replace.CraftBuilding.Unlisten(OnCraft);
        _replace.ResetReplace.Unlisten(OnReset);
    }

    private void Construct(ReplaceSignals replace)
    {
        _replace = replace;
        replace.CraftBuilding.Listen(OnCraft);
        replace.ResetReplace.Listen(OnReset);
    }

    private void OnCraft() => IsPaused = false;

    /// <summary>
    /// The buttons get their own names back when the placing ends: left as "Action", every one of them would hide the
    /// button that a later lesson points at by its name.
    /// </summary>
    private void OnReset()
    {
        IsPaused = true;
        Label("");
    }
}

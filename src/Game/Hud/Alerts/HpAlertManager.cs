/*
 * Fills the low-health window and answers its buttons. The inherited Show fires the pause, then
 * calls Refresh, which passes on the health and whether a canopy is built. The view calls back
 * OnClose or OnCanopy.
 */
using Driftwake.Crafting.Placed;
using Driftwake.Items.Backpack;
using Driftwake.Player.Statuses;
using Driftwake.Raft.Structure;

namespace Driftwake.Hud.Alerts;

/// <summary>Tells that health is low, and leads to the canopy if there is one.</summary>
public sealed class HpAlertManager(
    UIHpAlertView view,
    OnBack onBack,
    PlayerStatus statuses,
    PauseSettings pauseSettings
) : StatusAlertManager(view, onBack, pauseSettings)
{
    private const string Canopy = "Canopy";

    [Inject]
    private readonly Builder _builder = null!;

    [Inject]
    private readonly StationManager _stations = null!;

    [Inject]
    private readonly Transitions _transitions = null!;

    public override void Listen() => view.Listen(OnClose, OnCanopy);

    public void OnCanopy()
    {
        // Closing comes first, so that OnBack is fired for this window before the backpack is
        // asked for; the storage is also chosen before that.
        OnClose();
        _stations.SetStatusStorage(Canopy);
        _transitions.Backpack.Fire("StatusStorage");
    }

    protected override void Refresh()
    {
        view.Refresh(statuses.Health.Value, hasCanopy: _builder.IsBuild(Canopy, 1));
    }

    public sealed class Transitions(WindowsController windows)
    {
        public readonly OpenSignal<BackpackManager, string> Backpack = windows.Window<BackpackManager, string>();
    }
}

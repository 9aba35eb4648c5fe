using Brimora.Stepping;
using Driftwake.Hud.Vitals;
using Driftwake.Player;

namespace Driftwake.Shell.Flow;

public sealed class ChangeNamePopupManager(ChangeNamePopup view, OnBack onBack, PlayerManager playerManager)
    : AbstractWindowManager(view),
        IPopUp,
        IStepable
{
    private const int FramesBetweenBalances = 20;

    [Inject]
    private readonly UIHudStatusBar _statusBar = null!;

    private int _delay;

    public bool IsPaused => false;

    public override void Listen() =>
        view.Listen(onClose: onBack.Fire, OnAccept, onCancel: onBack.Fire, playerManager.GetPlayerJson()?.Name ?? "");

    /// <summary>Several services write the balance without a word, so the HUD's copy is refreshed by the clock.</summary>
    public void Step()
    {
        if (++_delay < FramesBetweenBalances)
            return;
        _delay = 0;
        if (playerManager.GetPlayerJson() is { } player)
            _statusBar.SetDublons(player.Dublon);
    }

    private void OnAccept(string name)
    {
        if (playerManager.GetPlayerJson() is not { } player)
        {
            Log.Error($"[{nameof(ChangeNamePopupManager)}] can't accept cause _player == null");
            return;
        }

        player.Name = name;
        onBack.Fire();
    }
}

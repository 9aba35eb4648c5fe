using Brimora.Stepping;
using Driftwake.Hud.Vitals;
using Driftwake.Player;
using Driftwake.Shell.Save;

namespace Driftwake.Shell.Flow;

public sealed class ChangeNamePopupManager(ChangeNamePopup view, OnBack onBack, PlayerManager playerManager)
    : AbstractWindowManager(view),
        IPopUp,
        IInitializable,
        IStepable
{
    private const int FramesBetweenBalances = 20;

    [Inject]
    private readonly UIHudStatusBar _statusBar = null!;

    private PlayerJson? _player;

    /// <summary>Starts due: the HUD's copy reads 0 until it is first written, which a returning player would see.</summary>
    private int _delay = FramesBetweenBalances;

    /// <summary>
    /// What the HUD was last given. A balance that differs is shown in the next frame, not at the next twentieth: a
    /// payment in a window beside the HUD (more room, a hurry, a purchase) would otherwise leave the old figure on the
    /// HUD for up to a second on a slow machine, while the window already shows the new one, a plain wrong result. The
    /// reread every twenty frames stays as it is.
    /// </summary>
    private int _shown = -1;

    public bool IsPaused => false;

    /// <summary>After the save is read, so the record is the loaded one.</summary>
    public void Initialize() => _player = playerManager.GetPlayerJson();

    public override void Listen() =>
        view.Listen(onClose: onBack.Fire, OnAccept, onCancel: onBack.Fire, _player?.Name ?? "");

    /// <summary>Several services write the balance without a word, so the HUD's copy is refreshed by the clock.</summary>
    public void Step()
    {
        if (++_delay < FramesBetweenBalances && _player?.Dublon == _shown)
            return;
        _delay = 0;
        if (_player is null)
            return;
        _shown = _player.Dublon;
        _statusBar.SetDublons(_shown);
    }

    private void OnAccept(string name)
    {
        if (_player is null)
        {
            Log.Error($"[{nameof(ChangeNamePopupManager)}] can't accept cause _player == null");
            return;
        }

        _player.Name = name;
        onBack.Fire();
    }
}

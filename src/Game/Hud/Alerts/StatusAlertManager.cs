using Driftwake.Art.Sounds;
using Driftwake.Raft.Replace;

namespace Driftwake.Hud.Alerts;

/// <summary>An alert window. The world's clock and all effects stand still while the player reads it.</summary>
public abstract class StatusAlertManager(IWindowPrefab view, OnBack onBack, PauseSettings pauseSettings)
    : AbstractWindowManager(view),
        IPopUp
{
    [Inject]
    private readonly ReplaceSignals _replaceSignals = null!;

    public override void Show()
    {
        pauseSettings.Fire(true);
        Sfx.Refuse.Play();
        Refresh();
        base.Show();
    }

    public void OnClose()
    {
        pauseSettings.Fire(false);
        _replaceSignals.ResetReplace.Fire();
        onBack.Fire();
    }

    protected abstract void Refresh();
}

using Driftwake.Shell.Signals;

namespace Driftwake.Hud.Vitals;

/// <summary>Shows or hides one indicator of the status strip on request.</summary>
/// <remarks>The strip is made only when the first request comes, since the HUD builds it in its own time.</remarks>
public sealed class StatusManager
{
    public StatusManager(StatusSignals signals, Lazy<UIHudStatusBar> bar)
    {
        signals.Show.Listen(uid => bar.Value.ShowStatus(uid));
        signals.Hide.Listen(uid => bar.Value.HideStatus(uid));
    }
}

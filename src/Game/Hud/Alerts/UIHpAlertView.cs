/*
 * Lays out the low-health popup and shows the figure given to Refresh. Build creates the buttons,
 * so it has to run before Refresh, Listen or Unlisten touches them.
 */
namespace Driftwake.Hud.Alerts;

public sealed class UIHpAlertView : AbstractWindowPrefab
{
    private readonly Label _hpText = Theme.Display().Colored(Theme.Health);
    private UISimpleButton _close = null!;
    private UISimpleButton _canopy = null!;
    private UISimpleButton _ok = null!;

    /// <summary>
    /// One of the two action buttons is active at a time: with a canopy the one that leads there,
    /// without it the plain OK.
    /// </summary>
    public void Refresh(int health, bool hasCanopy) =>
        (_hpText.Text, _canopy.IsActive, _ok.IsActive) = ($"{health}", hasCanopy, !hasCanopy);

    public void Listen(Action onClose, Action onCanopy)
    {
        ListenClose(onClose);
        _close.Listen(onClose);
        _ok.Listen(onClose);
        _canopy.Listen(onCanopy);
    }

    public override void Unlisten()
    {
        _close.Unlisten();
        _ok.Unlisten();
        _canopy.Unlisten();
    }

    protected override Widget Build() =>
        Theme.Popup(
            "Hud.HealthAlert.Header",
            out _close,
            Theme.Centered(Theme.Icon("heart", Theme.LargeIcon), _hpText),
            Theme.Paragraph("Hud.HealthAlert.Description"),
            Theme.Actions(_ok = Theme.MainButton("Buttons.Ok"), _canopy = Theme.MainButton("Hud.HealthAlert.Canopy"))
        );
}

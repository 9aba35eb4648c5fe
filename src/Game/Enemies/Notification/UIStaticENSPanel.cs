/*
 * Builds one icon button, hidden at first, and passes on its presses, its icon and whether it is
 * shown.
 */
using Driftwake.Hud;

namespace Driftwake.Enemies.Notification;

/// <summary>The enemy button.</summary>
public sealed class UIStaticENSPanel : AbstractPanel
{
    /// <summary>
    /// Null until Build has run, so no other member works before it.
    /// </summary>
    private UISimpleButton _button = null!;
    private Image _icon = null!;

    /// <summary>
    /// Read from the widget itself, so it can't disagree with Show.
    /// </summary>
    public bool IsShown => _button.Widget.IsActive;

    public void Listen(Action onLookAt) => _button.Listen(onLookAt);

    public override void Unlisten() => _button.Unlisten();

    public void Show(bool show) => _button.Widget.IsActive = show;

    public void SetIcon(string icon) => _icon.Sprite = icon;

    protected override Widget Build()
    {
        _button = Theme.IconPlate(ButtonStyle.Danger, "skull", 64, out _icon).Add(new UISimpleButton()).Named("Enemy");
        return new Column(_button.Widget.Hidden()).Docked(HudDock.Enemies);
    }
}

/*
 * Declares the wheel window's widgets and builds its popup: an icon, a well of prize previews and
 * a row of actions. All the action buttons are created together, and ShowOpenButton later chooses
 * which are active.
 */
namespace Driftwake.Shop.Superbox;

public sealed partial class SuperboxWindow
{
    private readonly Image _icon = Theme.Icon(size: Theme.HugeIcon);
    private readonly Row _previews = Theme.Centered();
    private readonly UISimpleButton _open = Theme.Button(ButtonStyle.Good, "Superbox.Spin").Named("Open");
    private readonly UISimpleButton _go = Theme.MainButton("Superbox.Go");
    private readonly UISimpleButton _free = Theme.MainButton("Superbox.Spin").Named("Free");
    /// <summary>
    /// This field and the four below are null until Build assigns them, so listeners and texts can
    /// be set only after it.
    /// </summary>
    private UISimpleButton _close = null!;
    private UISimpleButton _timer = null!;
    private UISimpleButton _dublon = null!;
    private Label _header = null!;
    private Label _time = null!;

    protected override Widget Build()
    {
        _timer = Theme.Button(ButtonStyle.Secondary, Theme.Timer(out _time)).Named("Wait");
        _timer.Interactable = false;
        _dublon = Theme.PriceButton("Superbox.Paid", out var price).Named("Dublon");
        // Uses the same constant that the manager subtracts, so the label and the charge agree.
        price.Text = $"{SuperboxManager.Price}";
        return Theme.Popup(
            out _header,
            out _close,
            Theme.Centered(_icon),
            Theme.Paragraph("Superbox.Rarest"),
            Theme.Well(_previews),
            Theme.Actions(_open, _timer, _go, _free, _dublon)
        );
    }
}

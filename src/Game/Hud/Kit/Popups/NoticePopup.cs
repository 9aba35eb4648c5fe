namespace Driftwake.Hud.Kit.Popups;

/// <summary>A popup with nothing to decide: every way out of it does the same.</summary>
public abstract class NoticePopup : SlidingWindowPrefab
{
    protected Label _header = null!;
    protected Label _description = null!;

    private UISimpleButton _okButton = null!;
    private UISimpleButton _closeButton = null!;

    public void Listen(Action onClose)
    {
        _closeButton.Listen(onClose);
        _okButton.Listen(onClose);
        ListenClose(onClose);
    }

    public override void Unlisten()
    {
        _closeButton.Unlisten();
        _okButton.Unlisten();
    }

    /// <param name="lead">What stands above the description.</param>
    protected Widget Notice(params IEnumerable<Widget?> lead) =>
        Theme.Popup(
            out _header,
            out _closeButton,
            Theme.Stack(lead),
            _description = Theme.Paragraph(),
            Theme.Actions(_okButton = Theme.MainButton("Buttons.Ok"))
        );
}

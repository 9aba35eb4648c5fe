namespace Driftwake.Quests.Locks;

public sealed class LongUnlockDonePopupWindow : SlidingWindowPrefab
{
    private readonly Label _description = Theme.Paragraph();
    private readonly UISimpleButton _ok = Theme.MainButton("Buttons.Ok");
    private UISimpleButton _close = null!;
    private Label _header = null!;
    private Label _amount = null!;

    public void Set(LongUnlockDoneData data) =>
        (_header.Text, _description.Text, _amount.Text) = (data.Header, data.Description, $"{data.AmountDublon}");

    public void Listen(Action? onClose)
    {
        _ok.Listen(onClose);
        _close.Listen(onClose);
        ListenClose(onClose);
    }

    public override void Unlisten() => Listen(null);

    protected override Widget Build() =>
        Theme.Popup(
            out _header,
            out _close,
            _description,
            Theme.Centered(Theme.Price(out _amount)),
            Theme.Actions(_ok)
        );
}

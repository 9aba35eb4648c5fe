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

    // Laid out as every other receipt: what was found, on a plate with its amount, over a line about it.
    protected override Widget Build() =>
        Theme.Popup(
            out _header,
            out _close,
            Theme.Centered(Theme.Portrait(out _, out _amount, "Dublon")),
            _description,
            Theme.Actions(_ok)
        );
}

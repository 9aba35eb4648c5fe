namespace Driftwake.Shell.Flow;

public sealed class UIUpdatesAnnounceView : UIPopupWindow1Button
{
    private Label _version = null!;
    private Label _text = null!;

    public void Set(string version, string text, bool hasMore) =>
        (_version.Text, _text.Text, _ok!.IsActive) = (version, text, hasMore);

    protected override Widget Build() =>
        Theme.Popup(
            "UpdatesAnnounce.Header",
            out _close,
            _version = Theme.Caption(),
            _text = Theme.Text(),
            Theme.Actions(_ok = Theme.MainButton("UpdatesAnnounce.More"))
        );
}

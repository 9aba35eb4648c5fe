/*
 * Announces a version with a text and, if there is more to read, a second button. Set fills the
 * widgets and Listen wires the buttons.
 */
namespace Driftwake.Shell.Flow;

public sealed class UIUpdatesAnnounceView : UIPopupWindow2Buttons
{
    private Label _version = null!;
    private Label _text = null!;
    private UISimpleButton _more = null!;

    public void Set(string version, string text, bool hasMore) =>
        (_version.Text, _text.Text, _more.IsActive) = (version, text, hasMore);

    /// <summary>
    /// Ok does the same as closing, and the inherited cancel slot carries "more".
    /// </summary>
    public void Listen(Action onClose, Action onMore) => Listen(onClose, onCancel: onMore, onOk: onClose);

    /// <summary>
    /// _cancel and _more are one button, so hiding _more in Set leaves only Ok in the row.
    /// </summary>
    protected override Widget Build() =>
        Theme.Popup(
            "UpdatesAnnounce.Header",
            out _close,
            Theme.Stack(Theme.Logo(320), _version = Theme.Caption()),
            _text = Theme.Paragraph(),
            Theme.Actions(_cancel = _more = Theme.Button("UpdatesAnnounce.More"), _ok = Theme.MainButton("Buttons.Ok"))
        );
}

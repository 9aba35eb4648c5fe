/*
 * Asks for a new name and filters it while it is typed. Awake ties the field's events to two
 * checks: CheckName undoes a change that breaks the pattern, and CheckNameEndEdit puts the opening
 * name back if the field is left empty. Ok hands over the field's text.
 */
using System.Text.RegularExpressions;

namespace Driftwake.Shell.Flow;

public sealed partial class ChangeNamePopup : UIPopupWindow2Buttons
{
    private const int LongestName = 21;

    private TextField _inputField = null!;
    private string _prevNick = "";
    private string _mainPrevNick = "";

    public void Listen(Action onClose, Action<string> onAccept, Action onCancel, string nick)
    {
        // Assignments run from right to left, so both fallbacks hold the new name before the
        // field's text changes and CheckName can run.
        _inputField.Text = _prevNick = _mainPrevNick = nick;
        _inputField.Focus();
        Listen(onClose, onCancel, onOk: () => onAccept(_inputField.Text));
    }

    protected override Widget Build() =>
        Theme.Popup(
            "Popups.ChangeName.Header",
            out _close,
            _inputField = Theme.TextField(maxLength: LongestName).Named("Name"),
            Theme.Caption("Popups.ChangeName.Description"),
            Theme.Actions(_cancel = Theme.Button("Buttons.Cancel"), _ok = Theme.MainButton("Buttons.Ok"))
        );

    protected override void Awake()
    {
        _inputField.Changed += CheckName;
        _inputField.EditEnded += CheckNameEndEdit;
    }

    private void CheckName(string text)
    {
        // The pattern refuses an empty text, but it is let through here so that the player can
        // clear the field and start again.
        if (text == "" || ValidName().IsMatch(text))
            _prevNick = text;
        else
            _inputField.Text = _prevNick;
    }

    private void CheckNameEndEdit(string text)
    {
        if (text == "")
            _inputField.Text = _mainPrevNick;
    }

    /// <summary>
    /// The first character is a letter or another word character but no digit; spaces, digits, plus
    /// and hyphen may follow. "Ann-2" passes, "2Ann" and "-Ann" do not.
    /// </summary>
    [GeneratedRegex(@"^(?!\d)\w[\s\w+-]*$")]
    private static partial Regex ValidName();
}

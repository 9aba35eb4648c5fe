/*
 * Shows a yes-or-no question and lets its owner choose which answers stand out.
 */
namespace Driftwake.Hud.Kit.Popups;

public sealed class YesNoPopup : UIPopupWindow2Buttons
{
    private Label _header = null!;
    private Label _description = null!;

    /// <summary>
    /// Closing counts as a no: onNo serves both the close button and the No button.
    /// </summary>
    public void Listen(Action onYes, Action onNo) => Listen(onClose: onNo, onCancel: onNo, onOk: onYes);

    /// <summary>
    /// The description comes first and the header second; both are strings, so the compiler won't
    /// catch a swap.
    /// </summary>
    public void Refresh(string description, string header) =>
        (_description.Text, _header.Text) = (description, header.ToUpperInvariant());

    /// <summary>For a yes that the player should not give in passing.</summary>
    public void SetGrayButtons(bool isGrayIcons) => _ok.Plate.Style = StyleOf(isMain: !isGrayIcons);

    /// <summary>
    /// Refresh does not reset this style, so a No button set to Main keeps it until this is called
    /// with false.
    /// </summary>
    public void SetNoGreen(bool isGreen) => _cancel.Plate.Style = StyleOf(isMain: isGreen);

    protected override Widget Build() =>
        Theme.Popup(
            out _header,
            out _close,
            _description = Theme.Paragraph(),
            Theme.Actions(_cancel = Theme.Button("Buttons.No"), _ok = Theme.MainButton("Buttons.Yes"))
        );

    private static ButtonStyle StyleOf(bool isMain) => isMain ? ButtonStyle.Main : ButtonStyle.Secondary;
}

/*
 * Lays out the window with the count of places, a description and the offer of more. Build creates
 * the labels that SetCounts and SetOffer write to, so it has to run before them. A subclass can
 * put its own widget in the middle through Hired.
 */
namespace Driftwake.Crafting.Processes;

public class NeedMoreProcessesView : UIPopupWindow2Buttons
{
    private Label _counts = null!;
    private Label _noProcesses = null!;
    private Label _question = null!;
    private Label _cancelText = null!;

    public void SetCounts(int free, int max, string description) =>
        (_counts.Text, _noProcesses.Text) = ($"{free}/{max}", description);

    /// <summary>
    /// Without an offer the confirm button is hidden, and the cancel button, given another caption,
    /// is the one left to close the window.
    /// </summary>
    public void SetOffer(bool canHire, string question, string cancel) =>
        (_ok.IsActive, _question.Text, _cancelText.Text) = (canHire, question, cancel);

    /// <summary>What goes between the count and the question.</summary>
    protected virtual Widget? Hired() => null;

    protected override Widget Build() =>
        Theme.Popup(
            "ProcessesWindow.Header",
            out _close,
            Theme.Centered(Theme.Icon("clock", Theme.LargeIcon), _counts = Theme.Display()),
            _noProcesses = Theme.Paragraph(),
            Hired(),
            _question = Theme.Paragraph(),
            Theme.Actions(
                _cancel = Theme.Button(ButtonStyle.Secondary, _cancelText = Theme.Strong()).Named("Cancel"),
                _ok = Theme.MainButton("ProcessesWindow.More")
            )
        );
}

/*
 * Lays out the question about leaving the island, with a row for the containers found. That row
 * starts hidden and appears only when SetCount is given a total above 0.
 */
using Driftwake.Quests.Targets;

namespace Driftwake.Shell.Flow;

public sealed class UIBackToRaftPopup : UIPopupWindow2Buttons
{
    private Widget _labels = null!;
    private Label _countObjects = null!;

    /// <summary>How many of the island's containers the player has found.</summary>
    public void SetCount(int count, int max)
    {
        // SetCount(-1, 5) shows "0/5", while SetCount(0, 0) hides the row, since there was nothing
        // to find.
        _labels.IsActive = max > 0;
        _countObjects.Text = $"{Math.Max(count, 0)}/{max}";
    }

    protected override Widget Build() =>
        Theme
            .Popup(
                "Popups.BackToRaft.Header",
                out _close,
                Theme.Paragraph("Popups.BackToRaft.Description"),
                _labels = Theme.Well(Theme.Field("Popups.BackToRaft.Found", _countObjects = Theme.Number())).Hidden(),
                Theme.Actions(
                    _cancel = Theme.Button("Popups.BackToRaft.Stay"),
                    _ok = Theme.MainButton("Popups.BackToRaft.Leave").Targeted("Leave")
                )
            )
            .Window(nameof(UIBackToRaftPopup));
}

/*
 * Shows one prize cell and a Take button; the owner fills the cell with SetSlot, or hides it with
 * ShowSlot when there is no prize.
 */
using Driftwake.Items.Cells;

namespace Driftwake.Hud.Kit.Popups;

public sealed class UIVideoUnavailablePopup : UIPopupWindow1Button
{
    private CellFrame _slot = null!;

    public void SetSlot(Item item, int count) => _slot.ShowItem(item, $"{count}");

    public void ShowSlot(bool show) => _slot.IsActive = show;

    /// <summary>
    /// Assigning _close matters: the base Listen wires closing only when it is not null.
    /// </summary>
    protected override Widget Build() =>
        Theme.Popup(
            "Popups.VideoUnavailable.Header",
            out _close,
            Theme.Paragraph("Popups.VideoUnavailable.Description"),
            Theme.Stack(_slot = Theme.Cell(Theme.HugeIcon)),
            Theme.Actions(_ok = Theme.MainButton("Buttons.Take"))
        );
}

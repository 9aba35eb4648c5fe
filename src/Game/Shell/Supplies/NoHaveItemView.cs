/*
 * Builds the popup that lists missing items above an Ok button, and passes the items on to its
 * row.
 */
namespace Driftwake.Shell.Supplies;

public sealed class NoHaveItemView : UIPopupWindow1Button
{
    private readonly ItemRow _slots = new();

    /// <summary>
    /// Items and quantities are paired by position, and Zip stops at the shorter of the two.
    /// </summary>
    public void SetItems(Item[] items, int[] quantity) => _slots.Show([.. items.Zip(quantity)]);

    protected override Widget Build() =>
        Theme.Popup(
            "Popups.NoHaveItem.Header",
            out _close,
            Theme.Paragraph("Popups.NoHaveItem.Description"),
            _slots,
            Theme.Actions(_ok = Theme.MainButton("Buttons.Ok"))
        );
}

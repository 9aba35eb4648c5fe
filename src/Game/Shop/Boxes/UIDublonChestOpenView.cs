/*
 * Shows a chest icon with an amount beside it. Build creates the label, so SetText needs the
 * widget built first.
 */
namespace Driftwake.Shop.Boxes;

public sealed class UIDublonChestOpenView : UIPopupWindow1Button
{
    private Label _amount = null!;

    public void SetText(string amount) => _amount.Text = amount;

    protected override Widget Build() =>
        Theme.Popup(
            "Boxes.Coins",
            out _close,
            Theme.Stack(Theme.Icon("coins_chest_01", Theme.HugeIcon), Theme.Price(out _amount)),
            Theme.Actions(_ok = Theme.MainButton("Buttons.Take"))
        );
}

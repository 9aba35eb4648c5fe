/*
 * Draws a yes-or-no question about a sum. Build hands the texts and the yes button to Question,
 * which a subclass can call with its own.
 */
namespace Driftwake.Crafting.Purchase;

public class UIItemsPurchasePopup : UIPopupWindow2Buttons
{
    private Label _cost = null!;

    public void SetCost(int value) => _cost.Text = $"{value}";

    protected override Widget Build() =>
        Question("ItemsPurchase.Header", "ItemsPurchase.Description", Theme.MainButton("Buttons.Buy"));

    /// <summary>
    /// Also sets _cost, without which SetCost would fail on null.
    /// </summary>
    protected Widget Question(string title, string description, UISimpleButton yes) =>
        Theme.Popup(
            title,
            out _close,
            Theme.Centered(Theme.Icon("Dublon", Theme.LargeIcon), _cost = Theme.Display()),
            Theme.Paragraph(description),
            Theme.Actions(_cancel = Theme.Button("Buttons.No"), _ok = yes)
        );
}

/*
 * Lays out a popup with a portrait, an amount and a line of text, which Set fills; the two sealed
 * subclasses add nothing but a view type for each manager.
 */
namespace Driftwake.Shop.Receipts;

/// <summary>A picture with an amount, and a line about it.</summary>
public abstract class ReceiptPopup : UIPopupWindow1Button
{
    private Label _amount = null!;
    private readonly Label _words = Theme.Paragraph();
    private Image _icon = null!;

    /// <summary>
    /// Needs Build to have run, since that assigns _icon and _amount. An amount of 0 hides the
    /// number.
    /// </summary>
    public void Set(string icon, bool isBigIcon, int amount, string wordsKey)
    {
        (_icon.Sprite, _icon.LocalScale) = (icon, new(isBigIcon ? 1.1f : 0.9f));
        (_amount.Text, _amount.IsActive) = ($"{amount}", amount != 0);
        _words.Localized(wordsKey);
    }

    protected override Widget Build() =>
        Theme.Popup(
            "Receipt.Header",
            out _close,
            Theme.Centered(Theme.Portrait(out _icon, out _amount)),
            _words,
            Theme.Actions(_ok = Theme.MainButton("Buttons.Ok"))
        );
}

public sealed class UIPurchasePopup : ReceiptPopup;

public sealed class PurchaseDonePopup : ReceiptPopup;

/*
 * Shows one of two information pages in a popup with an OK button. Build creates the header and
 * the image, so it has to run before ShowPage fills them.
 */
namespace Driftwake.Shop.NewYear;

public sealed class NewYearInfoWindowView : UIPopupWindow1Button
{
    /// <summary>
    /// The order follows NewYearPurchases: Skin is 1 and Hook is 2.
    /// </summary>
    private static readonly (string Header, string Sprite, string Description)[] Pages =
    [
        ("NewYear.Skin", "garland", "NewYear.Skin.About"),
        ("ChristmasHook.Name", "ChristmasHook", "ChristmasHook.Description"),
    ];

    private readonly Label _description = Theme.Paragraph();
    private Label _header = null!;
    private Image _image = null!;

    /// <param name="number">From 1.</param>
    public void ShowPage(int number)
    {
        // Page 1 is Pages[0]; 0 or 3 would throw.
        var page = Pages[number - 1];
        _header.Localized(page.Header);
        _description.Localized(page.Description);
        _image.Sprite = page.Sprite;
    }

    protected override Widget Build() =>
        Theme.Popup(
            out _header,
            out _close,
            Theme.Centered(Theme.Portrait(out _image)),
            _description,
            Theme.Actions(_ok = Theme.MainButton("Buttons.Ok"))
        );
}

/*
 * Lays out the rating popup and assigns the inherited close and confirm buttons, which the window
 * manager's callbacks depend on.
 */
namespace Driftwake.Shell.Rating;

public sealed class RateUsWindowView : UIPopupWindow1Button
{
    protected override Widget Build() =>
        Theme.Popup(
            "Popups.RateUs.Header",
            out _close,
            Theme.Stack(Theme.Logo(320)),
            Theme.Paragraph("Popups.RateUs.Description"),
            Theme.Actions(_ok = Theme.MainButton("Popups.RateUs.Rate"))
        );
}

/*
 * Lays out the app window as a popup with picture, title, description and two buttons. Build
 * assigns them to fields, so it must run before the view shows an app or listens for presses.
 */
namespace Driftwake.Shell.CrossPromo;

public sealed partial class CrossPromoWindowView
{
    private const float PictureSide = 200;

    protected override Widget Build() =>
        Theme.Popup(
            "CrossPromo.Header",
            out _close,
            Theme
                .Stack(
                    Theme.Portrait(out _image, size: PictureSide),
                    _title = Theme.Title().Colored(Theme.Gold).Set(title => title.IsRich = false),
                    _description = Theme.Paragraph().Set(text => text.IsRich = false)
                )
                .Set(stack => stack.Spacing = Theme.Gap),
            Theme.Actions(_ok = Theme.MainButton("CrossPromo.Open"))
        );
}

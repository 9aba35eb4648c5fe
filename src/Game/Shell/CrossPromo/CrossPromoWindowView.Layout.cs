namespace Driftwake.Shell.CrossPromo;

public sealed partial class CrossPromoWindowView
{
    private const float PictureSide = 320;

    protected override Widget Build() =>
        Theme.Popup(
            "CrossPromo.Header",
            out _close,
            Theme.Centered(_image = Theme.Icon(size: PictureSide)),
            Theme.Actions(_ok = Theme.MainButton("CrossPromo.Open"))
        );
}

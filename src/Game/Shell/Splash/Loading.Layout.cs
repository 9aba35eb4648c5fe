/*
 * Builds the loading cover on its own canvas, hidden until Run activates Root, and sorted at
 * GuiOrder.Overlays.
 */
namespace Driftwake.Shell.Splash;

public sealed partial class Loading
{
    protected override Widget Build() =>
        new Canvas(
            Theme.Cover(Theme.Logo().At(Anchor.Center), Theme.Strong("Loading.Caption").At(Anchor.At(0.5f, 0.25f)))
        )
        {
            SortOrder = GuiOrder.Overlays,
        }.Hidden();
}

/*
 * Builds the intro's widgets and fills the fields that the playing code works on. The screen and
 * the splash image start hidden: ShowVideo brings up the first, EndShow the second.
 */
namespace Driftwake.Shell.Menu;

public sealed partial class MyVideoPlayer
{
    protected override Widget Build() =>
        new Canvas(
            _screen = new Widget(
                _curtain = Theme.Curtain().Set(curtain => curtain.Opacity = 0),
                Theme
                    .Letterbox(_skipButton = Theme.Button("Intro.Skip").At(Anchor.Right, Theme.Loose))
                    .At(Anchor.TopEdge),
                Theme.Letterbox(_narration = Theme.Title().Centered()).At(Anchor.BottomEdge)
            ).Hidden(),
            _splashImage = Theme.Cover(Theme.Logo().At(Anchor.Center)).Hidden()
        );
}

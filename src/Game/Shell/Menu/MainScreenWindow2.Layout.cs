using Engine.UI;

namespace Driftwake.Shell.Menu;

public sealed partial class MainScreenWindow2
{
    protected override Widget Build() =>
        new Column(
            _playButton = new Button(_playButtonName = new Label { Color = Color.Black }).Sized(240, 60).Named("Play"),
            _sandboxButton = new Button().Sized(240, 60).Named("Sandbox")
        ).At(Anchor.Center);
}

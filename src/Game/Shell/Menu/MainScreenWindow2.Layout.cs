namespace Driftwake.Shell.Menu;

public sealed partial class MainScreenWindow2
{
    private const float ButtonWidth = 300;

    protected override Widget Build() =>
        new(
            Theme
                .Stack(
                    Theme.Logo(560),
                    Theme.Strong("Menu.Tagline").OverWorld(),
                    new Spacer(),
                    _playButton = Theme
                        .Button(ButtonStyle.Main, _playButtonName = Theme.Title())
                        .Sized(ButtonWidth, 68)
                        .Named("Play"),
                    _sandboxButton = Theme.Button("Menu.Sandbox").Wide(ButtonWidth).Spaced(new(Top: Theme.Gap)),
                    Theme.Caption("Menu.SandboxHint").Colored(Theme.Cream).OverWorld()
                )
                .At(Anchor.Between(0.02f, 0.14f, 0.54f, 0.88f))
        );
}

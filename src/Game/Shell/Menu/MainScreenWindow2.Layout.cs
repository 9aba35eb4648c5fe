/*
 * Builds the menu from the logo, a panel with the play and sandbox buttons, and the channel's
 * corner at the bottom left. It assigns the fields that Listen and the setters in the other half
 * of the class need.
 */
using Driftwake.Shell.Channel;

namespace Driftwake.Shell.Menu;

public sealed partial class MainScreenWindow2
{
    /// <summary>
    /// Both buttons take this width and the panel adds its padding on either side, so they keep
    /// fitting when it changes.
    /// </summary>
    private const float ButtonWidth = 320;
    private const float PlayHeight = 64;

    protected override Widget Build()
    {
        // The channel's corner: its service address, and its other games where the channel has them.
        var (email, moreGame) = (Theme.Caption().Colored(Theme.Muted), Theme.Button("Menu.MoreGames"));
        // Wired here because the button is kept in no field, so Unlisten does not reach it. Its
        // plate starts hidden and is handed to UIManager together with the address label.
        moreGame.Listen(Sdk.showMoreGame);
        return new(
            Theme
                .Stack(
                    Theme.Logo(560),
                    Theme.Strong("Menu.Tagline").OverWorld(),
                    new Spacer(),
                    Theme
                        .HudPanel(
                            _playButton = Theme
                                .Button(ButtonStyle.Main, Theme.Icon("play", 32), _playButtonName = Theme.Title())
                                .Sized(ButtonWidth, PlayHeight)
                                .Named("Play"),
                            Theme.Divider().Spaced(new(Top: Theme.Wide, Bottom: Theme.Wide)),
                            _sandboxButton = Theme.Button("Menu.Sandbox", "Hammer").Wide(ButtonWidth),
                            Theme.Caption("Menu.SandboxHint").Centered().Spaced(new(Top: Theme.Gap))
                        )
                        .Padded(Theme.Loose)
                        .Wide(ButtonWidth + 2 * Theme.Loose)
                )
                .At(Anchor.Between(0.02f, 0.1f, 0.54f, 0.9f)),
            new Row(email, moreGame.Plate.Hidden())
                .At(Anchor.BottomLeft, Theme.Wide)
                .Carrying(new UIManager(email, moreGame.Plate))
        );
    }
}

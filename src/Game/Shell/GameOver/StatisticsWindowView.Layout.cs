/*
 * Lays out the end of a life as a heading, advice, three score cards and the button onward, all in
 * one centred column that also carries a ResultView. Build assigns the labels and the button that
 * the setters and Listen use, so it must run before them.
 */
using Driftwake.Shell.Channel;

namespace Driftwake.Shell.GameOver;

public sealed partial class StatisticsWindowView
{
    protected override Widget Build() =>
        new Column(
            _heading = Theme.Display(),
            _subHeader = Theme.Paragraph().OverWorld(),
            Theme
                .Centered(
                    Score("sun", "GameOver.Days", out _gameTime),
                    Score("Spear", "GameOver.Kills", out _sharkKills),
                    Score("Plank", "GameOver.Resources", out _resource)
                )
                .Spaced((0, Theme.Loose)),
            Theme.Actions(_next = Theme.MainButton("GameOver.Next").Wide(240))
        )
            .Wide(880)
            .At(Anchor.Center)
            .Carrying(new ResultView());

    /// <summary>
    /// The key serves twice, as the caption's text and as the number label's name.
    /// </summary>
    private static Widget Score(string sprite, string key, out Label number) =>
        Theme
            .Card(
                Theme.Stack(Theme.Icon(sprite, Theme.LargeIcon), number = Theme.Number(size: 40).Named(key)),
                Theme.Caption(key).Centered()
            )
            .Wide(192)
            .Spaced((Theme.Tight, 0));
}

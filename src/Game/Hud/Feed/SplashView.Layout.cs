/*
 * Builds the splash, an icon and gold title with a row of reward lines, and the clip that reveals
 * it. The widget starts at opacity 0, and the "Show" trigger plays the clip.
 */
namespace Driftwake.Hud.Feed;

public sealed partial class SplashView
{
    private const int SubLines = 4;
    private const float AboveTheCrosshair = 80;

    /// <summary>
    /// Pops in from 0.6 to 1.06 of full size by 0.2 seconds, settles at 1 by 0.35, holds until 3.2
    /// and has faded out at 3.6.
    /// </summary>
    private static readonly AnimationGraph Clips = AnimationGraph
        .Triggers(
            (
                "Show",
                new Clip(RewardClip, 3.6f)
                    .Opacity("", 0)
                    .Scale("", 0.6f)
                    .At(0.2f, Ease.OutQuad)
                    .Opacity("", 1)
                    .Scale("", 1.06f)
                    .At(0.35f)
                    .Scale("", 1)
                    .At(3.2f)
                    .Hold()
                    .AtEnd()
                    .Opacity("", 0)
            )
        )
        .ThenReturn();

    private readonly Animator _animator = new(Clips);
    /// <summary>
    /// The lines are created once and reused by each splash, so rewards past the fourth get no
    /// line.
    /// </summary>
    private readonly SubMessage[] _subs = [.. Enumerable.Range(0, SubLines).Select(_ => Create<SubMessage>())];
    private Image _icon = null!;
    private Label _title = null!;

    protected override Widget Build() =>
        Theme
            .HudPanel(
                Theme.Centered(_icon = Theme.Icon(), _title = Theme.Title().Colored(Theme.Gold)),
                Theme.Centered(_subs.Select(sub => sub.Root)).Set(row => row.Spacing = Theme.Wide)
            )
            .Padded((Theme.Loose, Theme.Corner))
            .Set(splash => (splash.Opacity, splash.MaxWidth) = (0, HudPanelView.NoticeWidth))
            .At(Anchor.Center)
            .Moved(0, AboveTheCrosshair)
            .ClickThrough()
            .Carrying(_animator);
}

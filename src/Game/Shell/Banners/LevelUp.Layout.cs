/*
 * Builds the level banner and the clip that plays on it. Build fills _levelText and _animator,
 * which the other half of the class uses to write the number and fire the "Show" trigger, so that
 * trigger's name must match the one here. The banner starts transparent and stays so until the
 * clip runs.
 */
using Driftwake.Hud.Feed;

namespace Driftwake.Shell.Banners;

public sealed partial class LevelUp
{
    /// <summary>
    /// The banner swells from half size to 1.15 by 0.2 s, settles at 1 by 0.35 s, holds, and fades
    /// from 2.3 s to the end at 2.8 s. The second opacity key of 1 keeps the fade from starting
    /// early.
    /// </summary>
    private static readonly AnimationGraph Clips = AnimationGraph
        .Triggers(
            (
                "Show",
                new Clip(ClipName, 2.8f)
                    .Opacity("", 0)
                    .Scale("", 0.5f)
                    .At(0.2f)
                    .Opacity("", 1)
                    .Scale("", 1.15f)
                    .At(0.35f)
                    .Scale("", 1)
                    .At(2.3f)
                    .Opacity("", 1)
                    .AtEnd()
                    .Opacity("", 0)
            )
        )
        .ThenReturn();

    protected override Widget Build() =>
        Theme
            .Stack(
                new Widget(Theme.Icon("level_badge", 144), _levelText = Theme.Display().Colored(Theme.Cream)).Sized(
                    144
                ),
                Theme.Display("LevelUp.Title")
            )
            .At(Anchor.At(0.5f, 0.74f))
            .ClickThrough()
            .Set(banner => banner.Opacity = 0)
            .Carrying(_animator = new Animator(Clips));
}

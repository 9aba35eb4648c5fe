using Driftwake.Quests.Tips;

namespace Driftwake.Shell.Splash;

public sealed partial class SplashScreenView
{
    protected override Widget Build() =>
        new Canvas(
            Theme.Cover(
                Theme.Logo().At(Anchor.Center),
                _loader = Theme.Bar(Theme.Gold, 12).Wide(360).At(Anchor.At(0.5f, 0.25f)),
                View.Create<HintView>().Root.At(Anchor.At(0.5f, 0.14f)),
                _labelVersion = Theme.Caption().At(Anchor.BottomRight, Theme.Wide)
            )
        );
}

using Driftwake.Quests.Tips;

namespace Driftwake.Shell.Splash;

public sealed partial class SplashScreenView
{
    /// <summary>The bar's place under the logo; the tip hangs below it, however many lines it takes.</summary>
    private static readonly Anchor UnderLogo = Anchor.At(0.5f, 0.26f) with { Alignment = Anchor.Top.Alignment };

    protected override Widget Build() =>
        new Canvas(
            Theme.Cover(
                Theme.Logo().At(Anchor.Center),
                Theme
                    .Stack(_loader = Theme.Bar(Theme.Gold, 12).Wide(360), View.Create<HintView>().Root)
                    .Set(column => column.Spacing = Theme.Loose)
                    .At(UnderLogo),
                _labelVersion = Theme.Caption().At(Anchor.BottomRight, Theme.Wide)
            )
        );
}

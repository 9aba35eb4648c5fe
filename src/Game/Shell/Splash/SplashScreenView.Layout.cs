using Engine.UI;

namespace Driftwake.Shell.Splash;

public sealed partial class SplashScreenView
{
    protected override Widget Build() =>
        new Canvas(_labelVersion = new Label(), _loader = new ProgressBar().Sized(300, 10));
}

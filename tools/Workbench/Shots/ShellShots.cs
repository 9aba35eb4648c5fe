using Driftwake.Shell.Splash;
using Driver;
using Driver.Shell;

namespace Workbench.Shots;

internal sealed class ShellShots : IShotList
{
    public IEnumerable<Shot> Shots =>
        [
            new("shell/splash", () => Play.Launch().Idle(1)),
            new("shell/menu", () => Play.OnMenu().Idle(2)),
            new("shell/intro-ship", () => IntroAt(2.5f)),
            new("shell/intro-storm", () => IntroAt(8.2f)),
            new("shell/intro-dawn", () => IntroAt(12.5f)),
            new("shell/loading", () => Play.OnMenu().Do(game => game.Get<Loading>().Run()).Step()),
        ];

    private static Play IntroAt(float seconds) => Play.OnMenu().Click("Play").Idle(seconds);
}

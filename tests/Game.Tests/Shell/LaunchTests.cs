using Driver;
using Driver.Shell;

namespace Game.Tests.Shell;

public sealed class LaunchTests
{
    [Fact]
    public void The_menu_offers_a_new_game_once_and_then_to_resume()
    {
        using var game = Play.OnMenu();

        game.See("NEW GAME").Resume().Restart().PassSplash().See("RESUME").Resume();
    }
}

/*
 * Moves the world time to the next sunrise and checks that the day counter goes from 1 to 2, while
 * only the main game writes the new day to the save.
 */
using Driftwake.Hud.Days;
using Driftwake.Raft.Daylight;
using Driver;
using Driver.Shell;

namespace Game.Tests.Hud;

public sealed class DayTests
{
    [Theory]
    [InlineData(false, "2")]
    [InlineData(true, "1")]
    public void A_sunrise_adds_a_day_which_only_the_main_game_keeps(bool inSandbox, string kept)
    {
        using var game = inSandbox ? Play.InSandbox() : Play.OnRaft();
        game.See("DaysView/1").Get<WorldTimeManager>().AddDay(1);

        game.WaitUntil(() => game.Shows("DaysView/2"), 120).Step(2);

        // A missing key reads as "1", so the sandbox case passes when nothing was saved.
        Assert.Equal(kept, game.Saved.GetValueOrDefault(DaysManager.SAVE_KEY, "1"));
    }
}

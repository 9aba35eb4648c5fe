/*
 * Plays the opening of a raft game by input alone: catching debris, drinking, crafting a
 * foundation, then restarting to see that the raft and the backpack come back. A second test opens
 * and closes windows by their keys and follows the status strip between window and HUD.
 */
using Driftwake.Player.Body;
using Driver;
using Driver.Hud;
using Driver.Items;
using Driver.Player;
using Driver.Raft;
using Driver.Shell;
using Engine.Controls;

namespace Game.Tests.Hud;

public sealed class FirstMinutesTests
{
    [Fact]
    public void A_newcomer_hooks_drinks_and_widens_the_raft_and_finds_it_all_again()
    {
        using var game = Play.OnRaft();

        for (var caught = 0; caught < 3; caught++)
            HookWhatDriftsBy(game);

        // Thirst is set to 60 first, so that a drink has room to raise it.
        game.WithStatusAt("Thirst", 60).Use("QuestBottle").Wait(5);
        Assert.True(game.Vital("Thirst") > 60);

        game.Press(Key.C).Click("ThatchFoundation").Click("CraftStudiedCraftSubPanel/Craft").Wait(1.5f);
        // The click in the middle of the screen places the crafted piece. The ground count and the
        // rating must both reach 10.
        game.Click(Screen.Size / 2).WaitUntil(() => game.Builder.CountGround() == 10, 3, "the new foundation");
        game.Press(Key.Escape).See("Action1").See("RatingPill/10");
        // Taken before the restart, as the lists to compare the loaded backpack with.
        var (uids, quantities) = (game.Backpack.Uids, game.Backpack.Quantities);

        game.RestartAndResume().See("RatingPill/10");
        Assert.Equal(uids, game.Backpack.Uids);
        Assert.Equal(quantities, game.Backpack.Quantities);
    }

    [Theory]
    [InlineData(Key.Tab, "UIBackpackView")]
    [InlineData(Key.C, "UICraftingView")]
    public void The_key_that_opens_a_window_closes_it_and_the_strip_goes_along(Key key, string window)
    {
        using var game = Play.OnRaft();

        game.Press(key).See($"{window}/Health/Maximum").Press(key).Wait(0.3f).See("StatusDock/Health");

        Assert.False(game.Shows(window) || game.Shows("Health/Maximum"));
    }

    /// <summary>
    /// Catches one piece of ordinary debris. It waits for one between 6 and 14 units from the
    /// player, turns to it and clicks it, and knows the catch by the backpack's total growing,
    /// whichever item came in.
    /// </summary>
    private static void HookWhatDriftsBy(Play game)
    {
        var held = game.Backpack.Quantities.Sum();
        SceneObject? Near() =>
            game
                .Debris.Where(debris => !debris.Special)
                .Select(debris => debris.SceneObject)
                .FirstOrDefault(debris =>
                    Vector3.Distance(debris.Position, game.Get<Movement>().Position) is > 6 and < 14
                );

        game.WaitUntil(() => Near() is not null, 60, "debris in reach");
        // Looked up afresh after the wait, with no game step between, so the piece just found is
        // still in reach.
        var target = Near()!;
        game.Face(target.Position).Click(target.Position);
        game.WaitUntil(() => game.Backpack.Quantities.Sum() > held, 15, "the catch").Wait(1);
    }
}

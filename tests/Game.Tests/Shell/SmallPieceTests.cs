/*
 * Covers three small helpers that share nothing: the search for ground on a layer, the signals
 * that hide and show a status indicator, and the reminders planned when the player leaves.
 */
using Driftwake;
using Driftwake.Crafting.Recipes;
using Driftwake.Shell.Advertising;
using Driftwake.Shell.Assets;
using Driftwake.Shell.Signals;
using Driver;
using Driver.Islands;
using Driver.Shell;

namespace Game.Tests.Shell;

public sealed class SmallPieceTests
{
    [Fact]
    public void A_probe_finds_the_ground_of_its_layer_or_falls_back_on_the_centre()
    {
        using var game = Play.OnRaft().OnIsland("1.1");
        var (island, openSea) = (game.Island("1.1").Island.Position, new Vector3(5000, 0, 5000));

        var ground = PointOnLayer.RandomInCircle(Layers.Island, island, 6, 2, tryCount: 0, maxHeight: 50);

        Assert.InRange(ground.Y, 0.01f, 50);
        // Measured from the rounded centre; the lower bound shows that a point was really found,
        // as the fallback would lie at the centre itself.
        Assert.InRange((ground - Vector3.Round(island)).Flat.Length(), 0.001f, 6);
        Assert.Null(PointOnLayer.Get(ground + Vector3.Up, LayerMask.None));
        Assert.Equal(
            PointOnLayer.Get(ground + Vector3.Up, Layers.Island),
            PointOnLayer.Get(ground + Vector3.Up, "Island")
        );
        Assert.Null(PointOnLayer.Get(ground + Vector3.Up, "Nowhere"));
        // There is no island in the open sea, so after its tries the search returns the centre
        // unchanged.
        Assert.Equal(openSea, PointOnLayer.RandomInCircle(Layers.Island, openSea, 6, 2, tryCount: 3, maxHeight: 50));
    }

    [Fact]
    public void A_status_indicator_comes_and_goes_on_request()
    {
        using var game = Play.OnRaft();
        var signals = game.Get<StatusSignals>();

        signals.Hide.Fire("Thirst");
        Assert.False(game.Wait(0.5f).Shows("Statuses/Thirst"));
        // Hiding one indicator must leave its neighbours alone.
        Assert.True(game.Shows("Statuses/Hunger"));

        signals.Show.Fire("Thirst");
        Assert.True(game.Wait(0.5f).Shows("Statuses/Thirst"));
    }

    [Fact]
    public void A_player_who_leaves_is_to_be_reminded_of_a_study_and_a_trip()
    {
        // Declared without using, because disposing the game is the very step under test.
        var game = Play.OnRaft().WithRadar().WithRegion(2).SailTo(2);
        // Fetched while the game still runs; the reminders are read from it after the disposal.
        var planned = game.Get<StationPushListener>().Planned;
        game.Get<RecipeBook>().EndStudyIn("SharkVest", 600);

        game.Dispose();

        // Only the first two are compared, the study before the trip; further reminders may
        // follow.
        Assert.Equal(
            [StationPushListener.STUDY_PUSH_ID, StationPushListener.JOURNEY_PUSH_ID],
            planned.Select(reminder => reminder.Id).Take(2)
        );
    }
}

/*
 * Walks the player over fifteen islands to prove that each listed spot can be reached on foot from
 * the landing. For each key the test first compares the places in the island's model with what the
 * game data may put there, then goes from spot to spot, nearest first, along corners found by
 * Footpath.
 */
using Driftwake;
using Driftwake.Islands.Data;
using Driftwake.Islands.ResOnIsland;
using Driftwake.Islands.Scenery;
using Driftwake.Islands.Voyage;
using Driver;
using Driver.Islands;
using Driver.Player;
using Driver.Shell;
using Engine.Collision;
using Engine.Data;

namespace Game.Tests.Islands;

public sealed class WalkTests
{
    /// <summary>From here a hand or a tool reaches a thing's middle.</summary>
    private const float Reach = 2.4f;

    /// <summary>
    /// The keys run from 1.1 to 1.15. The test compares their count with GetMaxIslands, so a change
    /// in the number of islands fails until this range follows.
    /// </summary>
    public static TheoryData<string> Islands => [.. Enumerable.Range(1, 15).Select(number => $"1.{number}")];

    [Theory]
    [MemberData(nameof(Islands))]
    public void Every_spot_can_be_walked_to_from_the_landing(string key)
    {
        using var game = Play.OnRaft().OnIsland(key);
        var (places, room) = (
            Scene.Find<EnvironmentModel>()!,
            game.Get<IslandsEnvironmentObjects>().GetPlace(game.Island(key).GetModel().IslandType)
        );
        Assert.True(
            places.GetMaxDropPlaces() >= room.MaxContainer
                && places.GetMaxEnemyPlaces() >= room.MaxEnemy
                && places.GetMaxTrashPlaces() >= room.MaxTrash
        );
        Assert.True(places.GetMaxResOnIslandPlaces() >= game.Get<ResOnIslandData>().GetResForIsland(key).Count);
        Assert.Equal(Islands.Count, game.Get<IslandsSystem>().GetMaxIslands());

        List<SceneObject> spots =
        [
            .. places.DropPlaces,
            .. places.ResOnIslandPlaces,
            .. places.ResourcesPlaces,
            .. places.StoryPlaces,
            .. Scene.FindAll<ResOnIslandComponentMarker>().Select(node => node.SceneObject),
        ];
        // The nearest spot is chosen anew from wherever the last walk ended. MinBy gives null on
        // an empty list, which ends the loop.
        while (spots.MinBy(spot => Vector3.Distance(spot.Position, game.Body.Position)) is { } next)
        {
            spots.Remove(next);
            foreach (
                var corner in Footpath.Find(game.Body.Position, next.Position, Reach)
                    ?? throw new InvalidOperationException($"No way to {next.Path}")
            )
                game.WalkTo(corner);
            // Height is ignored here, and half a unit is allowed beyond Reach, so stopping within
            // 2.9 counts as arrived.
            Assert.True(Vector3.Distance(game.Body.Position.Flat, next.Position.Flat) < Reach + 0.5f, next.Path);
            // Vitals are refilled after each spot, so that hunger, thirst or wounds do not build
            // up over a long walk.
            game.WithVital("Health", 100).WithVital("Thirst", 100).WithVital("Hunger", 100);
        }
    }
}

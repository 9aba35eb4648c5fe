using Driftwake.Enemies.Spawning;
using Driftwake.Islands;
using Driftwake.Islands.Chart;
using Driftwake.Islands.Rowing;
using Driftwake.Islands.SeaMap;
using Driftwake.Islands.Voyage;
using Driftwake.Raft.Markers;
using Driver.Player;
using Driver.Raft;
using Driver.Shop;
using Engine.UI;
using Index = Driftwake.Islands.Data.Index;

namespace Driver.Islands;

/// <summary>Rowing, sailing and the sea map. An island is named by its key, "1.2".</summary>
public static class IslandVerbs
{
    private const float Fade = 1.5f;
    private const float Glide = 0.9f;
    private const float Reach = 1.8f;

    extension(Play game)
    {
        public Position Whereabouts => game.Get<PlayerPositionManager>().Position;

        public IslandManager Island(string key) =>
            game.Get<IslandsGenerator>().GetIsland(new Index(key))
            ?? throw new PlayException($"Island {key} is not in sight");

        /// <summary>Arranges a radar on the raft, and with it the islands.</summary>
        public Play WithRadar() => game.Place("Radar", 2, 2);

        /// <summary>Arranges a radar, a boat, and the raft at this anchor with every region on the way scanned.</summary>
        public Play AtAnchor(int anchor)
        {
            foreach (var stop in game.Get<AnchorsTrip>().GetTrace(1, anchor)!)
            {
                game.Get<JourneyManager>().SetRegionOpen(stop);
                game.Get<AvailablePlacesManager>().VisitAnchor(stop);
            }
            game.Get<PlayerPositionManager>().StandToAnchor(anchor);
            return game.WithRadar().Place("Boat", -1, 1);
        }

        public Play NearIsland(string key) => game.AtAnchor(game.Get<IslandsSystem>().GetAnchor(new(key)));

        /// <summary>Arranges the player on the island's beach, by a free trip of a moment.</summary>
        public Play OnIsland(string key, bool withEnemies = false)
        {
            game.NearIsland(key).Island(key).MovingToIsland(1);
            return game.WaitForBeach(withEnemies);
        }

        /// <summary>Clicks the island on the horizon.</summary>
        public Play ChooseIsland(string key)
        {
            var peak = game.Island(key).Island.Position + Vector3.Up * 4;
            return game.TurnedTo(peak).Click(peak);
        }

        /// <summary>The marker that is shown over this point, if there is one.</summary>
        public Widget? MarkerOver(Vector3 point) =>
            Scene
                .FindAll<UIMarkerPanel>()
                .Find(panel => Vector2.Distance(panel.Marker.Position.XZ, point.XZ) < 0.1f)
                ?.Root;

        /// <summary>Arranges the player a step from the thing, looking at it.</summary>
        public Play StandBy(SceneObject thing)
        {
            game.Body.SetPosition(thing.Position + new Vector3(1.2f, 1.8f, 1.2f));
            return game.Wait(0.6f).TurnedTo(thing.Position + Vector3.Up * 0.8f).Wait(0.5f);
        }

        public Play RowTo(string key) => game.ChooseIsland(key).Click("Swim").Wait(Fade);

        /// <summary>Walks a stretch towards the nearest of the places, or taps it, by its marker if it has one, once within reach.</summary>
        public Play Approach(IEnumerable<Vector3> places)
        {
            // Nothing left to go to: what the step waits for may come by itself, and a real stall is the caller's to see.
            if (!places.Any())
                return game.Idle(1);
            var place = places.MinBy(each => Vector3.Distance(each, game.Body.Position));
            if (
                Footpath.Find(game.Body.Position, place, Reach) is [var corner, ..]
                && (place - game.Body.Position).Flat.Length() > Reach + 0.5f
            )
                return game.WalkTo(corner);
            if (game.Face(place).Wait(0.3f).MarkerOver(place) is { IsActive: true } marker)
                return game.Click(marker).Wait(1.5f);
            return game.Click(place).Wait(1.5f);
        }

        /// <summary>Unless its enemies are asked for, arranges the island without them.</summary>
        public Play WaitForBeach(bool withEnemies = false)
        {
            game.WaitUntil(() => game.Whereabouts == Position.Island, 60).Wait(0.6f).DeclineOffer();
            if (!withEnemies)
                game.Get<EnemySpawingManagerForIsland>().RemoveAllEnemies();
            return game;
        }

        public Play RowHome() => game.Click("Map").Click("UIBackToRaftPopup/Leave").Wait(Fade);

        public Play OpenMap() => game.Click("Map").Wait(Glide);

        public Play ClickAnchor(int anchor) => game.ClickChart(game.Get<MapIslandGenerator>().GetAnchor(anchor));

        public Play ClickChart(Vector3 point) =>
            game.Click(game.Get<MapWindowView>().GetCamera().WorldToScreen(point).XY);

        public Play SailTo(int anchor) => game.OpenMap().ClickAnchor(anchor).Click("Swim").Step(2);

        /// <summary>Arranges a region as scanned.</summary>
        public Play WithRegion(int region) => game.Do(_ => game.Get<JourneyManager>().SetRegionOpen(region));
    }
}

/*
 * Lists pictures of islands and of the voyage between them: every numbered island from the raft,
 * from the boat and from ashore, then the windows, the chart, sailing and the places of the menu's
 * scene. EachIsland makes one shot for each island from a single recipe, while the rest are
 * written out. Most begin with Noon, so that the light is alike, and then set up radar, region or
 * anchor before the step that relies on them. Inland and CloseBy place the view from points found
 * in the scene, which therefore has to be loaded first.
 */
using Brimora.Gui;
using Driftwake.Crafting.Purchase;
using Driftwake.Islands.Chart;
using Driftwake.Islands.Launcher;
using Driftwake.Islands.ResOnIsland;
using Driftwake.Islands.Rowing;
using Driftwake.Islands.Scenery;
using Driftwake.Islands.Voyage;
using Driftwake.Shell.Staging;
using Driver;
using Driver.Islands;
using Driver.Items;
using Driver.Player;
using Driver.Quests;
using Driver.Raft;
using Driver.Shell;

namespace Workbench.Shots;

internal sealed class IslandShots : IShotList
{
    /// <summary>
    /// EachIsland counts from 1 to this, so each key from 1.1 to 1.15 must name an island.
    /// </summary>
    private const int Islands = 15;

    /// <summary>
    /// The first three groups give 3 * 15 = 45 shots, and the last group grows with LocationsDb.
    /// Where a target's position is needed, it is read inside Do, since the game it comes from does
    /// not exist until the calls before it have run.
    /// </summary>
    public IEnumerable<Shot> Shots =>
        [
            .. EachIsland("isle-horizon", key =>
                Noon().NearIsland(key).StandAt(1, 1).Do(game => game.TurnedTo(game.Island(key).Island.Position))
            ),
            .. EachIsland("isle-rowing", key => Noon().NearIsland(key).RowTo(key).Idle(12).Step(2)),
            .. EachIsland("isle-ashore", key => Inland(Noon().OnIsland(key), metres: 7)),
            new("voyage/horizon", () =>
                Noon().WithRadar().Wait(6.5f).Do(game => game.TurnedTo(game.Island("1.1").Island.Position))
            ),
            new("voyage/fare", () => Noon().WithRadar().ChooseIsland("1.2")),
            new("voyage/needs-boat", () =>
                Noon()
                    .WithRadar()
                    .WithRegion(2)
                    .Do(game => game.Get<PlayerPositionManager>().StandToAnchor(2))
                    .ChooseIsland("1.4")
            ),
            new("voyage/leaving", () => Noon().OnIsland("1.1").Click("Map")),
            new("voyage/reeds", () =>
            {
                var game = Noon().OnIsland("1.1").WithQuest("Quest10");
                var reeds = Scene.FindAll<ResOnIslandComponentMarker>().Where(node => node.Type == ResType.Reed);
                // Picks the reed nearest to where the player landed. The island needs at least
                // one, as MinBy has nothing to return from an empty sequence.
                return game.StandBy(
                    reeds.MinBy(node => Vector3.Distance(node.SceneObject.Position, game.Body.Position))!.SceneObject
                );
            }),
            new("voyage/too-thirsty", () =>
                Opened<NeedWaterFoodWindowManager, NeedWaterFoodWindowManager.Data>(new(null, true, false))
            ),
            new("voyage/short-of-water", () =>
                Noon()
                    .WithVital("Thirst", 12)
                    .Do(game => game.Get<TryRemoveStatus>().Fire(new(0, 16, () => { }, "trip")))
            ),
            new("voyage/no-boat", () => Opened<NoBoatWindowManager, string>(NoBoatWindowManager.NeedBoat)),
            new("voyage/mining", () =>
                Noon()
                    .WithBackpack(("PickAxe", 1))
                    .OnIsland("1.4")
                    .Wait(6)
                    .Do(game =>
                        game.StandBy(
                            Scene
                                .FindAll<ResOnIslandComponentMarker>()
                                .First(node => node.Type == ResType.Copper)
                                .SceneObject
                        )
                    )
                    .Act()
                    .Wait(0.4f)
            ),
            new("voyage/beach", () =>
                Noon().OnIsland("1.2").Wait(6).Do(game => game.TurnedTo(game.Body.Position + new Vector3(-10, 0, 14)))
            ),
            // The volcano's fire is what shows of it at night.
            new("voyage/ember-by-night", () =>
                Play.OnRaft()
                    .SetClock(23)
                    .NearIsland("1.10")
                    .StandAt(1, 1)
                    .Do(game => game.TurnedTo(game.Island("1.10").Island.Position + Vector3.Up * 20))
                    .Wait(2)
            ),
            new("voyage/dusk", () => Inland(Play.OnRaft().SetClock(19).OnIsland("1.15"), metres: 14)),
            new("voyage/camp", () => Inland(Noon().OnIsland("1.1"), metres: 25).Wait(3)),
            new("voyage/chart-mid-sea", () => Noon().AtAnchor(3).OpenMap().Wait(1)),
            new("voyage/chart", () => Noon().WithRadar().OpenMap()),
            new("voyage/chart-out-of-reach", () =>
                Noon()
                    .WithRadar()
                    .OpenMap()
                    .Do(game => game.ClickChart(game.Get<MapIslandGenerator>().GetIsland(new(1, 5))))
                    .Wait(0.6f)
            ),
            new("voyage/chart-wide", () => Noon().AtAnchor(3).OpenMap().MoveTo(Screen.Center).Wheel(-8).Step(2)),
            new("voyage/set-sail", () => Noon().WithRadar().WithRegion(2).OpenMap().ClickAnchor(2)),
            new("voyage/under-sail", () => Noon().WithRadar().WithRegion(2).SailTo(2)),
            .. LocationsDb.Locations.Select(location => new Shot($"voyage/launcher-{location.Sample.Uid}", () =>
                CloseBy(location.Sample.Uid)
            )),
        ];

    /// <summary>The menu's camera, moved over to one of its places.</summary>
    private static Play CloseBy(string uid)
    {
        var game = Play.OnMenu();
        var place = game.Get<LocationView>(uid).GetPosition();
        // A place within one unit of the origin is viewed from 9 away and 4 up, any other from 150
        // away and 30 up.
        var (away, up) = place.Length() < 1 ? (9f, 4f) : (150f, 30f);
        // The direction is normalised, so the level distance is exactly away. For 150 the camera
        // moves by about -56 in X and -139 in Z, and it looks at a point 30 / 6 = 5 above the
        // place.
        var from = place - new Vector3(0.4f, 0, 1).Normalized * away + Vector3.Up * up;
        ((Seascape)Scene.FindByName(nameof(Seascape))!).SeenFrom(from, place + Vector3.Up * up / 6);
        return game.Idle(1);
    }

    /// <summary>
    /// The name is padded to two digits and the key is not: island 2 is isle-horizon/02 but is
    /// opened as 1.2. Padding keeps the names in numeric order when they are sorted as text.
    /// </summary>
    private static IEnumerable<Shot> EachIsland(string group, Func<string, Play> open) =>
        Enumerable.Range(1, Islands).Select(number => new Shot($"{group}/{number:d2}", () => open($"1.{number}")));

    /// <summary>
    /// Opens a window directly with the given value, without playing up to the event that would
    /// bring it on. The two steps let it appear before the picture. Callers write out both types
    /// because T cannot be inferred from the value.
    /// </summary>
    private static Play Opened<T, TValue>(TValue value)
        where T : IWindowManager => Noon().Do(game => game.Get<WindowsController>().Open<T, TValue>(value)).Step(2);

    /// <summary>
    /// The clock stands at 11, not 12. Shots at dusk or night start from Play.OnRaft instead and
    /// set their own hour.
    /// </summary>
    private static Play Noon() => Play.OnRaft().SetClock(11);

    /// <summary>
    /// Walks the given distance from the landing toward the island's viewpoint, then faces it. The
    /// game must already be on an island, since the viewpoint is looked up in the current scene;
    /// callers meet this by passing the result of OnIsland.
    /// </summary>
    private static Play Inland(Play game, float metres)
    {
        var view = Scene.Find<IslandPoints>()!.View!.Position;
        return game.WalkTo(Vector3.MoveTowards(game.Body.Position, view, metres)).TurnedTo(view);
    }
}

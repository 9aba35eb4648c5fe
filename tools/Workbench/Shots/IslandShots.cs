using Driftwake.Islands.Scenery;
using Driftwake.Islands.Voyage;
using Driver;
using Driver.Islands;
using Driver.Player;
using Driver.Raft;
using Driver.Shell;

namespace Workbench.Shots;

internal sealed class IslandShots : IShotList
{
    private const int Islands = 15;

    public IEnumerable<Shot> Shots =>
        [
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
            new("voyage/chart", () => Noon().WithRadar().OpenMap()),
            new("voyage/chart-wide", () => Noon().AtAnchor(3).OpenMap().MoveTo(Screen.Center).Wheel(-8).Step(2)),
            new("voyage/set-sail", () => Noon().WithRadar().WithRegion(2).OpenMap().ClickAnchor(2)),
            new("voyage/under-sail", () => Noon().WithRadar().WithRegion(2).SailTo(2)),
        ];

    private static IEnumerable<Shot> EachIsland(string group, Func<string, Play> open) =>
        Enumerable.Range(1, Islands).Select(number => new Shot($"{group}/{number:d2}", () => open($"1.{number}")));

    private static Play Noon() => Play.OnRaft().SetClock(11);

    private static Play Inland(Play game, float metres)
    {
        var view = Scene.Find<IslandPoints>()!.View!.Position;
        return game.WalkTo(Vector3.MoveTowards(game.Body.Position, view, metres)).TurnedTo(view);
    }
}

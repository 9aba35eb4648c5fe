using Driftwake.Islands.Scenery;
using Driver;
using Driver.Enemies;
using Driver.Islands;
using Driver.Player;
using Driver.Quests;
using Driver.Shell;
using Workbench.Bench;

namespace Workbench.Shots;

/// <summary>
/// The views that the frame bench times, and the richest island from high and low, so that a change made for speed can
/// be seen to leave them alike.
/// </summary>
internal sealed class BenchShots : IShotList
{
    public IEnumerable<Shot> Shots =>
        [
            .. FrameBench.Views.Select(view => new Shot($"bench/{view.Drawn}", () => view.Arrange(Play.Launch()))),
            new("bench/island-from-high-ground", () =>
                OnTheIsland((top, shore) => (Vector3.Lerp(shore, top, 0.6f) + Vector3.Up * 6, shore))
            ),
            new("bench/island-from-above", () =>
                OnTheIsland((top, shore) => (Vector3.Lerp(shore, top, 0.5f) + Vector3.Up * 25, top))
            ),
            new("bench/island-along-the-shore", () =>
                OnTheIsland((top, shore) => (shore, shore + Vector3.Cross(top - shore, Vector3.Up)))
            ),
        ];

    /// <summary>On the richest island, placed and turned by where its top and its landing are.</summary>
    private static Play OnTheIsland(Func<Vector3, Vector3, (Vector3 At, Vector3 Toward)> pose)
    {
        var game = Play.Launch().SetQuestsAside().Resume().OnIsland(FrameBench.RichestIsland, withEnemies: true);
        var points = Scene.Find<IslandPoints>()!;
        var (at, toward) = pose(points.View!.Position, points.PlayerSpawn.Position);
        return game.StandOn(at).TurnedTo(toward);
    }
}

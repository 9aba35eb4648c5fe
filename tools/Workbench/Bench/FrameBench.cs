using System.Diagnostics;
using Desktop.Windowing;
using Driver;
using Driver.Islands;
using Driver.Player;
using Driver.Raft;
using Driver.Shell;

namespace Workbench.Bench;

/// <summary>Whole frames, HUD and all, stepped and drawn in a real window of 1280 x 720. The first is the start raft.</summary>
internal sealed class FrameBench : IBenchmark
{
    private const int WarmUpFrames = 60;
    private const int TimedFrames = 200;

    private static readonly (string Name, Func<Play, Play> Arrange)[] Views =
    [
        ("frame_ms", game => game),
        ("big_raft_frame_ms", game => game.WithTown(pieces: 1000).StandAt(-2, 0).TurnedTo(new(0, 1, 12))),
        ("camp_frame_ms", game => game.OnIsland("1.1")),
        ("jungle_frame_ms", game => game.OnIsland("1.8")),
    ];

    public IEnumerable<(string Name, double Value, string Unit)> Figures()
    {
        using var window = new GameWindow(paced: false);
        foreach (var (name, arrange) in Views)
        {
            using var game = Play.Launch(window.Hosting);
            arrange(game.Resume());
            yield return (name, MedianMilliseconds(() => game.Step().Do(_ => window.Present())), "ms");
        }
    }

    private static double MedianMilliseconds(Action frame)
    {
        var times = new double[WarmUpFrames + TimedFrames];
        for (var i = 0; i < times.Length; i++)
        {
            var start = Stopwatch.GetTimestamp();
            frame();
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        return times.Skip(WarmUpFrames).Order().ElementAt(TimedFrames / 2);
    }
}

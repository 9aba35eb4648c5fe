using System.Diagnostics;
using Desktop.Windowing;
using Driver;
using Driver.Islands;
using Driver.Shell;

namespace Workbench.Bench;

/// <summary>Whole frames, stepped and drawn in a real window of 1280 x 720.</summary>
internal sealed class FrameBench : IBenchmark
{
    private const int WarmUpFrames = 60;
    private const int TimedFrames = 200;

    private static readonly (string Name, string Key)[] Islands =
    [
        ("camp_frame_ms", "1.1"),
        ("jungle_frame_ms", "1.8"),
    ];

    public IEnumerable<(string Name, double Value, string Unit)> Figures()
    {
        using var window = new GameWindow(paced: false);
        using (var game = Play.Launch(window.Hosting))
            yield return ("frame_ms", MedianMilliseconds(() => game.Step().Do(_ => window.Present())), "ms");
        foreach (var (name, key) in Islands)
        {
            using var game = Play.Launch(window.Hosting).Resume().OnIsland(key);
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

using System.Diagnostics;
using Desktop.Windowing;
using Driver;
using Driver.Islands;
using Driver.Player;
using Driver.Quests;
using Driver.Shell;
using Engine.Controls;
using Workbench.Shots;

namespace Workbench.Bench;

/// <summary>
/// The player walking ahead and looking from side to side, across the big raft and over the richest island, where
/// <see cref="FrameBench"/> stands still: what is kept from one frame to the next is tested only by moving. Per frame:
/// the median time, the drawing thread's CPU, and then, walked again with each pass finished before the next, the
/// shadow passes and the outlined one, whose triangles show what facing away saves.
/// </summary>
internal sealed class WalkBench : IBenchmark
{
    private const int WarmUpFrames = 30;
    private const int WalkedFrames = 300;

    /// <summary>The view swings this far to each side of the way ahead, once in so many frames.</summary>
    private const float SwingDegrees = 30;

    private const int SwingFrames = 150;

    /// <summary>Frames between the pictures written of each walk, where they are asked for.</summary>
    private const int FramesPerShot = 25;

    /// <summary>As the driver's view turns for a dragged pointer.</summary>
    private const float DegreesPerPixel = 0.2f;

    private static readonly (string Name, Func<Play, Play> Arrange)[] Walks =
    [
        ("walk_big", game => game.WithBigRaft().StandAt(-2.5f, 1).TurnedTo(new(-2.5f, 1.6f, 40))),
        ("walk_island", game => game.OnIsland(FrameBench.RichestIsland)),
    ];

    /// <summary>Where to write pictures of the walks, to look for shadows that crawl, pop or go missing.</summary>
    public static string? ShotsFolder { get; set; }

    public IEnumerable<(string Name, double Value, string Unit)> Figures()
    {
        using var window = new GameWindow(paced: false);
        foreach (var (name, arrange) in Walks)
        {
            foreach (var profiled in (bool[])[false, true])
            {
                using var game = Play.Launch(window.Hosting);
                // Past the lessons: the one on hooking debris turns the player to a crate and holds him there.
                arrange(game.SetQuestsAside().Resume());
                game.MoveTo(Screen.Center).Down(Key.MouseRight).Down(Key.W);
                var frame = 0;
                var times = new (double Wall, double Cpu)[WalkedFrames];
                for (; frame < WarmUpFrames; frame++)
                    Stride(game, window, frame);

                if (profiled)
                    window.Profile.Start();
                for (var i = 0; i < WalkedFrames; i++, frame++)
                {
                    var (start, cpu) = (Stopwatch.GetTimestamp(), ThreadCpuMilliseconds());
                    Stride(game, window, frame);
                    times[i] = (Stopwatch.GetElapsedTime(start).TotalMilliseconds, ThreadCpuMilliseconds() - cpu);
                    if (profiled && ShotsFolder is { } folder && i % FramesPerShot == 0)
                        ShotsVerb.Save(window, Path.Combine(folder, $"{name}-{i:d3}.png"));
                }
                game.Up(Key.W).Up(Key.MouseRight);

                if (!profiled)
                {
                    yield return ($"{name}_ms", Median(times, each => each.Wall), "ms");
                    yield return ($"{name}_main_cpu_ms", Median(times, each => each.Cpu), "ms");
                    continue;
                }
                foreach (var pass in window.Profile.Stop())
                    if (pass.Name.StartsWith("shadow", StringComparison.Ordinal) || pass.Name == "outlined")
                    {
                        var figure = $"{name}_{pass.Name.Replace(' ', '_')}";
                        yield return (figure + "_ms", pass.Milliseconds, "ms");
                        yield return (figure + "_triangles", pass.Triangles, "");
                    }
            }
        }
    }

    /// <summary>One frame of the walk, the pointer dragged by as much as the view turns in it.</summary>
    private static void Stride(Play game, GameWindow window, int frame)
    {
        var swing = MathF.Sin(MathF.Tau * (frame + 1) / SwingFrames);
        game.MoveTo(Screen.Center + new Vector2(SwingDegrees * swing / DegreesPerPixel, 0));
        window.Present();
    }

    private static double Median<T>(T[] frames, Func<T, double> figure)
    {
        var values = frames.Select(figure).Order().ToArray();
        return values[values.Length / 2];
    }

    /// <summary>What the calling thread has run for, as the kernel counts it in nanoseconds.</summary>
    private static double ThreadCpuMilliseconds() =>
        long.Parse(File.ReadAllText("/proc/thread-self/schedstat").Split(' ')[0]) / 1e6;
}

using System.Diagnostics;
using Desktop.Windowing;
using Driver;
using Driver.Enemies;
using Driver.Islands;
using Driver.Player;
using Driver.Raft;
using Driver.Shell;

namespace Workbench.Bench;

/// <summary>
/// Whole frames, HUD and all, stepped and drawn in a real window of 1280 x 720; then the same frames only stepped, and
/// what they allocate. The first view is the start raft with its shark, the second the raft of a long game.
/// </summary>
internal sealed class FrameBench : IBenchmark
{
    private const int WarmUpFrames = 60;
    private const int TimedFrames = 200;

    public static readonly View[] Views =
    [
        new("frame_ms", "step_ms", "alloc_bytes", game => game.Idle(12).Do(game => game.TurnedTo(game.SharkInSight))),
        new("frame_big_ms", "step_big_ms", "alloc_big_bytes", game => game.WithBigRaft()),
        new("frame_island_ms", "step_island_ms", null, game => game.OnIsland(RichestIsland, withEnemies: true)),
    ];

    /// <summary>The island with the most to draw: a jungle, and three kinds of enemy.</summary>
    public const string RichestIsland = "1.8";

    public IEnumerable<(string Name, double Value, string Unit)> Figures()
    {
        using var window = new GameWindow(paced: false);
        foreach (var view in Views)
        {
            using var game = Play.Launch(window.Hosting);
            view.Arrange(game.Resume());
            yield return (view.Drawn, Frames(() => game.Step().Do(_ => window.Present())).Median, "ms");
            var stepped = Frames(() => game.Step());
            yield return (view.Stepped, stepped.Median, "ms");
            if (view.Allocated is { } allocated)
            {
                var drawn = Frames(() => game.Step().Do(_ => window.Present()));
                yield return (allocated, Math.Max(stepped.Bytes, drawn.Bytes), "B");
            }
        }
    }

    /// <summary>Each view in turn, arranged in a game of its own that has drawn into the window for some frames.</summary>
    public static IEnumerable<(View View, Play Game)> Opened(GameWindow window, int warmUpFrames)
    {
        foreach (var view in Views)
        {
            using var game = Play.Launch(window.Hosting);
            view.Arrange(game.Resume());
            for (var i = 0; i < warmUpFrames; i++)
                game.Step().Do(_ => window.Present());
            yield return (view, game);
        }
    }

    /// <summary>The median time, and the bytes that a frame allocates on average, on any thread.</summary>
    private static (double Median, double Bytes) Frames(Action frame)
    {
        for (var i = 0; i < WarmUpFrames; i++)
            frame();

        var times = new double[TimedFrames];
        var allocated = GC.GetTotalAllocatedBytes(precise: true);
        for (var i = 0; i < times.Length; i++)
        {
            var start = Stopwatch.GetTimestamp();
            frame();
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        allocated = GC.GetTotalAllocatedBytes(precise: true) - allocated;

        Array.Sort(times);
        return (times[TimedFrames / 2], (double)allocated / TimedFrames);
    }

    public sealed record View(string Drawn, string Stepped, string? Allocated, Func<Play, Play> Arrange);
}

internal static class BenchArrangements
{
    public const int BigRaftPieces = 1000;
    public const int BigRaftStations = 30;

    extension(Play game)
    {
        /// <summary>A thousand pieces with thirty stations, seen from the start raft along the rows of huts.</summary>
        public Play WithBigRaft() =>
            game.WithTown(BigRaftPieces, BigRaftStations).StandAt(-2, 0).TurnedTo(new(0, 1, 12));

        /// <summary>Where the shark swims, once it has reached its ring round the raft.</summary>
        public Vector3 SharkInSight => game.Shark.GetObject.Position;
    }
}

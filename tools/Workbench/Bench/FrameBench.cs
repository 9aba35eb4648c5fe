using System.Diagnostics;
using Desktop.Windowing;
using Driver;
using Driver.Enemies;
using Driver.Islands;
using Driver.Player;
using Driver.Quests;
using Driver.Raft;
using Driver.Shell;

namespace Workbench.Bench;

/// <summary>
/// Whole frames, HUD and all, stepped and drawn in a real window of 1280 x 720; then the same frames only stepped, and
/// what they allocate. The first view is the start raft with its shark, the second the raft of a long game. The share
/// of the drawn frames whose solids the second drawing thread shared shows that it did start.
/// </summary>
internal sealed class FrameBench : IBenchmark
{
    private const int WarmUpFrames = 60;
    private const int TimedFrames = 200;
    private const string GiftButton = "SpecialOffer";

    public static readonly View[] Views =
    [
        new("frame_ms", "step_ms", "alloc_bytes", game =>
            game.Resume().Idle(12).WatchingTheShark(WarmUpFrames + TimedFrames / 2)
        ),
        new("frame_big_ms", "step_big_ms", "alloc_big_bytes", game => game.Resume().WithBigRaft()),
        // Past the lessons, during which an island sends only the first of its enemies. The gift's button joins the HUD
        // a moment into such a game: on the raft, so that its icon is not first drawn among the frames timed.
        new("frame_island_ms", "step_island_ms", null, game =>
            game.SetQuestsAside().Resume().See(GiftButton).OnIsland(RichestIsland, withEnemies: true)
        ),
    ];

    /// <summary>The island with the most to draw: a jungle, and three kinds of enemy.</summary>
    public const string RichestIsland = "1.8";

    public IEnumerable<(string Name, double Value, string Unit)> Figures()
    {
        using var window = new GameWindow(paced: false);
        foreach (var view in Views)
        {
            using var game = Play.Launch(window.Hosting);
            view.Arrange(game);
            var shared = window.SharedViews;
            yield return (view.Drawn, Frames(() => game.Step().Do(_ => window.Present())).Median, "ms");
            yield return (
                view.Drawn.Replace("_ms", "_shared"),
                (double)(window.SharedViews - shared) / (WarmUpFrames + TimedFrames),
                ""
            );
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
            view.Arrange(game);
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

    /// <summary>How far out toward the shark the debris floats, as a share of the way.</summary>
    private const float DebrisShare = 0.6f;

    extension(Play game)
    {
        /// <summary>A thousand pieces with thirty stations, seen from the start raft along the rows of huts.</summary>
        public Play WithBigRaft() =>
            game.WithTown(BigRaftPieces, BigRaftStations).StandAt(-2, 0).TurnedTo(new(0, 1, 12));

        /// <summary>
        /// Looks out to where the shark will be after so many frames, so that it swims across the view while they are
        /// drawn, with debris drifting between; the shark must have reached its ring round the raft.
        /// </summary>
        public Play WatchingTheShark(int frames)
        {
            var ahead = game.SharkAhead(frames);
            return game.SpawnDebris("Plank", ahead.X * DebrisShare, ahead.Z * DebrisShare)
                .SpawnDebris("Crate", ahead.X * DebrisShare - 1, ahead.Z * DebrisShare + 2)
                .TurnedTo(ahead);
        }

        /// <summary>Where the shark will be after so many frames, going on round its ring at the pace of the last one.</summary>
        private Vector3 SharkAhead(int frames)
        {
            // The ring's middle is the world's, where the start raft lies.
            var before = game.Shark.GetObject.Position;
            var now = game.Step().Shark.GetObject.Position;
            var (from, to) = (MathF.Atan2(before.Z, before.X), MathF.Atan2(now.Z, now.X));
            var bearing = to + MathF.IEEERemainder(to - from, MathF.Tau) * frames;
            var radius = now.Flat.Length();
            return new(radius * MathF.Cos(bearing), now.Y, radius * MathF.Sin(bearing));
        }
    }
}

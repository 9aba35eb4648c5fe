/*
 * Measures the engine without the game: one frame, one ray and one walking step, each as its own
 * timed loop on the same booted scene. Populate fills that scene, and Measure runs a piece of work
 * untimed until it is warm before timing it. The figures come from an iterator, so each
 * measurement runs only when the caller asks for the next figure, and the host lives until the
 * enumeration ends. The order matters: the walker joins the scene only after the frame and the ray
 * are timed.
 */
using System.Diagnostics;
using Engine.Animation;
using Engine.Collision;

namespace Workbench.Bench;

/// <summary>The engine alone under a heavy scene: 5,000 objects, 1,000 colliders, 200 of them moving, 50 animated.</summary>
internal sealed class EngineBench : IBenchmark
{
    private const int Objects = 5000;
    private const int Colliders = 1000;
    private const int Moving = 200;
    private const int Animated = 50;
    private const int TilesPerRow = 28;
    private const float TileSize = 1.5f;
    private const float DeckMiddle = TilesPerRow * TileSize / 2;
    private const float FrameSeconds = 1 / 60f;

    /// <summary>Long enough for the runtime to have compiled its fastest code, and for every list to have grown.</summary>
    private const int WarmUpRuns = 5000;

    private const int TimedRuns = 3000;

    private static readonly Clip Stride = Clip.Loop("Stride", 1)
        .At(0.25f)
        .Turn("Arm", 30, 0, 0)
        .Turn("Leg", -30, 0, 0)
        .At(0.75f)
        .Turn("Arm", -30, 0, 0)
        .Turn("Leg", 30, 0, 0);

    public IEnumerable<(string Name, double Value, string Unit)> Figures()
    {
        using var host = Host.Boot(new() { Scenes = [new("Bench", Populate)], Log = FailOnError });

        var frame = Measure(() => host.Step(FrameSeconds));
        yield return ("engine.frame", frame.Median, "ms");
        yield return ("engine.frame.p99", frame.Slow, "ms");
        yield return ("engine.frame.allocated", frame.Bytes, "B");

        var sight = new Ray(new(DeckMiddle, 1.5f, DeckMiddle), new(1, -0.3f, 0.6f));
        var ray = Measure(() => Physics.Raycast(sight, out _, 20));
        yield return ("engine.ray", ray.Median * 1000, "us");

        // The host is not stepped here, so only the controller's move and the turn are timed. Half
        // a degree and 1/30 of a unit forward per run close a circle in 720 runs, about 3.8 units
        // in radius, which keeps an unhindered walker over the deck.
        var walker = Scene.Active.Add("Walker", new(DeckMiddle, 2, DeckMiddle)).Add<CharacterController>();
        var walk = Measure(() =>
        {
            walker.SceneObject.Rotate(0, 0.5f, 0);
            walker.Move((walker.SceneObject.Forward * 2 + Vector3.Down) * FrameSeconds);
        });
        yield return ("engine.walk", walk.Median * 1000, "us");
    }

    private static void Populate(Scene scene)
    {
        // Integer division fills the deck row by row: tile 30 lands in column 2 of row 1, at (3,
        // 0, 1.5).
        for (var i = 0; i < Colliders - Moving; i++)
            scene
                .Add("Tile", new Vector3(i % TilesPerRow, 0, i / TilesPerRow) * TileSize)
                .Add(new BoxCollider { Size = new(TileSize, 0.24f, TileSize) });

        for (var i = 0; i < Moving; i++)
        {
            var drifter = scene.Add("Drifter", new(Rng.Range(0, 2 * DeckMiddle), 0.3f, Rng.Range(0, 2 * DeckMiddle)));
            drifter.Rotate(0, Rng.Range(0f, 360f), 0);
            drifter.Add(new BoxCollider { Size = new(0.8f, 0.4f, 0.4f), IsTrigger = i % 2 == 0 });
            drifter.Add<Drifter>();
            if (i >= Animated)
                continue;
            // The names must match those that Stride turns.
            drifter.AddChild("Arm");
            drifter.AddChild("Leg");
            drifter.Add(new Animator(Stride));
        }

        var owners = scene.Top.Children.ToArray();
        // Arms and legs already count towards the total; plain children, dealt out in turn to the
        // top-level objects, make up the rest.
        for (var count = scene.Top.Tree().Count() - 1; count < Objects; count++)
            owners[count % owners.Length].AddChild("Detail");
    }

    /// <summary>Times are milliseconds. All three figures are for one run.</summary>
    private static (double Median, double Slow, double Bytes) Measure(Action work)
    {
        for (var i = 0; i < WarmUpRuns; i++)
            work();

        var times = new double[TimedRuns];
        // Read after the array of times is made, so that the array is not charged to the work.
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < times.Length; i++)
        {
            var start = Stopwatch.GetTimestamp();
            work();
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;

        Array.Sort(times);
        // The sorted times are read at 1500 and 2970, while the bytes are a mean over the timed
        // runs.
        return (times[TimedRuns / 2], times[TimedRuns * 99 / 100], (double)allocated / TimedRuns);
    }

    private static void FailOnError(LogEntry entry)
    {
        if (entry.Level == LogLevel.Error)
            throw new InvalidOperationException(entry.ToString());
    }

    /// <summary>Circles through the deck and listens, so that every step has contacts to find, begin and end.</summary>
    private sealed class Drifter : Component, ITriggerEnter, IContactEnter
    {
        public void OnTriggerEnter(Collider other) { }

        public void OnContactEnter(Collider other) { }

        protected override void Update()
        {
            // At 30 degrees and one unit a second, a circle takes 12 seconds and is about 1.9
            // units in radius.
            SceneObject.Rotate(0, 30 * Time.Delta, 0);
            SceneObject.Position += SceneObject.Forward * Time.Delta;
        }
    }
}

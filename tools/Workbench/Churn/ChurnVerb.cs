using System.Diagnostics;
using System.Runtime.CompilerServices;
using Desktop.Windowing;
using Driver;
using Driver.Enemies;
using Driver.Islands;
using Driver.Player;
using Driver.Quests;
using Driver.Shell;
using Engine.Audio;
using Engine.Scenes;

namespace Workbench.Churn;

/// <summary>
/// Goes back and forth between the menu and the raft, and from the raft to an island and home, in a real window, and
/// fails if a raft scene left for the menu stays alive, or if managed or resident memory or the meshes and textures in
/// video memory keep growing.
/// </summary>
internal static class ChurnVerb
{
    private const string Island = "1.1";

    // Long enough for the scene to settle, its fades and its loading done.
    private const int SettlingFrames = 120;

    private const int Full = 100;

    // What one pass may add for good reasons: a cache filled a little further, a pool grown by one.
    private const double MemoryGrowth = 1.15;
    private const double ResourceGrowth = 1.25;

    public static int Run(Arguments arguments)
    {
        var changes = int.Parse(arguments.Value("changes") ?? "50");
        var visits = int.Parse(arguments.Value("visits") ?? "20");
        using var window = new GameWindow(paced: false);
        Play.FrameEnded += window.Present;
        using var game = Play.Launch(window.Hosting).SetQuestsAside().Resume().WithRadar();

        // One pass of each first, so that what loads once and stays is in the first figures.
        Pass(game, 1, 1);
        var before = Measure(game, window);
        var firstRaft = ActiveSceneWeakly();
        var trips = Math.Max(0, changes / 2 - 1);
        Pass(game, trips, 0);
        var raftKept = trips > 0 && IsKept(firstRaft);
        Pass(game, 0, Math.Max(0, visits - 1));
        var after = Measure(game, window);

        Console.WriteLine($"managed_mb {before.Megabytes:0.0} -> {after.Megabytes:0.0}");
        Console.WriteLine($"resident_mb {before.Resident:0.0} -> {after.Resident:0.0}");
        Console.WriteLine($"live_meshes {before.Meshes} -> {after.Meshes}");
        Console.WriteLine($"live_textures {before.Textures} -> {after.Textures}");
        Console.WriteLine($"live_voices {before.Voices} -> {after.Voices}");
        Console.WriteLine($"first_raft_kept {raftKept}");
        if (raftKept)
            Console.Error.WriteLine($"After {trips} trips to the menu, the first raft scene is still alive.");
        var flat =
            !raftKept
            && after.Megabytes <= before.Megabytes * MemoryGrowth
            && after.Resident <= before.Resident * MemoryGrowth
            && after.Meshes <= before.Meshes * ResourceGrowth
            && after.Textures <= before.Textures * ResourceGrowth
            && after.Voices <= before.Voices * ResourceGrowth;
        if (!flat)
            Console.Error.WriteLine(
                $"After {changes} scene changes and {visits} island visits, something kept growing."
            );
        return flat ? 0 : 1;
    }

    /// <summary>
    /// Each round trip to the menu is two scene changes. The radar placed at launch is saved with the raft. The player
    /// is kept fed, and the shark, which would hold the raft back, is set aside until the next scene change.
    /// </summary>
    private static void Pass(Play game, int roundTrips, int visits)
    {
        for (var trip = 0; trip < roundTrips; trip++)
            game.LeaveToMenu().Resume();
        if (visits > 0)
            game.SetSharkAside();
        for (var visit = 0; visit < visits; visit++)
        {
            game.WithVital("Thirst", Full).WithVital("Hunger", Full);
            game.RowTo(Island).WaitForBeach().RowHome().Wait(1);
            // After the second trip the player is asked for a rating, once.
            if (game.Shows("RateUsWindowView"))
                game.Click("RateUsWindowView/Close");
        }
    }

    /// <summary>From a frame of its own, so that nothing here keeps the scene alive.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference ActiveSceneWeakly() => new(Scene.Active);

    private static bool IsKept(WeakReference scene)
    {
        CollectAll();
        return scene.IsAlive;
    }

    private static void CollectAll()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
    }

    private static (double Megabytes, double Resident, int Meshes, int Textures, int Voices) Measure(
        Play game,
        GameWindow window
    )
    {
        // The same place and view each time, so that the same things are in sight.
        game.StandAt(-2, 0).TurnedTo(new(0, 1, 12)).Step(SettlingFrames);
        CollectAll();
        var (meshes, textures) = window.LiveResources();
        using var process = Process.GetCurrentProcess();
        return (
            GC.GetTotalMemory(forceFullCollection: true) / 1e6,
            process.WorkingSet64 / 1e6,
            meshes,
            textures,
            Mixer.Voices.Length
        );
    }
}

using System.Runtime.CompilerServices;
using Driver;
using Driver.Islands;
using Driver.Quests;
using Driver.Shell;
using Engine.Scenes;
using Xunit.Abstractions;

namespace Game.Tests.Hardening;

/// <summary>Going to the menu and back many times leaves nothing of the old scenes behind.</summary>
public sealed class ChurnTests(ITestOutputHelper output)
{
    private const int RoundTrips = 6;
    private const string Island = "1.1";

    // A cache filled a little further is allowed; one raft scene kept alive is about 2.5 MB.
    private const double AllowedMegabytes = 0.5;

    [Fact]
    public void Scene_changes_leave_no_old_scene_alive_and_memory_flat()
    {
        using var game = Play.Launch().SetQuestsAside().Resume();
        game.LeaveToMenu().Resume().Step(30);
        var oldRaft = EverythingInScene();
        var start = Megabytes();

        var figures = new List<double>();
        for (var trip = 0; trip < RoundTrips; trip++)
        {
            game.LeaveToMenu().Resume().Step(30);
            figures.Add(Megabytes());
            output.WriteLine($"change {2 * (trip + 1)}: {figures[^1]:0.00} MB");
        }

        var kept = oldRaft.Where(reference => reference.IsAlive).Select(reference => reference.Target).ToList();
        Assert.True(
            kept.Count == 0,
            $"{kept.Count} objects of the first raft scene are still alive: {kept.FirstOrDefault()}"
        );
        Assert.True(
            figures[^1] - start < AllowedMegabytes,
            $"Managed memory went from {start:0.00} to {figures[^1]:0.00} MB"
        );
    }

    /// <summary>
    /// A restart ends the run without unloading its scene. Anything that outlives it there, as a listener on a plain
    /// static, kept every earlier game alive and saved them all again at each quit, so a long run of tests crawled.
    /// </summary>
    [Fact]
    public void A_restart_leaves_nothing_of_the_run_before_alive()
    {
        using var game = Play.OnRaft().Step(30);
        var firstRun = EverythingInScene();

        game.Restart().Step(30).Restart().Step(30);
        Megabytes();

        var kept = firstRun.Where(reference => reference.IsAlive).Select(reference => reference.Target).ToList();
        Assert.True(
            kept.Count == 0,
            $"{kept.Count} objects of the first run are still alive, among them {kept.FirstOrDefault()}"
        );
    }

    [Fact]
    public void An_island_left_behind_leaves_nothing_of_itself_alive()
    {
        using var game = Play.Launch().SetQuestsAside().Resume().WithRadar();
        game.RowTo(Island).WaitForBeach();
        var firstVisit = EverythingInScene();
        game.RowHome().Wait(1);
        for (var visit = 0; visit < 2; visit++)
        {
            game.RowTo(Island).WaitForBeach().RowHome().Wait(1);
            // After the second trip the player is asked for a rating, once.
            if (game.Shows("RateUsWindowView"))
                game.Click("RateUsWindowView/Close");
        }

        var inScene = EverythingInScene().Select(reference => reference.Target).ToHashSet();
        Megabytes();
        var kept = firstVisit
            .Select(reference => reference.Target)
            .OfType<SceneObject>()
            .Where(sceneObject => !inScene.Contains(sceneObject))
            .ToList();
        Assert.True(
            kept.Count == 0,
            $"{kept.Count} objects of the first visit are still alive, among them {string.Join(", ", kept.Take(3).Select(o => o.Name))}"
        );
    }

    private static double Megabytes()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        return GC.GetTotalMemory(forceFullCollection: true) / 1e6;
    }

    /// <summary>
    /// Weakly, so that the test itself keeps nothing alive; the scene is looked up in here, since a build without
    /// optimisation keeps every value a method handled alive until it returns.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static List<WeakReference> EverythingInScene()
    {
        var all = new List<WeakReference>();
        var open = new Stack<SceneObject>([Scene.Active.Top]);
        while (open.TryPop(out var sceneObject))
        {
            all.Add(new WeakReference(sceneObject));
            foreach (var child in sceneObject.Children)
                open.Push(child);
        }
        return all;
    }
}

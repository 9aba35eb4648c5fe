using System.Diagnostics;
using Brimora.Levels;
using Desktop.Windowing;
using Driftwake.Shell;
using Driftwake.Shell.Splash;
using Driver;
using Driver.Raft;
using Driver.Shell;
using Driver.Shop;

namespace Workbench.Bench;

/// <summary>
/// A fresh process, timed from its start: the first splash frame and the loading of the menu; then, once a big raft is
/// saved and the game started again, the click on resume to the raft's first frame; and the process's peak memory.
/// Every frame is drawn, as in the game.
/// </summary>
internal sealed class StartupBench : IBenchmark
{
    public const string ChildOption = "startup-child";

    private const int PlayedFrames = 120;
    private const string MenuPlay = "MainScreenWindow2/Play";

    /// <summary>Two frames of the idle pace, the second of which is past the splash's wait, whatever the rounding.</summary>
    private const float LastSplashSeconds = 0.15f;

    public IEnumerable<(string Name, double Value, string Unit)> Figures()
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!) { RedirectStandardOutput = true };
        // Started as `dotnet Workbench.dll` the process is the runtime's host, which needs the assembly again; started
        // by its own launcher (as `dotnet run` does) the process is the program, and the assembly would be its verb.
        var assembly = Environment.GetCommandLineArgs()[0];
        if (!IsOwnLauncher(Environment.ProcessPath!, assembly))
            start.ArgumentList.Add(assembly);
        start.ArgumentList.Add("bench");
        start.ArgumentList.Add($"--{ChildOption}");
        using var child = Process.Start(start)!;
        var lines = child.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        child.WaitForExit();
        if (child.ExitCode != 0)
            throw new PlayException($"The timed start failed with {child.ExitCode}");

        foreach (var line in lines)
            if (line.Split(' ') is [var name, var value, var unit])
                yield return (name, double.Parse(value), unit);
    }

    /// <summary>True when the process is the program's own launcher, named as its assembly is, rather than the host.</summary>
    private static bool IsOwnLauncher(string process, string assembly) =>
        string.Equals(
            Path.GetFileNameWithoutExtension(process),
            Path.GetFileNameWithoutExtension(assembly),
            StringComparison.OrdinalIgnoreCase
        );

    /// <summary>The loading screen is gone, so the raft shows.</summary>
    private static bool RaftShows(Play game) => !game.Get<Loading>().Root.IsActive;

    /// <summary>What the fresh process does and prints.</summary>
    public static IEnumerable<(string Name, double Value, string Unit)> Measure()
    {
        // As the program does.
        GameSetup.Preload();
        using var window = new GameWindow(paced: false);
        Play.FrameEnded += window.Present;

        // The first step draws the splash.
        var game = Play.Launch(window.Hosting);
        var splash = (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds;
        try
        {
            // The splash's own wait, all but its last frames; then from the frame that loads the menu to its first.
            game.Idle(SplashScreenView.Pause - LastSplashSeconds);
            var menu = Stopwatch.StartNew();
            game.Idle(LastSplashSeconds).WaitUntil(() => game.Shows(MenuPlay), 60);
            yield return ("menu_ms", splash + menu.Elapsed.TotalMilliseconds, "ms");

            game.Resume().WithBigRaft().Step(10).Restart().SetSpecialOfferAside().PassSplash();
            var load = Stopwatch.StartNew();
            game.Click(MenuPlay);
            game.WaitUntil(() => Scene.Active.Name == SceneNames.Game && RaftShows(game), 60);
            var elapsed = load.Elapsed.TotalMilliseconds;
            if (game.Builder.GetConstructions().Count < BenchArrangements.BigRaftPieces)
                throw new PlayException(
                    $"The resumed game has {game.Builder.GetConstructions().Count} pieces, not the big raft"
                );
            yield return ("load_big_ms", elapsed, "ms");

            game.EnterGame().Step(PlayedFrames);
            yield return ("memory_mb", Process.GetCurrentProcess().PeakWorkingSet64 / (1024.0 * 1024), "MB");
        }
        finally
        {
            game.Dispose();
            Play.FrameEnded -= window.Present;
        }
    }
}

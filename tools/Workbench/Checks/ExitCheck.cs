using Brimora.Gui;
using Brimora.Levels;
using Driftwake.Islands.Rowing;
using Driftwake.Shell.GameOver;
using Driftwake.Shell.Splash;
using Driver;
using Engine.Controls;
using Workbench.Shots;

namespace Workbench.Checks;

/// <summary>
/// Opens every screen that has a shot, and leaves it twice over: once by Escape alone, once by the close buttons
/// alone. Each way must lead back to where the scene begins (the plain HUD, the menu, the choice of a way back after
/// a death) within a few presses, waiting out loading and a boat trip. A screen with no close button is Escape's alone.
/// </summary>
internal sealed class ExitCheck : ICheck
{
    private const int MostPresses = 12;

    /// <summary>Seconds of loading or rowing that the way out waits through.</summary>
    private const int LongestPassing = 30 * 60;

    /// <summary>Buttons that close what they are on without choosing anything.</summary>
    public static readonly string[] WayOuts =
    [
        "Close",
        "Back",
        "No",
        "Cancel",
        "Skip",
        "Ok",
        "Continue",
        "Stay",
        "SuperboxWindowReceivePrize/Take",
    ];

    /// <summary>A loading screen held up by hand, with no scene on its way behind it.</summary>
    private static readonly string[] Frozen = ["shell/loading"];

    public IEnumerable<string> Problems() =>
        Shot
            .All.Where(shot => shot.Size is null && !Frozen.Contains(shot.Name))
            .SelectMany(shot => new[] { ByEscape, ByButtons }.Select(way => ProblemOf(shot, way)))
            .OfType<string>();

    /// <summary>In a scene with nothing open over what it begins with, and the back key free.</summary>
    public static bool IsHome =>
        Scene.Active.Name != SceneNames.Splash
        && !IsLoading
        && Injector.Current.TryResolve<WindowsController>() is { } windows
        && (windows.OpenWindows() <= 1 || IsChoosingAWayBack(windows))
        && !AbstractWindowPrefab.IsBackKeyTaken;

    /// <summary>After a death, the choice of a way back to the raft is where the scene goes on from.</summary>
    private static bool IsChoosingAWayBack(WindowsController windows) =>
        Scene.Active.Name == SceneNames.GameOver
        && Scene.FindAll<RespawnWindowView>().Exists(window => window.IsActiveAndEnabled)
        && windows.OpenWindows() == 2;

    /// <summary>A loading screen or a boat trip, which nothing but time or money ends.</summary>
    public static bool IsPassing =>
        Scene.Active.Name == SceneNames.Splash
        || IsLoading
        || Scene.FindAll<SwimIslandWindow>().Exists(window => window.IsActiveAndEnabled);

    private static bool IsLoading => Injector.Current.TryResolve<Loading>() is { Root.IsActive: true };

    private static bool ByEscape(Play game)
    {
        game.Press(Key.Escape).Wait(0.5f);
        return true;
    }

    private static bool ByButtons(Play game)
    {
        if (Reachable(game, WayOuts) is not { } shut)
            return false;
        game.Click(shut).Wait(0.5f);
        return true;
    }

    private static string? ProblemOf(Shot shot, Func<Play, bool> leave)
    {
        var way = leave == ByEscape ? "Escape" : "the close buttons";
        try
        {
            using var game = shot.Open().Wait(ShotsVerb.SettleSeconds);
            // A model or an effect alone, with no game round it.
            if (IsHome || Injector.Current.TryResolve<WindowsController>() is null)
                return null;
            var waited = 0;
            for (var press = 0; press < MostPresses; press++)
            {
                if (IsPassing && waited++ < LongestPassing)
                {
                    game.Idle(1);
                    press--;
                }
                else if (!leave(game))
                    return null;
                if (IsHome || Application.QuitRequested)
                    return null;
            }
            return $"exit {shot.Name}: {way} did not lead out of it. On screen in {Scene.Active.Name}:\n{game.DescribeScreen()}";
        }
        catch (PlayException failure)
        {
            return $"exit {shot.Name} by {way}: {failure.Message}";
        }
    }

    /// <summary>The first of these, topmost first, that a press would reach, and where to press it.</summary>
    public static Vector2? Reachable(Play game, params string[] queries)
    {
        foreach (var query in queries)
        foreach (var widget in Enumerable.Reverse(game.FindAll(query)))
            if (Play.ReachablePoint(widget) is { } point)
                return point;
        return null;
    }
}

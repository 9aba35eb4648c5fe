using Brimora.Levels;
using Driftwake.Islands.Rowing;
using Driftwake.Shell.Splash;
using Driver;

namespace Workbench;

/// <summary>What a player who wants out of a screen presses, and what they can only wait through.</summary>
internal static class WayOut
{
    /// <summary>Buttons that close what they are on without choosing anything.</summary>
    public static readonly string[] Buttons =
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

    /// <summary>Seconds of a loading screen or a boat trip that a way out waits through.</summary>
    public const int LongestPassing = 30 * 60;

    /// <summary>A loading screen or a boat trip, which nothing but time or money ends.</summary>
    public static bool IsPassing =>
        Scene.Active.Name == SceneNames.Splash
        || IsLoading
        || Scene.FindAll<SwimIslandWindow>().Exists(window => window.IsActiveAndEnabled);

    public static bool IsLoading => Injector.Current.TryResolve<Loading>() is { Root.IsActive: true };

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

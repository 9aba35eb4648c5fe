using Brimora.Gui;
using Brimora.Levels;
using Driftwake.Shell.GameOver;
using Driver;
using Engine.Controls;
using Engine.Data;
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

    /// <summary>A loading screen held up by hand, with no scene on its way behind it.</summary>
    private static readonly string[] Frozen = ["shell/loading"];

    // An error that stops every screen from opening, a binding missing, is one line and not one for each way out.
    public IEnumerable<string> Problems() =>
        Failure.Gathered(
            "exit",
            from shot in Shot.All.Where(shot => shot.Size is null && !Frozen.Contains(shot.Name))
            from way in new[] { ByEscape, ByButtons }
            let problem = ProblemOf(shot, way)
            where problem is not null
            select problem.Value
        );

    /// <summary>In a scene with nothing open over what it begins with, and the back key free.</summary>
    public static bool IsHome =>
        Scene.Active.Name != SceneNames.Splash
        && !WayOut.IsLoading
        && Injector.Current.TryResolve<WindowsController>() is { } windows
        && (windows.OpenWindows() <= 1 || IsChoosingAWayBack(windows))
        && !AbstractWindowPrefab.IsBackKeyTaken;

    /// <summary>After a death, the choice of a way back to the raft is where the scene goes on from.</summary>
    private static bool IsChoosingAWayBack(WindowsController windows) =>
        Scene.Active.Name == SceneNames.GameOver
        && Scene.FindAll<RespawnWindowView>().Exists(window => window.IsActiveAndEnabled)
        && windows.OpenWindows() == 2;

    private static bool ByEscape(Play game)
    {
        game.Press(Key.Escape).Wait(0.5f);
        return true;
    }

    private static bool ByButtons(Play game)
    {
        if (WayOut.Reachable(game, WayOut.Buttons) is not { } shut)
            return false;
        game.Click(shut).Wait(0.5f);
        return true;
    }

    private static (string Where, string Fault)? ProblemOf(Shot shot, Func<Play, bool> leave)
    {
        var way = leave == ByEscape ? "Escape" : "the close buttons";
        var where = $"{shot.Name} by {way}";
        try
        {
            using var game = shot.Open().Wait(ShotsVerb.SettleSeconds);
            // A model or an effect alone, with no game round it.
            if (IsHome || Injector.Current.TryResolve<WindowsController>() is null)
                return null;
            var waited = 0;
            for (var press = 0; press < MostPresses; press++)
            {
                if (WayOut.IsPassing && waited++ < WayOut.LongestPassing)
                {
                    game.Idle(1);
                    press--;
                }
                else if (!leave(game))
                    return null;
                if (IsHome || Application.QuitRequested)
                    return null;
            }
            return (
                shot.Name,
                $"{way} did not lead out of it. On screen in {Scene.Active.Name}:\n{game.DescribeScreen()}"
            );
        }
        catch (PlayException failure)
        {
            return (where, Failure.LoggedError(failure) ?? failure.Message);
        }
        catch (Exception failure) when (failure is not TableException)
        {
            return (where, Failure.Describe(failure));
        }
    }
}

using Brimora.Gui;
using Brimora.Levels;
using Driftwake.Items.Containers;
using Driftwake.Player;
using Driftwake.Player.Body;
using Driftwake.Quests.Locks;
using Driver;
using Driver.Raft;
using Engine.Controls;
using Engine.UI;

namespace Workbench.Soak;

// What must hold after every step, and the way back to the plain HUD.
internal sealed partial class SoakRun
{
    /// <summary>Presses of Escape or a close button that must be enough to get back to the HUD from anywhere.</summary>
    private const int MostPressesHome = 30;

    /// <summary>The sea is this wide either way of the start; the sea floor is a little below the water.</summary>
    private const float WorldReach = 2000;

    private const float Deepest = -3;
    private const float Highest = 300;

    /// <summary>Game seconds on the raft with nothing on the water, beyond which the sea has run dry for the player.</summary>
    private const double LongestDrySeconds = 300;

    private double _lastDebrisSeen;
    private Scene? _debrisScene;

    /// <summary>How a player goes on from the menu and the game-over screen: the free way back, not the paid one.</summary>
    private static readonly string[] WaysOn = ["MainScreenWindow2/Play", "Next", "Free/Respawn"];

    private void Check()
    {
        if (Scene.Active.Name != SceneNames.Game || WayOut.IsLoading)
            return;

        // A lock's empty slot holds none of what it asks for, to show what goes there.
        var locks = Injector.Current.TryResolve<LongUnlockData>()?.Elements.ConvertAll(each => each.Uid) ?? [];
        if (Injector.Current.TryResolve<ContainersFactory>() is { } factory)
            foreach (var (uid, storage) in factory.Storages)
            foreach (var (index, cell) in storage.Cells.Index())
                if (Fault(cell, showsWhatGoesThere: locks.Contains(uid)) is { } fault)
                    throw new PlayException($"Cell {index} of {uid} {fault}");

        if (Injector.Current.TryResolve<PlayerManager>()?.GetPlayerJson() is { Dublon: < 0 and var balance })
            throw new PlayException($"The balance is {balance}");

        if (Injector.Current.TryResolve<Movement>() is { } body && !InWorld(body.Position))
            throw new PlayException($"The player is outside the world, at {body.Position}");

        CheckDebris();
    }

    /// <summary>
    /// Debris is the raft's one steady source. Time on an island does not count, and a scene begins the wait anew,
    /// since a restart may put hours on the clock.
    /// </summary>
    private void CheckDebris()
    {
        var now = Game.Clock.Seconds;
        var onIsland = Injector.Current.TryResolve<MovementController>()?.IsOnIsland() ?? true;
        if (onIsland || _debrisScene != Scene.Active || Game.Debris.Count > 0)
            (_lastDebrisSeen, _debrisScene) = (now, Scene.Active);
        else if (now - _lastDebrisSeen > LongestDrySeconds)
            throw new PlayException(
                $"Nothing has drifted by for {now - _lastDebrisSeen:0} s, after {Injector.Current.Resolve<Brimora.Persistence.IDataService>().GetInt("save.count.floating")} pieces"
            );
    }

    private static string? Fault(Cell cell, bool showsWhatGoesThere) =>
        cell switch
        {
            { Quantity: < 0 } => $"holds {cell.Quantity}",
            { Thing: null, Quantity: not 0 } => $"holds {cell.Quantity} of nothing",
            { Thing: { } thing, Quantity: 0 } when !showsWhatGoesThere => $"holds no {thing.Uid.Uid}",
            { Thing: { } thing } when cell.Quantity > Math.Min(thing.StackSize, cell.StackSize) =>
                $"holds {cell.Quantity} {thing.Uid.Uid}, over the stack of {Math.Min(thing.StackSize, cell.StackSize)}",
            _ => null,
        };

    private static bool InWorld(Vector3 position) =>
        float.IsFinite(position.X + position.Y + position.Z)
        && Math.Abs(position.X) < WorldReach
        && Math.Abs(position.Z) < WorldReach
        && position.Y is > Deepest and < Highest;

    /// <summary>In the game, with no window or popup over the HUD, and its pause button in reach.</summary>
    private bool IsPlainHud =>
        Scene.Active.Name == SceneNames.Game
        && !WayOut.IsLoading
        && Injector.Current.TryResolve<WindowsController>() is { } windows
        && windows.OpenWindows() == 1
        && !AbstractWindowPrefab.IsBackKeyTaken
        && Reachable("Settings") is not null;

    /// <summary>
    /// Presses Escape and the close buttons, as a player who wants out does, and fails unless that leads back to the
    /// plain HUD soon. The menu and the game-over screen are left by their one way on; loading and a boat trip are
    /// waited out.
    /// </summary>
    private void LeaveToHud()
    {
        var waited = 0;
        for (var press = 0; press < MostPressesHome; press++)
        {
            if (IsPlainHud)
                return;

            if (WayOut.IsPassing && waited++ < WayOut.LongestPassing)
            {
                Game.Idle(1);
                press--;
            }
            else if (Scene.Active.Name != SceneNames.Game && Reachable(WaysOn) is { } on)
                Game.Click(on).Wait(1);
            else if (press % 2 == 1 && Reachable(WayOut.Buttons) is { } shut)
                Game.Click(shut).Wait(0.5f);
            else
                Game.Press(Key.Escape).Wait(0.5f);
            if (Application.QuitRequested)
                Restart(secondsAway: 0);
        }
        if (!IsPlainHud)
            throw new PlayException(
                $"{MostPressesHome} presses of Escape and the close buttons did not lead back to the HUD. On screen in {Scene.Active.Name}:\n{Game.DescribeScreen()}"
            );
    }

    private Vector2? Reachable(params string[] queries) => WayOut.Reachable(Game, queries);
}

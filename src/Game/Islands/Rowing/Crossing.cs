using Driftwake.Hud;
using Driftwake.Player.Arms;
using Driftwake.Player.Body;

namespace Driftwake.Islands.Rowing;

/// <summary>The time in the boat, during which the game is paused and the player can only look about.</summary>
public sealed class Crossing(
    Boat boat,
    SwimIslandWindow window,
    MovementController movement,
    ArmsDrawer arms,
    HudPanelView hud,
    Pause pause,
    ScreenStateChange screenStateChange
)
{
    private const int ResumedSeconds = 7;

    private static readonly Vector3 Offing = new(-85, 0, -85);
    private static readonly Vector3 Inshore = new(-75, 0, -75);

    private bool _isRowing;

    public void Begin(Vector3 island, int seconds, Action onTimeUp)
    {
        Seat(true);
        boat.SceneObject.Position = island + Offing;
        boat.Swim(island + Inshore, island, seconds);
        _isRowing = true;
        pause.Fire(true);
        window.SetTimer(seconds == 0 ? ResumedSeconds : seconds);
        window.Listen(() =>
        {
            _isRowing = false;
            onTimeUp();
        });
    }

    public void ShowWindow() => window.SceneObject.IsActive = _isRowing;

    /// <summary>The boat has reached the beach: the HUD and the arms come back, while the player still sits.</summary>
    public void Land()
    {
        hud.SceneObject.IsActive = true;
        boat.Stop();
        arms.ShowBoatArms(false);
    }

    /// <summary>The player gets out: the game goes on, and the boat goes.</summary>
    public void End()
    {
        pause.Fire(false);
        movement.StopMoving(false);
        boat.SceneObject.IsActive = false;
    }

    private void Construct()
    {
        pause.Listen(OnPause);
        screenStateChange.Listen(OnScreen);
    }

    private void Seat(bool isInBoat)
    {
        movement.StopMoving(isInBoat);
        arms.ShowBoatArms(isInBoat);
        (boat.SceneObject.IsActive, hud.SceneObject.IsActive) = (isInBoat, !isInBoat);
    }

    /// <summary>A window that closes lifts the pause, which must last until the beach.</summary>
    private void OnPause(bool isPaused)
    {
        if (_isRowing && !isPaused)
            pause.Fire(true);
    }

    private void OnScreen(ScreenState state)
    {
        if (_isRowing && state == ScreenState.Pause && window.SceneObject.IsActive)
        {
            window.Pause();
            boat.Pause();
        }
        else if (_isRowing && state == ScreenState.None && window.IsPaused)
        {
            window.Resume();
            boat.Resume();
        }
    }
}

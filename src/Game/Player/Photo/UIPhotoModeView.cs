/*
 * Connects the controls to the joystick's axes and to the shutter and home actions, and
 * disconnects them again. Each axis passes a value on as it is set, so input reaches CameraData at
 * once.
 */
namespace Driftwake.Player.Photo;

public sealed partial class UIPhotoModeView : AbstractWindowPrefab
{
    public void Listen(Joystick joystick, Action onAction, Action onHome)
    {
        _move.Listen(joystick.Sideways.Set, joystick.UpDown.Set);
        // Yaw is set too, but SphereMove gives it no feedback, so only the pitch half moves the
        // orbit.
        _look.Listen(joystick.Yaw.Set, joystick.Pitch.Set);
        _action.Listen(onAction);
        _home.Listen(onHome);
        ListenClose(onHome);
    }

    public override void Unlisten()
    {
        _move.Release();
        _move.Unlisten();
        _look.StopMove();
        _look.Unlisten();
        _action.Unlisten();
        _home.Unlisten();
    }
}

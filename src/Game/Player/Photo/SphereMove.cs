namespace Driftwake.Player.Photo;

/// <summary>Moves the photo camera on a sphere round the player.</summary>
public sealed class SphereMove
{
    private const float MAX_RADIUS = 30;
    private const float MinRadius = 1;
    private const float LowestPitch = 2;
    private const float HighestPitch = 90;

    /// <summary>Nearer than this the camera must keep higher, by so many degrees a metre, or it would dip into the deck.</summary>
    private const float CloseRadius = 5;

    private const float RisePerMetre = 3;

    private readonly CameraData _data;

    public SphereMove(Joystick joystick, CameraData data)
    {
        _data = data;
        joystick.Sideways.SetFeedback(Sideways);
        joystick.UpDown.SetFeedback(UpDown);
        joystick.Pitch.SetFeedback(Pitch);
    }

    public void Sideways(float degrees) => _data.Rotation.Y -= degrees;

    public void UpDown(float degrees)
    {
        _data.Rotation.X = Math.Clamp(_data.Rotation.X + degrees, LowestPitch, HighestPitch);
        CorrectAngle(_data.Shoulder);
    }

    /// <summary>The look pad's pitch axis, which here brings the camera nearer.</summary>
    public void Pitch(float metres) =>
        CorrectAngle(_data.Shoulder = Math.Clamp(_data.Shoulder + metres, -MAX_RADIUS, -MinRadius));

    private void CorrectAngle(float shoulder) =>
        _data.Rotation.X = MathF.Max(_data.Rotation.X, LowestPitch + RisePerMetre * (CloseRadius + shoulder));
}

namespace Driftwake.Player.Photo;

/// <summary>The axes of the photo camera. An orbit answers to only three of them.</summary>
public sealed class Joystick
{
    public AxisActive Straight { get; } = new();
    public AxisActive Sideways { get; } = new();
    public AxisActive UpDown { get; } = new();
    public AxisActive Pitch { get; } = new();
    public AxisActive Yaw { get; } = new();
    public AxisActive Roll { get; } = new();
}

using Axis = Brimora.Joys.Axis;

namespace Driftwake.Player.Photo;

/// <summary>An axis that tells of each value as it is set.</summary>
public sealed class AxisActive : Axis
{
    private Action<float>? _feedback;

    public void SetFeedback(Action<float> feedback) => _feedback = feedback;

    public override void Set(float value)
    {
        base.Set(value);
        _feedback?.Invoke(value);
    }
}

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

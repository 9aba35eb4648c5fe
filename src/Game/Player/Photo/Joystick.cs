namespace Driftwake.Player.Photo;

/// <summary>An axis that tells of each value as it is set.</summary>
public sealed class AxisActive
{
    private Action<float>? _feedback;

    public void SetFeedback(Action<float> feedback) => _feedback = feedback;

    public void Set(float value) => _feedback?.Invoke(value);
}

/// <summary>The axes that move the photo camera.</summary>
public sealed class Joystick
{
    public AxisActive Sideways { get; } = new();
    public AxisActive UpDown { get; } = new();
    public AxisActive Pitch { get; } = new();
}

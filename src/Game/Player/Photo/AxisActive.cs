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

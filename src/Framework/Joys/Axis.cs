namespace Brimora.Joys;

/// <param name="sensitivity">The response to how far the axis is pushed, either way; by default the straight line.</param>
public class Axis(Curve? sensitivity = null) : IAxis
{
    private readonly Curve _sensitivity = sensitivity ?? new((0, 0), (1, 1));
    private float _value;

    public float Value => _sensitivity.Evaluate(MathF.Abs(_value)) * (_value < 0 ? -1 : 1);

    public virtual void Set(float value) => _value = value;
}

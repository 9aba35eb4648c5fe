namespace Engine.UI;

/// <summary>A track with a bar in it that shows a value. The pointer passes through it.</summary>
public class ProgressBar : Box
{
    private float _value;

    public ProgressBar()
    {
        (Color, Radius, MinHeight) = (Color.Black.WithAlpha(0.45f), Round, 4);
        Bar = AddChild(
            new Box
            {
                Name = "Bar",
                Radius = Round,
                BlocksPointer = false,
            }
        );
        Show();
    }

    /// <summary>Raised whoever changed the value, unless by <see cref="SetSilently"/>.</summary>
    public event Action<float>? Changed;

    public Box Bar { get; }

    public float Min
    {
        get;
        set
        {
            field = value;
            Show();
        }
    }

    public float Max
    {
        get;
        set
        {
            field = value;
            Show();
        }
    } = 1;

    /// <summary>Reads back within the limits; the value and the limits may be set in any order.</summary>
    public float Value
    {
        get => MathF.Max(MathF.Min(_value, Max), Min);
        set
        {
            var before = Value;
            SetSilently(value);
            if (Value != before)
                Changed?.Invoke(Value);
        }
    }

    /// <summary>The value from 0 at the minimum to 1 at the maximum.</summary>
    public float Fraction => Scalar.InverseLerp(Min, Max, Value);

    private protected override bool IsSolid => false;

    public void SetSilently(float value)
    {
        _value = float.IsNaN(value) ? Min : value;
        Show();
    }

    private void Show() => Bar.Anchor = Anchor.Between(0, 0, Fraction, 1);
}

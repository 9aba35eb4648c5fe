namespace Engine.UI;

/// <summary>A track with a bar in it that shows a value. The pointer passes through it.</summary>
public class ProgressBar : Box
{
    private float _value;
    private float _shownFraction;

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

    private protected override void Arrange(Rect content)
    {
        // Shorter than it is tall, the bar would lose its round end and poke out of the track, so it is cut instead.
        var span = MathF.Max(Fraction, MathF.Min(content.Height / MathF.Max(content.Width, 1), 1));
        Bar.FillAmount = Fraction / span;
        for (var i = 0; i < Bar.Children.Count; i++)
            (Bar.Children[i] as Box)?.FillAmount = Bar.FillAmount;
        foreach (var child in Flow)
            child.Place(content, child == Bar ? Anchor.Between(0, 0, span, 1) : child.Anchor);
    }

    public void RemoveChangeListeners() => Changed = null;

    private void Show() => Relayout(ref _shownFraction, Fraction);
}

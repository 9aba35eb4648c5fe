using Driftwake.Art.Sounds;

namespace Driftwake.Hud.Kit;

/// <summary>How a button looks and sounds. What a press does is up to the component that is added to it.</summary>
public sealed class ButtonPlate : Button
{
    private static readonly Shadow Lip = new(Color.Black.WithAlpha(0.35f), Blur: 2, Drop: 3);

    private ButtonState _shown;

    public ButtonPlate(ButtonStyle style, params IEnumerable<Widget?> content)
        : base(content)
    {
        (Radius, EdgeWidth, Style) = (Theme.Corner, 1.25f, style);
        StateChanged += Show;
    }

    /// <summary>Labels that have the old style's colour, or plain cream, take the new one's.</summary>
    public ButtonStyle Style
    {
        get;
        set
        {
            var oldInk = field?.Ink ?? Theme.Cream;
            field = value;
            (Color, BottomColor, EdgeColor) = (value.Top, value.Bottom, value.Edge);
            Shadow = value.IsRaised ? Lip : null;
            foreach (var child in Children.Where(child => child is Widget { Floats: false }))
            foreach (var label in child.GetAllInChildren<Label>(includeInactive: true))
                if (label.Color == oldInk)
                    label.Color = value.Ink;
        }
    }

    private void Show(ButtonState state)
    {
        if (state == ButtonState.Pressed)
            Sfx.Click.Play();
        else if (state == ButtonState.Hovered && _shown == ButtonState.Normal)
            Sfx.Hover.Play();
        _shown = state;
        EdgeColor = state is ButtonState.Hovered or ButtonState.Pressed ? Theme.Cream : Style.Edge;
    }
}

/*
 * Builds the round pad of an on-screen joystick: a translucent disc that holds the knob and an
 * optional hint, both also handed to the UIStick added to it.
 */
using Brimora.Joys;

namespace Driftwake.Hud.Kit;

public static partial class Theme
{
    public static Box Stick(out UIStick stick, Widget? tutorialHint = null)
    {
        var knob = Disc(Cream.WithAlpha(0.6f), 64).Named("Knob");
        var area = new Box(knob, tutorialHint)
        {
            Name = "Stick",
            Color = Teal.WithAlpha(0.45f),
            Radius = Box.Round,
            EdgeColor = Edge,
            EdgeWidth = 1.5f,
        }.Sized(2 * UIStick.Radius);
        stick = area.Add(new UIStick(knob, tutorialHint));
        return area;
    }
}

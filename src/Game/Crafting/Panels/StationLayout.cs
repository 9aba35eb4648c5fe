using Driftwake.Hud.Controls;

namespace Driftwake.Crafting.Panels;

public static class StationLayout
{
    /// <summary>Keeps the content of a panel or a well in the middle of its height.</summary>
    public static Box CenteringContent(this Box surface) =>
        surface.Set(box => ((Column)box.Children[0]).Justify = Align.Center);

    /// <summary>Between what goes in and what comes out, over the time that it takes.</summary>
    public static Column Arrow(Label time) =>
        Theme
            .Stack(
                Theme.Icon("arrow_right"),
                new Row(Theme.Icon("clock", Theme.SmallIcon), time) { Spacing = Theme.Tight }
            )
            .Spaced((Theme.Gap, 0));
}

/*
 * Lays out the panel: the chart's input area first, then the title, the two buttons and the legend
 * in three corners. Build assigns the button fields that Listen and UnlistenOnClose use, so it
 * must run before either.
 */
using Driftwake.Islands.Chart;

namespace Driftwake.Islands.SeaMap;

public sealed partial class MapPanelView
{
    private UISimpleButton _homeButton = null!;
    private UISimpleButton _settings = null!;

    /// <summary>
    /// The touchpad and the mover ride on the same widget, so one area takes drags as well as the
    /// wheel and presses.
    /// </summary>
    protected override Widget Build() =>
        new(
            new Widget().Named("Chart").Carrying(_touchpad).Carrying(Mover),
            Theme
                .Pill(Theme.Icon("map", Theme.SmallIcon), Theme.Heading("MapWindow.Title"))
                .At(Anchor.BottomLeft, Theme.Wide),
            new Row(_settings = Theme.IconButton("gear").Named("MapSettings"), _homeButton = Theme.CloseButton()).At(
                Anchor.TopRight,
                Theme.Wide
            ),
            Theme
                .Pill(
                    Legend("chart_raft", "MapWindow.Legend.Raft"),
                    Legend(PathOnMap.OpenRegion, "MapWindow.Legend.Open"),
                    Legend(PathOnMap.BorderRegion, "MapWindow.Legend.Border"),
                    Legend(PathOnMap.CloseRegion, "MapWindow.Legend.Closed")
                )
                .At(Anchor.BottomRight, Theme.Wide)
        );

    private static Row Legend(string sprite, string key) =>
        new Row(Theme.Icon(sprite, Theme.SmallIcon), Theme.Text(key)).Padded((Theme.Gap, 0));
}

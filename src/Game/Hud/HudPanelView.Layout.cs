/*
 * Lays out the HUD's docks and records each in _docks, where Attach finds the one a docking view
 * asks for. The top row and side columns are also kept in fields, because Inside measures the free
 * screen area from them. The margins here are starting values: LateUpdate moves the notices
 * further down when the event line grows tall.
 */
using Driftwake.Hud.Messages;
using Driftwake.Quests.Targets;

namespace Driftwake.Hud;

public sealed partial class HudPanelView
{
    public const float SideWidth = 240;
    public const float NoticeWidth = 480;

    /// <summary>The event line shows over windows too, so it is in no dock. The notices leave it room.</summary>
    public const float EventLineTop = Theme.Wide + UnderTopRow;

    /// <summary>
    /// Comes to 56 + 64 = 120 units, counted from inside the padding of the docks. EventLineTop
    /// includes that padding, so LateUpdate subtracts Theme.Wide before comparing the two.
    /// </summary>
    private const float UnderEventLine = UnderTopRow + 64;
    private const float UnderTopRow = 56;
    private const float UnderVitals = 112;

    /// <summary>Clear of the two action buttons and their key caps.</summary>
    private const float AboveActions = 140;

    /// <summary>
    /// The order of the children is the order of layers: undocked panels lie lowest, the docks
    /// above them and the overlay on top.
    /// </summary>
    protected override Widget Build() => new Widget(
            _panels,
            new Widget(
                _topRow = new Row(
                    Dock(HudDock.Status, new Widget()).Growing(),
                    Dock(HudDock.Day, new Row()),
                    Dock(HudDock.Menu, new Row())
                )
                {
                    Align = Align.Start,
                }.At(Anchor.TopEdge),
                _leftColumn = new Column(
                    Dock(HudDock.Restores, new Row()),
                    Dock(HudDock.Effects, new Row()),
                    Dock(HudDock.Quests, Downward(Align.Start)),
                    Dock(HudDock.Enemies, Downward(Align.Start))
                )
                {
                    Spacing = Theme.Gap,
                }
                    .Wide(SideWidth)
                    .At(Anchor.TopLeft, new(Top: UnderVitals)),
                _rightColumns = new Row(
                    Dock(HudDock.Offers, Downward(Align.End)),
                    Dock(HudDock.Screens, Downward(Align.End))
                )
                {
                    Align = Align.Start,
                    Spacing = Theme.Wide,
                }.At(Anchor.TopRight, new(Top: UnderTopRow)),
                Dock(HudDock.Notices, Downward(Align.Center).Holding(Create<UITextMessage>()))
                    .Wide(NoticeWidth)
                    .At(Anchor.Top, new(Top: UnderEventLine)),
                Dock(HudDock.Stick, new Widget()).At(Anchor.BottomLeft, Theme.Gap),
                Dock(HudDock.Trip, new Row()).At(Anchor.Bottom),
                Dock(HudDock.Actions, new Widget()).At(Anchor.BottomRight, Theme.Gap),
                // Beside the hands rather than under the quest card, where a column of "6 x Plank" read as its needs.
                Dock(HudDock.Feed, new Widget()).Wide(SideWidth).At(Anchor.BottomRight, new(Bottom: AboveActions)),
                Dock(HudDock.Center, new Widget())
            )
            {
                // The padding keeps the docks off the screen's edges. The overlay is a sibling of
                // this widget, so it still covers the whole screen.
                Name = "Docks",
                Padding = Theme.Wide,
            },
            Dock(HudDock.Overlay, new Widget())
        ).Carrying(new DebugErrorToAnalytic()).Window(nameof(HudPanelView));

    private static Column Downward(Align align) => new() { Align = align, Spacing = Theme.Corner };

    /// <summary>
    /// Registers the holder while the tree is being built. Each HudDock value needs a call in
    /// Build, as Attach indexes the dictionary directly and would throw on a missing dock.
    /// </summary>
    private Widget Dock(HudDock dock, Widget holder) => _docks[dock] = holder.Named($"{dock}Dock");
}

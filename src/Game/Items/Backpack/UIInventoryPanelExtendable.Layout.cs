/*
 * Lays out the extendable panel: a heading, a scroll area with the grid above its offer, and a
 * foot. Panel assigns the widgets that the rest of the class works with, so Build must have run
 * before anything listens or refreshes. A derived panel can call Panel with its own title and
 * foot.
 */
using Driftwake.Items.Cells;

namespace Driftwake.Items.Backpack;

public partial class UIInventoryPanelExtendable
{
    /// <summary>
    /// Shared by the grid and the offer's locked row, so that their columns line up.
    /// </summary>
    private const int Columns = 5;
    private const float CellSide = 84;
    private const float LockedOpacity = 0.4f;

    private readonly UIDragContainerDisplay _grid = UIDragContainerDisplay.Create(Columns, CellSide);
    /// <summary>
    /// Sits on the scrolled column and holds its height at the grid's plus the offer's room: a grid
    /// 200 high with 80 extra gives 280.
    /// </summary>
    private NewInventorySizeFitter _sizeFitter = null!;
    private ScrollToObject _scrollTo = null!;
    private Widget _offer = null!;
    /// <summary>
    /// The manager shows _buy for a cost of 0 or more and _video for a negative one, so never both.
    /// </summary>
    private UISimpleButton _buy = null!,
        _video = null!;
    private Label _price = null!;

    protected override Widget Build() => Panel("Backpack.Header", Theme.Caption("Backpack.Hint").Centered());

    protected Widget Panel(string title, Widget foot) =>
        Theme.Panel(
            Theme.Heading(title),
            Theme
                .Scroll(new Column(_grid, _offer = Offer()).Carrying(_sizeFitter = new(_grid.Widget)))
                .Carrying(_scrollTo = new ScrollToObject()),
            foot
        );

    private static CellFrame LockedCell() =>
        Theme.Cell(CellSide).Set(cell => (cell.Lock.IsActive, cell.Opacity) = (true, LockedOpacity));

    /// <summary>A row of the cells that could be had, and their price.</summary>
    private Column Offer() =>
        new(
            Theme.Cells(Columns, CellSide).Holding(Enumerable.Range(0, Columns).Select(_ => LockedCell())),
            Theme.Divider(),
            new Row(
                new Spacer(),
                _buy = Theme
                    .Button(ButtonStyle.Secondary, Theme.Strong("Backpack.Extend"), Theme.Price(out _price))
                    .Named("Buy"),
                _video = Theme.Button(ButtonStyle.Good, "Backpack.Extend", "play").Named("BuyForVideo")
            )
        );
}

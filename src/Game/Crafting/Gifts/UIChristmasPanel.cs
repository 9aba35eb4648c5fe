/*
 * Builds both pages of the festive tree's window at once and shows one at a time by switching them
 * active. OpenCraftWindow brings up the ornaments, while OpenTakeGiftsWindow fills the gift
 * widgets from the cells it is given. ListenGifts belongs before any Deactivate, because it
 * restores both unlock buttons.
 */
using Driftwake.Crafting.Panels;
using Driftwake.Crafting.Records;
using Driftwake.Items.Slots;

namespace Driftwake.Crafting.Gifts;

/// <summary>Two pages: the ornaments, and the gifts.</summary>
public sealed class UIChristmasPanel : UIStationAbstractPanel
{
    private const float CellSize = 96;

    /// <summary>
    /// The position carries the meaning: button 0 stands under the coins and button 1 under the
    /// second gift, which matches the manager's constants.
    /// </summary>
    private readonly UnlockButton[] _videoButtons = [UnlockButton.Create(0), UnlockButton.Create(1)];
    private readonly UIUpgradableResultSlot _freeGift = Create(new UIUpgradableResultSlot(CellSize));
    private readonly UIUpgradableResultSlot _videoGift = Create(new UIUpgradableResultSlot(CellSize));
    private readonly CellFrame _dublons = Theme.Cell(CellSize);
    private readonly UISimpleButton _takeGiftsAndClose = Theme.MainButton("Buttons.Take");
    /// <summary>
    /// Both pages are assigned in Build, so neither can be opened before that.
    /// </summary>
    private Widget _makeGiftsPanel = null!;
    private Widget _takeGiftsPanel = null!;

    public void ListenGifts(Action onTakeGiftsAndClose, Action<int> onOpenCell)
    {
        _takeGiftsAndClose.Listen(onTakeGiftsAndClose);
        foreach (var (i, button) in _videoButtons.Index())
        {
            // The buttons are reused from one opening to the next, so one that was used up earlier
            // must come back first.
            button.Restore();
            // The index goes along with the handler, so one callback can serve both buttons.
            button.Listen(onOpenCell, i);
        }
    }

    public override void Unlisten()
    {
        _takeGiftsAndClose.Unlisten();
        Array.ForEach(_videoButtons, button => button.Unlisten());
        base.Unlisten();
    }

    public override void OpenCraftWindow(StationRecipe? reciept)
    {
        (_makeGiftsPanel.IsActive, _takeGiftsPanel.IsActive) = (true, false);
        base.OpenCraftWindow(reciept);
    }

    /// <summary>Both gifts and the sum, as they stand: what has been taken already shows empty or 0.</summary>
    public void OpenTakeGiftsWindow(Cell[] cells, int amount)
    {
        (_makeGiftsPanel.IsActive, _takeGiftsPanel.IsActive) = (false, true);
        // Zip stops at the shorter side: cells after the second are ignored, and a missing one
        // would leave its widget as it was.
        foreach (var (slot, cell) in new[] { _freeGift, _videoGift }.Zip(cells))
        {
            // The widgets keep their last content, so an empty cell has to clear its widget, or a
            // gift already taken would still show.
            if (cell.IsEmpty)
                slot.Clear();
            else
                slot.Set(cell.Thing, cell.Quantity);
        }

        _dublons.Show("Dublon", $"{amount}");
    }

    public void Deactivate(int index, bool now) => _videoButtons[index].Deactivate(now);

    /// <summary>
    /// The manager reads an active button as a gift that is still locked.
    /// </summary>
    public bool IsVideoButtonEnable(int index) => _videoButtons[index].IsActive;

    protected override float InputCellSize => CellSize;

    /// <summary>The gifts have a container of their own, with no cells of it: the two gift widgets show them.</summary>
    protected override void ContainerRegister()
    {
        base.ContainerRegister();
        // The manager's Refresh passes the output storage to this panel too, so the output is
        // registered although no grid is built for it.
        Register(OutputName);
    }

    /// <summary>
    /// The first gift is free and has no button below it. The second gift and the coins each share
    /// a column with the button that unlocks them.
    /// </summary>
    protected override Widget Build() =>
        Theme.Panel(
            HeaderLabel,
            _makeGiftsPanel = Page(
                "FestiveTree",
                Grid(InputName),
                "Station.Decorate",
                Collect = CollectButton("Station.MakeGifts")
            ),
            _takeGiftsPanel = Page(
                "gift",
                new Row(
                    new Column(_freeGift),
                    new Column(_videoGift, _videoButtons[1].Tall(Theme.LargeIcon)),
                    new Column(_dublons, _videoButtons[0].Tall(Theme.LargeIcon))
                )
                {
                    // The columns differ in height because only two hold a button. Aligning them
                    // at the start keeps the three cells level.
                    Justify = Align.Center,
                    Align = Align.Start,
                    Spacing = Theme.Wide,
                },
                "Station.Gifts",
                _takeGiftsAndClose
            )
        );

    /// <summary>
    /// Gives both pages the same frame: the well grows to take the spare height, and the action
    /// stays below it.
    /// </summary>
    private static Column Page(string icon, Widget cells, string text, UISimpleButton action) =>
        new Column(
            Theme
                .Well(Theme.Centered(Theme.Icon(icon, Theme.HugeIcon)), Theme.Paragraph(text), cells)
                .CenteringContent()
                .Growing(),
            Theme.Actions(action)
        ).Growing();
}

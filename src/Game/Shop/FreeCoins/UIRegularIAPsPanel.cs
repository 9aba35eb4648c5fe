namespace Driftwake.Shop.FreeCoins;

public sealed class UIRegularIAPsPanel : AbstractPanel
{
    // A few coin packs: the list fits without scrolling.
    private const float PanelWidth = 720;

    private Column _cells = null!;

    public void SetCells(IEnumerable<Widget> cells) => _cells.Replace(cells);

    protected override Widget Build() =>
        Theme.Card(_cells = new Column { Name = "Entries", Spacing = Theme.Gap }).Wide(PanelWidth).At(Anchor.Center);
}

namespace Driftwake.Shop.FreeCoins;

public sealed class UIRegularIAPsPanel : AbstractPanel
{
    private Column _cells = null!;

    public void SetCells(IEnumerable<Widget> cells) => _cells.Replace(cells);

    protected override Widget Build() => Theme.Card(Theme.List(out _cells).Growing()).Sized(720, 600).At(Anchor.Center);
}

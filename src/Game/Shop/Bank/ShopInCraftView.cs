namespace Driftwake.Shop.Bank;

public sealed class ShopInCraftView : View
{
    /// <summary>How many rows of its rubric the page has room for.</summary>
    public const int Rows = 2;

    private readonly Column _rows = new();

    public void SetRows(IEnumerable<Widget> rows) => _rows.Replace(rows);

    protected override Widget Build() =>
        new Column(Theme.Heading("Crafting.Choose"), Theme.Caption("Shop.InCraft"), _rows).Hidden();
}

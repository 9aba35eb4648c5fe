using Driftwake.Shop.Cells;

namespace Driftwake.Shop.Bank;

/// <summary>Tabs down the side, and the chosen rubric's rows.</summary>
public sealed class ModernShopView : AbstractPanel
{
    // The cells take all of the interface's width but 274; the window's edges, the gap and the scroll bar take 70.
    private const float TabsWidth = 204;
    private const float RowHeight = 260;

    private readonly Column _tabs = new() { Name = "Tabs" };

    [Inject]
    private readonly HintStatusManager _hints = null!;

    private ScrollView _scroll = null!;
    private Column _rows = null!;

    public void SetTabs(IEnumerable<RubricButton> tabs) => _tabs.Replace(tabs.Select(tab => tab.Widget));

    public void SetRows(IEnumerable<Widget> rows)
    {
        _rows.Replace(rows.Select(row => row is ShopRow ? row.Tall(RowHeight) : row));
        _scroll.ScrollToStart();
    }

    public override void Unlisten() => Root.UnlistenButtons();

    protected override void Awake() => _scroll.Scrolled += _hints.Close;

    protected override Widget Build() =>
        Theme
            .Columns(_tabs.Wide(TabsWidth), (_scroll = Theme.List(out _rows)).Growing())
            .Set(columns => columns.Spacing = Theme.Gap);
}

namespace Driftwake.Shop.FreeCoins;

/// <summary>The list of coin packs, in a window of its own over whatever screen holds it; closing it puts it away.</summary>
public sealed class UIRegularIAPsPanel : AbstractPanel
{
    // A few coin packs: the list fits without scrolling.
    private const float PanelWidth = 720;

    private Column _cells = null!;
    private UISimpleButton _close = null!;

    public void SetCells(IEnumerable<Widget> cells) => _cells.Replace(cells);

    public override void Attach(SceneObject parent)
    {
        base.Attach(parent);
        _close.Listen(Detach);
    }

    public override void Detach()
    {
        _close.Unlisten();
        base.Detach();
    }

    protected override Widget Build() =>
        Theme
            .Window("Rubric.Money", out _close, _cells = new Column { Name = "Entries", Spacing = Theme.Gap })
            .CardSized(PanelWidth);
}

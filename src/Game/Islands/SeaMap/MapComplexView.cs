/*
 * Stacks two panels in one window that starts hidden: the map fills the main widget, the health
 * bar the top-left row.
 */
namespace Driftwake.Islands.SeaMap;

public sealed class MapComplexView : AbstractWindowPrefab
{
    private readonly Widget _main = new();
    private readonly Row _top = new();

    public void Attach(IPanel map, IPanel health)
    {
        health.Attach(_top);
        map.Attach(_main);
    }

    public override void Unlisten() { }

    protected override Widget Build() => new Widget(_main, _top.At(Anchor.TopLeft, Theme.Wide)).Hidden();
}

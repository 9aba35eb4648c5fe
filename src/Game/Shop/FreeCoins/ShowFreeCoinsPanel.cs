/*
 * Builds the free-coin button in the HUD's offers dock, with a count badge on its corner. Build
 * creates _count, so SetCount works only once the widget is built.
 */
using Driftwake.Hud;

namespace Driftwake.Shop.FreeCoins;

public sealed class ShowFreeCoinsPanel : AbstractPanel
{
    private readonly UISimpleButton _button = Theme.HudButton("Dublon").Named("FreeCoins");
    private Label _count = null!;

    public void Listen(Action onClick) => _button.Listen(onClick);

    public override void Unlisten() => _button.Unlisten();

    public void SetCount(string text) => _count.Text = text;

    protected override Widget Build() =>
        new Widget(_button.Widget.Holding(Theme.Badge(out _count).Floating(Anchor.BottomRight))).Docked(HudDock.Offers);
}

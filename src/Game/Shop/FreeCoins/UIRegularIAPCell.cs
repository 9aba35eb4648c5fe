using Brimora.Utils;
using Driftwake.Shell.Store;

namespace Driftwake.Shop.FreeCoins;

/// <summary>One pack in the list of coin packs.</summary>
public sealed class UIRegularIAPCell : View
{
    private readonly Image _icon = Theme.Icon();
    private readonly Label _header = Theme.Strong().Growing();
    private Label _amount = null!;
    private readonly Label _cost = Theme.Number();
    private readonly Label _sale = Theme.Caption();
    private UISimpleButton _buy = null!;
    private Box _badge = null!;
    private Label _badgeText = null!;

    public void Set(string header, string icon, string amountText, string cost, string sale) =>
        (_header.Text, _icon.Sprite, _amount.Text, _cost.Text, _sale.Text) = (
            header,
            icon,
            Helpers.SetSpaces(amountText),
            cost,
            sale
        );

    public void Listen(Action<Goods> onSelect, Goods goods) => _buy.Listen(() => onSelect(goods));

    public void Unlisten() => _buy.Unlisten();

    public void SetSpecial(OfferType kind)
    {
        _badge.IsActive = kind != OfferType.None;
        _badgeText.Localized(kind == OfferType.BestCost ? "Ribbon.Sales" : "Ribbon.Best");
    }

    protected override Widget Build() =>
        Theme.Panel(
            new Row(
                _icon,
                _header,
                _badge = Theme.Badge(out _badgeText).Set(badge => badge.Floats = false).At(Anchor.Center),
                _sale,
                Theme.Price(out _amount),
                _buy = Theme.Button(ButtonStyle.Main, _cost)
            )
            {
                Spacing = Theme.Wide,
            }
        );
}

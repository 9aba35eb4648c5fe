/*
 * Lays out one coin pack as a row of icon, name, badge, sale text, amount and buy button. Build
 * creates _amount, _buy and _special, so it has to run before Set, Listen or SetSpecial is called.
 */
using Brimora.Utils;
using Driftwake.Shell.Store;
using OfferBadge = Driftwake.Shell.Store.SpecialOffer;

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
    private OfferBadge _special = null!;

    public void Set(string header, string icon, string amountText, string cost, string sale) =>
        (_header.Text, _icon.Sprite, _amount.Text, _cost.Text, _sale.Text) = (
            header,
            icon,
            Helpers.SetSpaces(amountText),
            cost,
            sale
        );

    /// <summary>
    /// The goods are captured here, so one handler can serve a whole list and still learn which
    /// pack was chosen.
    /// </summary>
    public void Listen(Action<Goods> onSelect, Goods goods) => _buy.Listen(() => onSelect(goods));

    public void Unlisten() => _buy.Unlisten();

    /// <summary>
    /// The cast goes by number, so both OfferType enums must keep their members in step. None hides
    /// the badge.
    /// </summary>
    public void SetSpecial(OfferType kind) => _special.Show(kind != OfferType.None, (OfferBadge.OfferType)kind);

    /// <summary>
    /// Both badges sit at the centre of one hidden holder. The BestCost badge reads "Ribbon.Sales"
    /// and the BestSeller one "Ribbon.Best".
    /// </summary>
    private static Widget Badges(out OfferBadge special)
    {
        Widget Badge(string key, out Label text) =>
            Theme.Badge(out text).Set(badge => badge.Floats = false).At(Anchor.Center).Named(key);
        var (bestCost, bestSeller) = (Badge("BestCost", out var sales), Badge("BestSeller", out var best));
        sales.Localized("Ribbon.Sales");
        best.Localized("Ribbon.Best");
        var holder = new Widget(bestCost, bestSeller).Hidden();
        special = holder.Add(new OfferBadge(bestCost, bestSeller));
        return holder;
    }

    protected override Widget Build() =>
        Theme.Panel(
            new Row(
                _icon,
                _header,
                Badges(out _special),
                _sale,
                Theme.Price(out _amount),
                _buy = Theme.Button(ButtonStyle.Main, _cost)
            )
            {
                Spacing = Theme.Wide,
            }
        );
}

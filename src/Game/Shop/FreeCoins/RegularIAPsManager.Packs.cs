using Driftwake.Shell.Store;
using Driftwake.Shop.SpecialOffer;

namespace Driftwake.Shop.FreeCoins;

// The older shop: a plain list of coin packs. No window holds it.
public sealed partial class RegularIAPsManager
{
    private const int BestSellerCell = 3;
    private const int BestCostCell = 6;

    private bool _isOpen;

    public string Uid => "RegularIAPs_old";

    public void Attach(SceneObject parent)
    {
        view.Attach(parent);
        var video = View.Create<UIVideoCell>();
        video.Listen(OnVideo, VideoGoods.Reward[0].Amount);
        view.SetCells([video, .. catalogue.GoodsList.All.Where(IsCoinPack).Select(CreatePack)]);
    }

    // Only coins: the catalogue's other goods are a spin, a gift given once or parcels that the shop mails, and this
    // list hands over nothing but coins. The video's coins have their own cell at the top.
    private bool IsCoinPack(Goods goods) =>
        goods != VideoGoods && goods.Reward.Length > 0 && Array.TrueForAll(goods.Reward, IsCoins);

    private static bool IsCoins(Valuable reward) => reward.Product.Uid is SpecialOfferManager.StoreCoins or Thing.Coins;

    public void Detach() => view.Detach();

    public void Listen()
    {
        _isOpen = false;
        Application.FocusChanged += OnFocus;
    }

    public void Unlisten() => Application.FocusChanged -= OnFocus;

    private Widget CreatePack(Goods goods, int index)
    {
        var (entry, cell) = (catalogue.Get(goods.Uid)!, View.Create<UIRegularIAPCell>());
        cell.Set(
            texts.Get(entry.name_lang_key),
            entry.Icon_id,
            $"{goods.Reward.FirstOrDefault()?.Amount}",
            // No store stands behind these packs, so they show no price: they are taken like the shop's.
            cost: texts.Get("Buttons.Take"),
            sale: ""
        );
        cell.Listen(chosen => market.Buy(chosen.Uid, OnBuyComplete), goods);
        cell.SetSpecial(
            index == BestSellerCell ? OfferType.BestSeller
            : index == BestCostCell ? OfferType.BestCost
            : OfferType.None
        );
        return cell;
    }

    private void OnFocus(bool focused)
    {
        if (focused)
            Initialize();
    }

    private void OnBuyComplete(Goods goods, Response response)
    {
        if (response != Response.Ok || _isOpen)
            return;

        // The catalogue's coins are "Dublon", the store's own name for them is honoured too: the popup below reads as
        // bought either way.
        foreach (var coins in goods.Reward.Where(IsCoins))
            dublons.DublonAdd.Fire(coins.Amount, "bank.purchase");
        transitions.PurchaseDone.Fire(goods);
        _isOpen = true;
    }
}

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
        view.SetCells([video, .. catalogue.GoodsList.All.Select(CreatePack)]);
    }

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
            cost: "9.9",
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

        foreach (var coins in goods.Reward.Where(reward => reward.Product.Uid == SpecialOfferManager.StoreCoins))
            dublons.DublonAdd.Fire(coins.Amount, "bank.purchase");
        transitions.PurchaseDone.Fire(goods);
        _isOpen = true;
    }
}

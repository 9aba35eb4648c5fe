using Driftwake.Quests.Targets;
using Driftwake.Shell.Analytics;
using Driftwake.Shell.Currency;
using Driftwake.Shell.Store;
using Driftwake.Shop.Bank;
using Driftwake.Shop.Receipts;

namespace Driftwake.Shop.SpecialOffer;

/// <summary>The one-time bundle of coins and supplies.</summary>
public sealed class SpecialOfferManager(
    UISpecialOffer view,
    StackContainer backpack,
    MarketProxy market,
    ModernShopManager shop,
    Lazy<SpecialOfferStarter> starter,
    GameplayAnalytics analytics,
    DublonSignals dublons,
    AddItem addItem,
    InventoryNext inventoryNext,
    UpdateInterfaceTree updateInterfaceTree,
    OnBack onBack,
    SpecialOfferManager.Transitions transitions
) : AbstractWindowManager(view), IInitializable
{
    public const string UID_SPECIAL_OFFER = "special_offer";

    /// <summary>What the store calls the currency.</summary>
    public const string StoreCoins = "nuclear_coins";

    /// <summary>Made with the scene, so that the offer's window is ready when its starter calls it; nothing else to do.</summary>
    public void Initialize() { }

    public override void Listen() => view.Listen(OnClose, OnBuy);

    private void OnBuy()
    {
        analytics.ClickOnPurchseInSpecialOffer();
        market.Buy(UID_SPECIAL_OFFER, OnCompleteBuy);
    }

    private void OnCompleteBuy(Goods goods, Response response)
    {
        if (response != Response.Ok)
            return;

        onBack.Fire();
        transitions.PurchaseDone.Fire(goods);
        foreach (var (product, amount) in goods.Reward)
            Grant(product.Uid, amount);
        starter.Value.BuyOffer();
    }

    private void Grant(string uid, int amount)
    {
        if (uid == StoreCoins)
            dublons.DublonAdd.Fire(amount, UID_SPECIAL_OFFER);
        else if (backpack.IsEnoughSpace(uid, amount))
            addItem.Fire(uid, amount);
        else
        {
            inventoryNext.Fire();
            // The backpack grows, but a paid item that still finds no room must not be lost: it goes to the mailbox.
            shop.AddItems(new([uid], [amount]));
        }
    }

    private void OnClose()
    {
        analytics.CloseSpecialOffer();
        onBack.Fire();
        Tween
            .RealDelay(1, () =>
            {
                updateInterfaceTree.Fire();
                Log.Info("[SpecialOfferManager] Update!!!");
            })
            .For(view);
    }

    public class Transitions(WindowsController windows)
    {
        public readonly OpenSignal<PurchaseDonePopupManager, Goods> PurchaseDone = windows.Window<
            PurchaseDonePopupManager,
            Goods
        >();
    }
}

/*
 * Carries a click on a shop cell through to the delivery of its goods. OnCellClick looks up the
 * entry, remembers it and branches on how it is paid. The branches that grant something end in
 * OnComplete, which delivers the reward and opens the popup for it. The superbox branches only
 * open a window.
 */
using Driftwake.Shell.Advertising;
using Driftwake.Shell.Store;
using Driftwake.Shop.Receipts;
using Driftwake.Shop.Superbox;

namespace Driftwake.Shop.Bank;

public sealed partial class ModernShopManager
{
    private const string VideoCooldown = "DublonsForVideo";
    private const int VideoCooldownSeconds = 10;

    private static readonly TimeSpan FreeDublonsWait = TimeSpan.FromMinutes(30);

    private IAPItem? _lastIap;
    /// <summary>
    /// The reward drawn when the random cell was last built, and the one that a click on it grants.
    /// </summary>
    private Thing? _thing;
    private Action? _succesfulBuy;

    /// <summary>As a click on that entry's cell.</summary>
    public void Buy(string marketUid, Action? onSuccesful)
    {
        _succesfulBuy = onSuccesful;
        OnCellClick(marketUid);
    }

    public List<Thing> GetRewards(string uid) =>
        catalogue.Get(uid)?.Rewards.ConvertAll(reward => Thing.Of(reward, items)) ?? [];

    private void OnFreeSuperboxClick(string uid) => transitions.SuperBoxWindow.Fire(new(TypeSuperbox.Go));

    private void OnCellClick(string uid)
    {
        // The goods are derived from the catalogue's entries, so a uid found in one is found in
        // the other. It must be a known uid.
        var goods = catalogue.GoodsList.Get(uid)!;
        _lastIap = catalogue.Get(uid)!;
        switch (_lastIap.Type)
        {
            case IAPsType.Purchase:
                Log.Info($"Buying {goods.Uid}");
                if (!AdvertiseShow.NoInternet())
                    loading.Run();
                // This overload calls OnComplete before it returns, and OnComplete stops the
                // loading started above.
                market.Buy(goods, OnComplete);
                break;
            case IAPsType.Video:
                OnComplete(goods, Response.Ok);
                blockingTimers.Set(VideoCooldown, VideoCooldownSeconds, overrideTimer: true);
                break;
            case IAPsType.DublonsFree:
                OnComplete(goods, Response.Ok);
                transitions.PurchaseDone.Fire(goods);
                // Stored as the ticks of the local time at which the wait ends: a click at 12:00
                // stores 12:30.
                dataService.SetLong(Cells.ModernShopTimerCellView.EndKey, (Time.LocalNow + FreeDublonsWait).Ticks);
                break;
            // Without a drawn reward this case does not match, and the click does nothing.
            case IAPsType.ResourcesFree when _thing is { } drawn:
                var lucky = new Goods("", Reward: [new(new(drawn.Item.Uid.Uid), drawn.Quantity)]);
                transitions.YesNo.Fire(new("ResourcesForVideo", OnYes: () => OnComplete(lucky, Response.Ok)));
                break;
            case IAPsType.SuperBox:
                transitions.SuperBoxWindow.Fire(new(TypeSuperbox.Ordinary));
                break;
        }
    }

    private void OnComplete(Goods goods, Response response)
    {
        Log.Info(response == Response.Ok ? $"Bought {goods.Uid}" : "облом покупки");
        loading.Stop();
        if (response != Response.Ok)
            return;

        // Cleared after the call, so that a later purchase does not run it again.
        _succesfulBuy?.Invoke();
        _succesfulBuy = null;

        var mailed = Deliver(goods.Reward.Select(reward => (reward.Product.Uid, reward.Amount)), "gameover.purchase");
        // One mailed item shows its own icon and amount, even if coins came with it. Nothing
        // mailed is shown as money, and two or more items show the entry's big icon.
        transitions.PurchasePopup.Fire(
            mailed is [var (uid, amount)]
                ? new(IsMoney: false, IsBigIcon: false, items.Get(uid).Icon, Quantity: amount)
                : new PurchasePopupValue(IsMoney: mailed.Count == 0, IsBigIcon: true, _lastIap!.Icon_id)
        );
    }
}

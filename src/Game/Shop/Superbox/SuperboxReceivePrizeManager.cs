using Driftwake.Items.Loot;
using Driftwake.Shell.Analytics;
using Driftwake.Shop.Bank;
using Driftwake.Shop.Receipts;

namespace Driftwake.Shop.Superbox;

/// <summary>The wheel. Its prize is drawn before it starts, and the strip is then made to stop there.</summary>
public sealed class SuperboxReceivePrizeManager(
    SuperboxWindowReceivePrize view,
    DropContainers loot,
    ItemDatabase items,
    ModernShopManager shop,
    LocalizationManager texts,
    GameplayAnalytics analytics,
    PauseSettings pauseSettings,
    OnBack onBack,
    SuperboxReceivePrizeManager.Transitions transitions
) : AbstractWindowManager(view)
{
    private const int ROUNDS = 4;

    private Thing _prize = null!;

    public override void Show()
    {
        var prizes = loot.GetAllPrizes(TypeDropContainers.SuperBox)
            .ConvertAll(prize => new Thing(items.Get(prize.Item), prize.Quantity));
        view.CreateCells(Enumerable.Repeat(prizes, ROUNDS).SelectMany(round => round));
        base.Show();

        // The shop started the clock again as it made way for the wheel.
        pauseSettings.Fire(true);

        var drawn = loot.GetRandomPizeFromContainer(TypeDropContainers.SuperBox)?.Item ?? "";
        _prize = prizes.Find(prize => prize.Item.Is(drawn)) ?? prizes[0];
        view.RotateCells(_prize, OnEndRotate);
    }

    public override void Listen() => view.Listen(OnTake);

    private void OnEndRotate()
    {
        var name = texts.Get(_prize.Item.Uid.Uid, "Name");
        view.EndRotate(_prize.Quantity > 1 ? $"{name} {_prize.Quantity}{texts.Get("Text", "Pieces")}" : name);
    }

    private void OnTake()
    {
        var (item, quantity) = _prize;
        shop.AddItems(new([item.Uid.Uid], [quantity]));
        pauseSettings.Fire(false);
        onBack.Fire();
        if (item.Is(Thing.Coins))
            return;

        analytics.SuperboxPrizeReceive(item.Uid.Uid);
        transitions.PurchasePopup.Fire(new(IsMoney: false, IsBigIcon: false, item.Icon, IsSuperBox: true, quantity));
    }

    public sealed class Transitions(WindowsController windows)
    {
        public readonly OpenSignal<PurchasePopupManager, PurchasePopupValue> PurchasePopup = windows.Window<
            PurchasePopupManager,
            PurchasePopupValue
        >();
    }
}

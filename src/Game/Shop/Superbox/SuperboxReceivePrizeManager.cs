using Driftwake.Shell.Analytics;
using Driftwake.Shop.Bank;
using Driftwake.Shop.Receipts;

namespace Driftwake.Shop.Superbox;

/// <summary>The wheel. Its prize is drawn before it starts, and the strip is then made to stop there.</summary>
public sealed class SuperboxReceivePrizeManager(
    SuperboxWindowReceivePrize view,
    OwedSpin owed,
    LocalizationManager texts,
    GameplayAnalytics analytics,
    PauseSettings pauseSettings,
    OnBack onBack,
    ModernShopManager shop,
    SuperboxReceivePrizeManager.Transitions transitions
) : AbstractWindowManager(view), IPopUp
{
    private const int ROUNDS = 4;

    private Thing _prize = null!;

    public override void Show()
    {
        var prizes = owed.Prizes();
        view.CreateCells(Enumerable.Repeat(prizes, ROUNDS).SelectMany(round => round));
        base.Show();
        _prize = owed.Draw(prizes);
        view.RotateCells(_prize, OnEndRotate);
    }

    public override void Listen() => view.Listen(OnTake);

    private void OnEndRotate()
    {
        var name = texts.Get(_prize.Item.Uid.Uid, "Name");
        view.EndRotate(_prize.Quantity > 1 ? $"{name} {_prize.Quantity}{texts.Get("Text", "Pieces")}" : name);
        // Once the wheel has stopped, there is nothing to do but take the prize.
        view.ListenClose(OnTake);
    }

    private void OnTake()
    {
        var (item, quantity) = _prize;
        owed.Take(_prize);
        // The bank stays open beneath the wheel, and its clock stands still until the bank itself is closed.
        if (!shop.IsAttached)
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

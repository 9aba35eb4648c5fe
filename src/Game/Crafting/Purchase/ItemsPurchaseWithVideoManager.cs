/*
 * Shows a shortfall with its cost and lets the player act on it. Open keeps the offer and picks
 * the text and buttons by cost; a button then runs one of the offer's actions or leads to the
 * bank.
 */
using Brimora.Utils;
using Driftwake.Shop.Bank;

namespace Driftwake.Crafting.Purchase;

/// <summary>Lists what is missing. A small shortfall is made up for a video; a large one leads to the shop.</summary>
public sealed class ItemsPurchaseWithVideoManager(
    UIItemPurchseWithVideoPopup view,
    OnBack onBack,
    LocalizationManager texts,
    ItemsPurchaseWithVideoManager.Transitions transitions
) : AbstractWindowManager(view), IPopUp, IOpen<ItemsPurchaseWithVideoManager.Data>
{
    private const int DearestForVideo = 9;

    /// <summary>
    /// Null until Open. The handlers read it when pressed, so they act on the latest offer.
    /// </summary>
    private Data _offer = null!;

    public void Open(Data data)
    {
        _offer = data;
        // A cost of 9 still gets the video button; 10 gets only the shop.
        var isSmall = data.Cost <= DearestForVideo;
        view.Set(data.Cost, data.Items, texts.Get("PurchseWithVideo", isSmall ? "Variant2" : "Variant1"));
        view.ShowButtons(video: isSmall, pay: false);
    }

    public override void Listen() =>
        view.Listen(
            onVideo: () => CloseAnd(_offer.OnVideo),
            onPay: () => CloseAnd(_offer.OnCoins),
            OnShop,
            onClose: onBack.Fire
        );

    /// <summary>
    /// Goes back first, because the action may open a window of its own, which a later back could
    /// close instead.
    /// </summary>
    private void CloseAnd(Action then)
    {
        onBack.Fire();
        then();
    }

    /// <summary>
    /// Runs neither of the offer's actions.
    /// </summary>
    private void OnShop()
    {
        transitions.Bank.Fire("Resources");
    }

    /// <param name="Items">What is missing, in the amounts that are missing.</param>
    public sealed record Data(Action OnCoins, Action OnVideo, int Cost, List<Ingredient> Items);

    public sealed class Transitions(WindowsController windows)
    {
        public readonly WindowsController Windows = windows;
        public readonly OpenSignal<BankManager, string> Bank = windows.Window<BankManager, string>();
    }
}

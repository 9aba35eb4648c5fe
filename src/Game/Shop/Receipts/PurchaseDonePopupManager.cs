/*
 * Fills a receipt with the first entry of a purchase's reward, plays the coin sound, and goes back
 * on either button.
 */
using Driftwake.Art.Sounds;
using Driftwake.Shell.Store;

namespace Driftwake.Shop.Receipts;

/// <summary>Shows the first reward of some goods.</summary>
public sealed class PurchaseDonePopupManager(
    PurchaseDonePopup view,
    OnBack onBack,
    IAPsDataBase catalogue,
    ItemDatabase items
) : AbstractWindowManager(view), IPopUp, IOpen<Goods>
{
    public void Open(Goods goods)
    {
        var (item, amount) = Thing.Of(goods.Reward[0], items);
        // Coins alone look for a picture in the catalogue, by the goods' Uid; without an entry
        // they keep the item's own icon at the small scale.
        var entry = item.Is(Thing.Coins) ? catalogue.Get(goods.Uid) : null;
        view.Set(entry?.Icon_id ?? item.Icon, isBigIcon: entry is not null, amount, $"{item.Uid}.Name");
        Sfx.Coins.Play();
    }

    public override void Listen() => view.Listen(onClose: onBack.Fire, onOk: onBack.Fire);
}

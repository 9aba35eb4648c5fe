/*
 * Lays out the special offer's popup, with one slot for each reward in the catalogue and a button
 * to take them.
 */
using Driftwake.Shell.Store;

namespace Driftwake.Shop.SpecialOffer;

public sealed class UISpecialOffer : UIPopupWindow1Button
{
    // Drawn from the catalogue, so that the window cannot promise other than what is given.
    private static IEnumerable<Widget> Contents =>
        from reward in Tables.Load<IAPsDataBase>().Get(SpecialOfferManager.UID_SPECIAL_OFFER)!.Rewards
        let uid = reward.Product.Uid == SpecialOfferManager.StoreCoins ? Thing.Coins : reward.Product.Uid
        select new Thing(Tables.Load<ItemDatabase>().Get(uid), reward.Amount).ToSlot();

    /// <summary>
    /// Reads Contents while building, so the catalogue must already hold the special_offer entry.
    /// The store's coin uid is swapped for Thing.Coins before the item is looked up.
    /// </summary>
    protected override Widget Build() =>
        Theme.Popup(
            "Goods.Special",
            out _close,
            Theme.Centered(Theme.Icon("gift", Theme.HugeIcon)),
            Theme.Paragraph("Goods.Special.About"),
            Theme.Well(Theme.Centered(Contents)),
            Theme.Actions(_ok = Theme.MainButton("Buttons.Take"))
        );
}

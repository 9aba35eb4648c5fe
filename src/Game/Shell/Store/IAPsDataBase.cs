/*
 * Holds the shop's entries and finds them by uid. Once the table is loaded, OnLoaded derives the
 * goods, the products and the market uids from those entries. Until it has run, the three derived
 * lists are empty.
 */
namespace Driftwake.Shell.Store;

/// <summary>The shop's catalogue.</summary>
[Table("shop/catalogue")]
public sealed class IAPsDataBase : ILoadedTable
{
    public IAPItem[] Iaps { get; init; } = [];

    public GoodsDataBase GoodsList { get; } = new();
    public Products Products { get; } = new();
    public MarketUidsDataBase MarketUids { get; } = new();

    /// <summary>The other lists follow from the entries, so that what a cell shows is always what it grants.</summary>
    public void OnLoaded()
    {
        GoodsList.SetValues(
            Iaps.Select(entry => new Goods(entry.Uid, entry.inapp_cost, entry.consumable, [.. entry.Rewards]))
        );
        // Products are records and compare by uid, so two entries that both reward Plank leave one
        // Plank here.
        Products.SetValues(Iaps.SelectMany(entry => entry.Rewards).Select(reward => reward.Product).Distinct());
        MarketUids.SetValues(Iaps.Select(entry => new MarketUid(entry.Uid, entry.android_product_id)));
    }

    public IAPItem[] GetAll() => Iaps;

    public IAPItem? Get(string uid) => Array.Find(Iaps, entry => entry.Uid == uid);

    /// <summary>
    /// An unknown uid is logged and gives -1, so check the result before using it as an index.
    /// </summary>
    public int GetIndex(string uid)
    {
        var index = Array.FindIndex(Iaps, entry => entry.Uid == uid);
        if (index < 0)
            Log.Error($"[{nameof(IAPsDataBase)}] can't find {uid}");
        return index;
    }
}

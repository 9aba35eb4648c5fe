/*
 * Gives the shop's lists one way to store rows and to search them by uid, from the first row on.
 */
namespace Driftwake.Shell.Store;

/// <summary>Rows that are looked up by uid.</summary>
public abstract class MerchantRows<T>
    where T : class, IHasUid
{
    public List<T> All { get; set; } = [];

    public string[] Uids => [.. All.Select(row => row.Uid)];

    /// <summary>
    /// Null when no row has the uid; among duplicates the first one wins.
    /// </summary>
    public T? Get(string uid) => All.Find(row => row.Uid == uid);

    public int IndexOf(string uid) => All.FindIndex(row => row.Uid == uid);

    /// <summary>
    /// Copies into a new list, so a lazy query runs once, here, and later changes to its source do
    /// not show.
    /// </summary>
    public void SetValues(IEnumerable<T> list) => All = [.. list];
}

public abstract class MerchantList<T> : MerchantRows<T>
    where T : class, IHasUid;

/// <summary>Rows that are only ever replaced as a whole.</summary>
public abstract class MerchantArray<T> : MerchantRows<T>
    where T : class, IHasUid;

public sealed class GoodsDataBase : MerchantArray<Goods>;

public sealed class Products : MerchantList<Product>;

public sealed class Purchases : MerchantArray<Purchase>;

public sealed class MarketUidsDataBase : MerchantList<MarketUid>;

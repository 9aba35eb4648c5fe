namespace Driftwake.Shell.Store;

public interface IHasUid
{
    string Uid { get; }
}

/// <param name="Uid">An item's, or "Dublon" for the currency.</param>
public sealed record Product(string Uid) : IHasUid;

/// <summary>In a table it is written `[Plank, 10]`.</summary>
public sealed record Valuable(Product Product, int Amount);

public sealed record Price(Valuable[] Currency);

public sealed record Purchase(string Uid, Valuable[] Products, Price Price) : IHasUid;

public sealed record PurchaseUid(string Uid) : IHasUid;

public sealed record StoreSettings(int StartCurrency = 100);

/// <summary>What a completed purchase grants. It has the uid of the <see cref="IAPItem"/> that shows it.</summary>
public sealed record Goods(string Uid, float Price = 0, bool Consumable = true, params Valuable[] Reward) : IHasUid;

/// <summary>The id by which the platform's store knows some goods.</summary>
public sealed record MarketUid(string Uid, string ProductId) : IHasUid;

namespace Driftwake.Shop.NewYear;

/// <param name="AmountItem">The balls in the pack.</param>
/// <param name="AndroidCost">Its price in doubloons; 0 is free.</param>
public sealed record NewYearPurchaseValue(int AmountItem, int AndroidCost, int IOSCost);

[Table("shop/new-year")]
public sealed class NewYearSettings
{
    [RefersTo("Item")]
    public string UidItem = "NewYearBall";

    /// <summary>Balls for the festive skin.</summary>
    public int CostButton2;

    /// <summary>Balls for the hook.</summary>
    public int CostButton3;

    /// <summary>The video pack, the small one and the big one, in that order.</summary>
    public NewYearPurchaseValue[] PurchaseNewYearCurrency = [];
}

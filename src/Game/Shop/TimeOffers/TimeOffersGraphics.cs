namespace Driftwake.Shop.TimeOffers;

/// <param name="Icon">Shown on the offer's HUD button and in its window.</param>
public sealed record TimeOfferGraphic([RefersTo("ShopEntry")] string ShopUid, [RefersTo("Sprite")] string Icon);

[Table("shop/timed-offer-graphics")]
public sealed class TimeOffersGraphics
{
    private readonly List<TimeOfferGraphic> _data = [];

    /// <summary>An offer without a picture of its own borrows the first.</summary>
    public TimeOfferGraphic Get(string uid)
    {
        if (_data.Find(graphic => graphic.ShopUid == uid) is { } found)
            return found;
        Log.Error($"не найдено подходящей графики для оффера {uid}");
        return _data[0];
    }
}

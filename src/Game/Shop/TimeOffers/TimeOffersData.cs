/*
 * Lists the offer templates that TimeOffersManager matches to events by StartEvent.
 */
namespace Driftwake.Shop.TimeOffers;

[Table("shop/timed-offers")]
public sealed class TimeOffersData : DownloadableAsset
{
    public List<TimeOffer> Data { get; init; } = [];
}

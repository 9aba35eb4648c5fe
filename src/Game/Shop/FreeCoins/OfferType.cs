/*
 * Picks a pack's badge; UIRegularIAPCell casts it by number, so order matters.
 */
namespace Driftwake.Shop.FreeCoins;

public enum OfferType
{
    None,
    BestCost,
    BestSeller,
}

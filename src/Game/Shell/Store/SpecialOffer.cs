/*
 * Switches a shop cell's badge on or off and chooses which of its two widgets is seen.
 */
namespace Driftwake.Shell.Store;

/// <summary>The badge on a shop cell.</summary>
public sealed class SpecialOffer(Widget bestCost, Widget bestSeller) : Component
{
    public enum OfferType
    {
        None,
        BestCost,
        BestSeller,
    }

    /// <summary>
    /// The condition governs the whole badge; None hides both widgets.
    /// </summary>
    public void Show(bool cond, OfferType type)
    {
        SceneObject.IsActive = cond;
        (bestCost.IsActive, bestSeller.IsActive) = (type == OfferType.BestCost, type == OfferType.BestSeller);
    }
}

/*
 * Lays out the HUD buttons of timed offers in one docked column; the offer's Icon must be filled
 * in before AddButton reads it.
 */
using Driftwake.Hud;

namespace Driftwake.Shop.TimeOffers;

public sealed class TimeOfferIconPanel : AbstractPanel
{
    public TimeOfferButton AddButton(TimeOffer offer)
    {
        var button = Theme.OfferButton().Named(offer.ShopUid);
        Root.AddChild(button.Widget);
        button.SetIcon(offer.Icon);
        return button;
    }

    protected override Widget Build() => new Column().Docked(HudDock.Offers);
}

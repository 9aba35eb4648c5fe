/*
 * Keeps a button for each offer in a dictionary keyed by the offer object itself, so RemoveButton
 * needs the very instance that was added. Refresh is called again and again, and hides a button
 * whose time is up without removing it.
 */
using Driftwake.Hud;

namespace Driftwake.Shop.TimeOffers;

/// <summary>A HUD button for each timed offer, with its countdown.</summary>
public sealed class TimeOfferIconPanelManager(TimeOfferIconPanel view, TimeOffersGraphics graphics)
    : HudPanel("TimeOfferIconPanel", view)
{
    private readonly Dictionary<TimeOffer, TimeOfferButton> _buttons = [];
    private long _secondShown;

    public void CreateButtons(IEnumerable<TimeOffer> offers, Action<TimeOffer> onClick)
    {
        foreach (var offer in offers)
            AddButton(offer, onClick);
    }

    public void AddButton(TimeOffer offer, Action<TimeOffer> onClick)
    {
        // Set before the view makes the button, since it reads the icon from the offer.
        offer.Icon = graphics.Get(offer.ShopUid).Icon;
        var button = _buttons[offer] = view.AddButton(offer);
        button.Listen(() => onClick(offer));
        // Forgets the second last shown, so that the next Refresh writes the new button's time at
        // once.
        _secondShown = 0;
    }

    public void RemoveButton(TimeOffer offer)
    {
        if (_buttons.Remove(offer, out var button))
            button.Widget.Hidden().Destroy();
        else
            Log.Error($"чей то нету кнопки для удаления {offer.ShopUid}");
    }

    public void Refresh()
    {
        var second = Time.LocalNow.Ticks / TimeSpan.TicksPerSecond;
        foreach (var (offer, button) in _buttons)
        {
            button.IsActive = offer.GetRemainingTime() > 0;
            if (button.IsActive && second != _secondShown)
                button.SetTime(offer.GetRemainingTime());
        }
        // Stored after the loop, so that all the buttons are compared with the same earlier
        // second.
        _secondShown = second;
    }
}

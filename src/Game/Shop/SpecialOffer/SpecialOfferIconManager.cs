/*
 * Keeps the latest click actions for the HUD panel and shows the offer's button when it has one.
 */
using Driftwake.Hud;

namespace Driftwake.Shop.SpecialOffer;

public sealed class SpecialOfferIconManager(SpecialOfferIconPanel view) : HudPanel("SpecialOfferIcon", view)
{
    private Action? _onClick;
    private Action? _onNewYear;

    /// <param name="onClick">Null hides the offer's button.</param>
    public void ListenButton(Action? onClick, Action? onNewYear)
    {
        (_onClick, _onNewYear) = (onClick, onNewYear);
        view.Show(buttonVisible: onClick is not null, newYearVisible: false);
    }

    /// <summary>
    /// The lambdas read the fields at each click, so ListenButton can swap the actions without
    /// wiring the view again.
    /// </summary>
    protected override void OnListen() => view.Listen(() => _onClick?.Invoke(), () => _onNewYear?.Invoke());
}

/*
 * Stacks two HUD buttons, both hidden at first, in a docked column that Show keeps active only
 * while at least one of them is.
 */
using Driftwake.Hud;

namespace Driftwake.Shop.SpecialOffer;

public sealed class SpecialOfferIconPanel : AbstractPanel
{
    private readonly UISimpleButton _offer = Theme.HudButton("gift").Named("SpecialOffer");
    private readonly UISimpleButton _newYear = Theme.HudButton("NewYearBall").Named("NewYear");

    public void Listen(Action onOffer, Action onNewYear)
    {
        _offer.Listen(onOffer);
        _newYear.Listen(onNewYear);
    }

    /// <summary>
    /// Reaches inactive buttons too, so a hidden one also loses its action.
    /// </summary>
    public override void Unlisten() => Root.UnlistenButtons();

    public void Show(bool buttonVisible, bool newYearVisible) =>
        (_offer.IsActive, _newYear.IsActive, Root.IsActive) = (
            buttonVisible,
            newYearVisible,
            buttonVisible || newYearVisible
        );

    public override void Attach(SceneObject parent)
    {
        base.Attach(parent);
        // Feeds the buttons' own flags back in to work out Root's state again: with both hidden,
        // the column is hidden too.
        Show(_offer.IsActive, _newYear.IsActive);
    }

    protected override Widget Build() =>
        new Column(_offer.Widget.Hidden(), _newYear.Widget.Hidden()).Docked(HudDock.Offers);
}

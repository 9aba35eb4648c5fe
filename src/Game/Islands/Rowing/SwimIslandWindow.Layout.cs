/*
 * Builds the countdown card and keeps the labels and buttons that the rest of the class updates
 * and listens to. The card sits inside an outer widget, so SetTimer can hide _body for a short
 * trip while the root stays active and the countdown goes on.
 */
namespace Driftwake.Islands.Rowing;

public sealed partial class SwimIslandWindow
{
    private Widget _body = null!;
    private Label _time = null!;
    private Label _price = null!;
    private UISimpleButton _video = null!;
    private UISimpleButton _coins = null!;
    private UISimpleButton _free = null!;

    protected override Widget Build() =>
        new Widget(
            _body = Theme
                .Card(
                    Theme.Centered(Theme.Heading("IslandWindow.Rowing"), Theme.Timer(out _time)),
                    Theme.Actions(
                        _video = Theme.VideoButton().Named("Video"),
                        _coins = Theme.PriceButton("IslandWindow.Arrive", out _price).Named("Coins"),
                        _free = Theme.MainButton("IslandWindow.Arrive").Named("Free")
                    )
                )
                .At(Anchor.Bottom, Theme.Loose)
        ).Hidden();
}

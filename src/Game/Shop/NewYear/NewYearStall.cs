/*
 * Draws one thing on sale with its picture, an info button and either a buy button or an owned
 * mark. Show picks between the two, and Build has to run before Show or Listen.
 */
namespace Driftwake.Shop.NewYear;

/// <summary>One thing that the event sells for baubles.</summary>
public sealed class NewYearStall(string titleKey, string sprite) : View
{
    private readonly UISimpleButton _info = Theme.IconButton("info", 32);
    /// <summary>
    /// As tall as the buy button, so the panel keeps its height when one takes the other's place.
    /// </summary>
    private readonly Row _purchased = Theme
        .Centered(Theme.Icon("check", Theme.SmallIcon), Theme.Strong("NewYear.Owned"))
        .Tall(Theme.ButtonHeight);
    private UISimpleButton _buy = null!;
    private Label _cost = null!;

    public void Listen(Action onBuy, Action onInfo)
    {
        _buy.Listen(onBuy);
        _info.Listen(onInfo);
    }

    public void Show(int cost, bool isOwned) =>
        (_cost.Text, _buy.IsActive, _purchased.IsActive) = ($"{cost}", !isOwned, isOwned);

    protected override Widget Build() =>
        Theme.Panel(
            Theme.Heading(titleKey).Centered(),
            new Widget(Theme.Icon(sprite, Theme.HugeIcon).At(Anchor.Center), _info.Widget.Floating(Anchor.BottomRight)),
            _buy = Theme.Button(ButtonStyle.Main, Theme.Counter("NewYearBall", out _cost)).Named("Buy"),
            _purchased
        );
}

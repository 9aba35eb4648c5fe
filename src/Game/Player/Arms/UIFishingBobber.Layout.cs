/*
 * Builds the strike button with its ring and fish icon, and switches their look when a bite begins
 * or ends. Build must run first, since the rest of the class works on the widgets it stores.
 */
namespace Driftwake.Player.Arms;

public sealed partial class UIFishingBobber
{
    private Widget _panel = null!;
    private Box _ring = null!;
    private Box _disc = null!;
    private Box _highlight = null!;
    private UISimpleButton _button = null!;
    private PulsingIcon _pulsing = null!;

    protected override Widget Build()
    {
        // Click-through, because the ring lies over the disc and would otherwise take its clicks.
        _ring = Theme.Ring(Theme.Cream, width: 7).Named("Ring").Sized(RingSize).At(Anchor.Center).ClickThrough();
        _highlight = Theme
            .Ring(Theme.Gold, width: 5)
            .Sized(ButtonSize + Theme.Loose)
            .At(Anchor.Center)
            .ClickThrough()
            .Hidden();

        var fish = Theme.Icon("Fish", 56).At(Anchor.Center);
        _pulsing = fish.Add(new PulsingIcon());
        _disc = Theme
            .Disc(Theme.Teal, ButtonSize)
            .Named("Strike")
            .At(Anchor.Center)
            .Holding(fish)
            .Set(disc => disc.BlocksPointer = true);
        _button = _disc.Add(new UISimpleButton());
        return new Widget(_panel = new Widget(_disc, _highlight, _ring).Sized(RingSize).At(Anchor.Center).Hidden());
    }

    /// <summary>
    /// LateUpdate reads the highlight's old state to sound a bite once, so it calls this only after
    /// that test.
    /// </summary>
    private void ShowBite(bool bites) =>
        (_highlight.IsActive, _pulsing.IsActive, _disc.Color) = (
            bites,
            bites,
            bites ? Theme.Good : Theme.Cream.WithAlpha(0.25f)
        );
}

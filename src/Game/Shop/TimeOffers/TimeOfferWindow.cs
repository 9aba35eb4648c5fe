using Brimora.Utils;
using Driftwake.Hud.Kit.Hints;
using Driftwake.Shell.Channel;
using Driftwake.Shell.Store;

namespace Driftwake.Shop.TimeOffers;

/// <summary>One showing of a timed offer. It closes by itself when the offer's time is up.</summary>
public sealed class TimeOfferWindow(TimeOffer offer, IAPItem entry, List<Thing> things) : SlidingWindowPrefab
{
    private UISimpleButton _close = null!;
    private UISimpleButton _buy = null!;
    private Label _time = null!;
    private Action? _onClose;
    private long _secondsShown = -1;
    private HintStatusView? _hint;
    private bool _hintLookedUp;

    public void Listen(Action onClose, Action onBuy)
    {
        ListenClose(_onClose = onClose);
        _close.Listen(onClose);
        _buy.Listen(onBuy);
    }

    public override void Unlisten() => Root.UnlistenButtons();

    public void SetTime(long ticks)
    {
        if (ticks / TimeSpan.TicksPerSecond is var seconds && seconds != _secondsShown)
            (_secondsShown, _time.Text) = (seconds, TimeUtil.GetHMSFromSecons(ticks));
    }

    protected override void OnEnable()
    {
        Sdk.hideBanner();
        Sdk.showInter();
    }

    protected override void OnDisable() => Sdk.showBanner();

    protected override void Update()
    {
        if (offer.GetRemainingTime() is > 0 and var left)
            SetTime(left);
        else
            _onClose?.Invoke();

        // Windows that open later would cover the offer, and the offer would cover the hint of its own rewards.
        Root.SetAsLastSibling();
        if (!_hintLookedUp)
            (_hint, _hintLookedUp) = (Scene.Find<HintStatusView>(includeInactive: true), true);
        _hint?.Root.SetAsLastSibling();
    }

    /// <summary>A single one of a thing goes without a count.</summary>
    private static Widget OfferSlot(Thing thing) =>
        (thing.Quantity == 1 ? thing with { Quantity = 0 } : thing).ToSlot(withGrayBackground: false);

    protected override Widget Build() =>
        Theme.Popup(
            entry.name_lang_key,
            out _close,
            Theme.Centered(Theme.Icon(offer.Icon, Theme.HugeIcon)),
            Theme.Paragraph(entry.Text),
            Theme.Well(Theme.Centered(things.Select(OfferSlot))),
            Theme.Actions(Theme.Timer(out _time), _buy = Theme.MainButton("Buttons.Take"))
        );
}

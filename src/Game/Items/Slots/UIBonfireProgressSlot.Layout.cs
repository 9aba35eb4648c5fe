/*
 * Builds the look of a process slot: a cell with a floating hint, a timer row under it, and a
 * holder where the four buttons share one place. What depends on the slot's state starts hidden or
 * blank, and ChangeState, SetCostBuy and SetDublonIcon decide what is shown.
 */
using Driftwake.Items.Cells;

namespace Driftwake.Items.Slots;

public sealed partial class UIBonfireProgressSlot
{
    private const float SlotWidth = 108;

    /// <summary>
    /// The hint rises by 48 over the whole clip, since its move has keys only at the start and the
    /// end. The second opacity key at 0.8 holds it fully visible until then; without that key it
    /// would begin to fade at once.
    /// </summary>
    private static readonly AnimationGraph HintClips = AnimationGraph.Triggers(
        new Clip("Show", 1.2f)
            .Opacity("", 1)
            .Move("", 0, 0)
            .At(0.8f)
            .Opacity("", 1)
            .AtEnd()
            .Opacity("", 0)
            .Move("", 0, 48)
    );

    private readonly Animator _animator = new(CellClips.Blink);
    private readonly Animator _hintAnimator = new(HintClips);
    /// <summary>
    /// Makes the cell itself clickable. It gets the same handler as the take button and is enabled
    /// only in the Ready state.
    /// </summary>
    private readonly UISimpleButton _image = new();
    private CellFrame _cell = null!;
    /// <summary>
    /// These overlap in one holder, so no more than one may be active at a time.
    /// </summary>
    private UISimpleButton _take = null!,
        _buy = null!,
        _firstBuy = null!,
        _speedUp = null!;
    private Label _timer = null!,
        _buttonText = null!,
        _buyCost = null!,
        _speedUpCost = null!,
        _speedUpText = null!,
        _hintText = null!;
    /// <summary>
    /// The price and the "Station.Hurry" text are alternatives inside the speed-up button; the
    /// price is the one shown at first.
    /// </summary>
    private Widget _timerRow = null!,
        _speedUpPrice = null!;
    private Image _hintIcon = null!;

    /// <summary>
    /// The hint has opacity 0 until its clip runs, and lets clicks through so that it does not
    /// block the cell beneath it.
    /// </summary>
    protected override Widget Build() =>
        Theme.Stack(
            (_cell = Theme.Cell(88))
                .Carrying(_animator)
                .Carrying(_image)
                .Holding(
                    Theme
                        .Pill(_hintIcon = Theme.Icon("", Theme.SmallIcon), _hintText = Theme.Number())
                        .Floating(Anchor.Top)
                        .ClickThrough()
                        .Set(hint => hint.Opacity = 0)
                        .Carrying(_hintAnimator)
                ),
            new Widget(_timerRow = Theme.Timer(out _timer).At(Anchor.Center).Hidden()).Tall(28),
            new Widget(
                _take = SlotButton("Take", ButtonStyle.Good, _buttonText = Theme.Strong()),
                _buy = SlotButton("Buy", ButtonStyle.Main, Theme.Price(out _buyCost)),
                _firstBuy = SlotButton("FirstBuy", ButtonStyle.Secondary, Theme.Strong("Crafting.Unlock")),
                _speedUp = SlotButton(
                    "SpeedUp",
                    ButtonStyle.Secondary,
                    Theme.Icon("speed_up", Theme.SmallIcon),
                    _speedUpPrice = Theme.Price(out _speedUpCost),
                    _speedUpText = Theme.Strong("Station.Hurry").Hidden()
                )
            ).Sized(SlotWidth, Theme.ButtonHeight)
        );

    /// <summary>
    /// The minimum width is dropped to 0 and the padding tightened so that the button can fit the
    /// holder's width of 108.
    /// </summary>
    private static UISimpleButton SlotButton(string name, ButtonStyle style, params IEnumerable<Widget> content) =>
        Theme
            .Button(style, content)
            .Named(name)
            .Hidden()
            .Shaped(plate => (plate.MinWidth, plate.Padding) = (0, Theme.Tight));
}

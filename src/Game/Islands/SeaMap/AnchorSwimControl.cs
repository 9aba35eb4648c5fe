using Brimora.Utils;
using Driftwake.Hud;
using Driftwake.Islands.Voyage;
using Driftwake.Shell.Currency;

namespace Driftwake.Islands.SeaMap;

/// <summary>The HUD's countdown of a trip between anchors, with the buttons that end it.</summary>
public sealed class AnchorSwimControl : View
{
    [Inject]
    private readonly Lazy<JourneyManager> _journey = null!;

    [Inject]
    private readonly DublonSignals _dublons = null!;

    private UISimpleButton _accCoinButton = null!;
    private UISimpleButton _accVideoButton = null!;
    private Label _time = null!;
    private Label _cost = null!;
    private int _seconds;

    public void Show(bool show)
    {
        Root.IsActive = show && _journey.Value.GetTripRemainingTime() > 0;
        _accCoinButton.Listen(() =>
            _dublons.DublonSubtract.Fire(Cost.GetInt(_seconds), OnSuccess, null, "boost.anchor.coins")
        );
        _accVideoButton.Listen(OnSuccess);
    }

    public void Close() => Show(false);

    protected override Widget Build() =>
        Theme
            .HudPanel(
                Theme.Centered(Theme.Strong("MapWindow.UnderSail"), Theme.Timer(out _time)),
                Theme.Centered(
                    _accVideoButton = Theme.VideoButton("Buttons.Free").Named("Free"),
                    _accCoinButton = Theme.PriceButton(null, out _cost).Named("Coins")
                )
            )
            .Hidden();

    protected override void Update()
    {
        var seconds = _journey.Value.GetTripRemainingTime();
        if (seconds <= 0)
            Close();
        else if (seconds != _seconds)
            (_seconds, _time.Text, _cost.Text) = (seconds, Countdown.Short(seconds), $"{Cost.GetInt(seconds)}");
    }

    private void OnSuccess() => _journey.Value.BoostTrip();
}

/*
 * Shows the time left on a trip between anchors and lets the player end it by video or coins.
 * Update reads the time from JourneyManager on each run and keeps no clock of its own, so the
 * panel follows whatever changes the trip. Both buttons lead to OnSuccess, which boosts the trip.
 */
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
    private int _costAcceleration;

    /// <summary>A trip with no time left is not shown.</summary>
    public void Show(bool show)
    {
        // Only showing is refused; hiding must still work at zero, because Update calls Close just
        // then.
        if (show && _journey.Value.GetTripRemainingTime() <= 0)
            return;
        Root.IsActive = show;
        _accCoinButton.Listen(show ? OnCoinAcc : null);
        _accVideoButton.Listen(show ? OnSuccess : null);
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
        // The labels change only with the whole second: set at 75, they stay until 74. The price
        // is kept alongside them, so the coins charged are those last shown.
        var seconds = _journey.Value.GetTripRemainingTime();
        if (seconds <= 0)
            Close();
        else if (seconds != _seconds)
        {
            (_seconds, _time.Text, _costAcceleration) = (seconds, Countdown.Short(seconds), Cost.GetInt(seconds));
            _cost.Text = $"{_costAcceleration}";
        }
    }

    private void OnCoinAcc() => _dublons.DublonSubtract.Fire(_costAcceleration, OnSuccess, null, "boost.anchor.coins");

    /// <summary>
    /// The panel is not closed here; Update does that once no time remains.
    /// </summary>
    private void OnSuccess() => _journey.Value.BoostTrip();
}

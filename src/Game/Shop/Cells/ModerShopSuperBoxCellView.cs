/*
 * Shows either a ready label or a countdown in the cell's picture area. Set reads the end time, in
 * ticks, and updates at once; Update then works out the seconds left and touches the widgets only
 * when that number changes.
 */
using Brimora.Persistence;
using Brimora.Utils;
using Driftwake.Shop.Superbox;

namespace Driftwake.Shop.Cells;

/// <summary>Leads to the prize wheel, and counts down to its next free spin.</summary>
public sealed class ModerShopSuperBoxCellView : ModernShopOneItemCellView
{
    [Inject]
    private readonly IDataService _dataService = null!;

    private readonly Label _ready = Theme.Strong("Superbox.Ready").Colored(Theme.Good);
    private Row _timer = null!;
    private Label _time = null!;
    private long _endTime;
    private bool _isAlwaysOpen;
    /// <summary>
    /// Starts at -1, which no countdown yields, so the first Update writes the labels.
    /// </summary>
    private long _secondsShown = -1;

    protected override string ButtonKey => "Buttons.Open";

    /// <summary>Set when the wheel's next free spin moves, so that open cells read it again.</summary>
    public static bool NeedRefresh { get; set; }

    protected override void Set(Data data)
    {
        _isAlwaysOpen = data.IsAlwaysOpen;
        ReadEndTime();
        Update();
    }

    protected override void Update()
    {
        base.Update();
        if (NeedRefresh && !_isAlwaysOpen)
            ReadEndTime();
        // Clamped at zero and cut to whole seconds: 25,000,000 ticks left show as 2, and less than
        // a second counts as ready.
        var seconds = Math.Max(_endTime - Time.LocalNow.Ticks, 0) / TimeSpan.TicksPerSecond;
        if (seconds == _secondsShown)
            return;

        (_secondsShown, _ready.IsActive, _timer.IsActive) = (seconds, seconds == 0, seconds > 0);
        _time.Text = TimeUtil.GetHMSFromSecons((int)seconds);
    }

    private void ReadEndTime()
    {
        // An end time of 0 is long past, so an always-open cell shows as ready without reading the
        // stored timer.
        _endTime = _isAlwaysOpen ? 0 : _dataService.GetLong(SuperboxManager.TimerKey);
        NeedRefresh = false;
    }

    protected override Widget Picture() =>
        new Row(Icon, _ready, _timer = Theme.Timer(out _time)) { Spacing = Theme.Wide };
}

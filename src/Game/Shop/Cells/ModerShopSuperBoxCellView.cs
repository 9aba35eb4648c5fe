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
    private long _secondsShown = -1;

    protected override string ButtonKey => "Buttons.Open";

    // The shop lays its cells out anew whenever a window over it closes, so the time is read only here.
    protected override void Set(Data data)
    {
        _isAlwaysOpen = data.IsAlwaysOpen;
        _endTime = data.IsAlwaysOpen ? 0 : _dataService.GetLong(SuperboxManager.TimerKey);
        Update();
    }

    protected override void Update()
    {
        var seconds = Math.Max(_endTime - Time.LocalNow.Ticks, 0) / TimeSpan.TicksPerSecond;
        if (seconds == _secondsShown)
            return;

        // The quest's cell only leads to the quest, so it does not claim that a spin is ready.
        (_secondsShown, _ready.IsActive, _timer.IsActive) = (seconds, seconds == 0 && !_isAlwaysOpen, seconds > 0);
        _time.Text = TimeUtil.GetHMSFromSecons((int)seconds);
    }

    protected override Widget Picture() =>
        new Row(Icon, _ready, _timer = Theme.Timer(out _time)) { Spacing = Theme.Wide };
}

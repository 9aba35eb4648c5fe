/*
 * Ties its object's active state to the observable "Day" from Start until OnDestroy; a subclass
 * overrides OnDayChanged to answer changes differently.
 */
using Brimora.Observables;

namespace Driftwake.Raft.Daylight;

/// <summary>Switches its object on for the night.</summary>
public class NightLight : Component
{
    private IObserverLite<DayState>? _isDay;

    [Inject(Optional = true)]
    private ObserverManager? Observers { get; set; }

    protected virtual void OnDayChanged(DayState state) => SceneObject.IsActive = state == DayState.Night;

    protected override void Start()
    {
        if ((_isDay = Observers?.GetObserver<DayState>("Day")) is null)
            return;
        _isDay.Update += OnDayChanged;
        // Applies the state already published, instead of waiting for the next change.
        OnDayChanged(_isDay.Value);
    }

    protected override void OnDestroy() => _isDay?.Update -= OnDayChanged;
}

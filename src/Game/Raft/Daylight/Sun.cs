using Brimora.Observables;
using Driftwake.Raft.Weather;
using Engine.Rendering;

namespace Driftwake.Raft.Daylight;

/// <summary>Turns the world's clock into the time of day: it paints the sky and publishes "Day", "Hour" and "Minute".</summary>
public sealed partial class Sun : Component
{
    private const double Nightfall = 0.6;
    private const double Daybreak = 0.95;

    private readonly Sky _sky = new();

    [Inject]
    private readonly WorldTime _worldTime = null!;

    [Inject]
    private readonly SunSettings _settings = null!;

    private IObserverLite<float> _time = null!;
    private Observable<DayState> _day = null!;
    private Observable<int> _hour = null!;
    private Observable<int> _minute = null!;
    private Clouds? _clouds;
    private RainSchedule _rainSchedule = null!;

    /// <summary>The share of a day since sunrise.</summary>
    public float State { get; private set; }

    private bool IsNight => (double)State is > Nightfall and < Daybreak;

    /// <summary>The world's clock stands still while the sun is hidden.</summary>
    public void Show(bool show)
    {
        (Enabled, _worldTime.TimeSpeed) = (show, 0);
        if (!show)
            _sky.Atmosphere = _sky.Atmosphere with { LightIntensity = 0, Ambient = Color.White };
    }

    protected override void OnAttach() => SceneObject.Add(_sky);

    protected override void Start()
    {
        _clouds = Scene.Find<Clouds>();
        _rainSchedule = new();
        _characteristicsManager.AddCharacteristic(TIME, _hour.Value);
        ReadClock();
        _day.SetValue(IsNight ? DayState.Night : DayState.Day);
    }

    protected override void Update()
    {
        ReadClock();
        var day = IsNight ? DayState.Night : DayState.Day;
        if (day != _day.Value)
        {
            _day.SetValue(day);
            if (IsNight)
                _rainSchedule.OnNightfall();
        }
        _worldTime.TimeSpeed = IsNight ? _worldTime.NightTimeSpeed : _worldTime.DayTimeSpeed;

        var fair = _settings.At(State);
        if (_clouds is not null)
        {
            _clouds.Show(_settings.GradientSun.Evaluate(State) != Color.Black, _settings.CloudsDensity.Evaluate(State));
            _rainSchedule.Run(_clouds, _time.Value / (double)_worldTime.SecondsInDay);
        }
        _sky.Atmosphere = _clouds?.Over(fair) ?? fair;
    }

    private void Construct(ObserverManager observers)
    {
        _time = observers.GetObserver<float>("WorldTime");
        _day = observers.GetObservable<DayState>("Day");
        _hour = observers.GetObservable<int>("Hour");
        _minute = observers.GetObservable<int>("Minute");
    }

    private void ReadClock()
    {
        var sinceMidnight = (long)_time.Value % _worldTime.SecondsInDay;
        var share = (float)sinceMidnight / _worldTime.SecondsInDay;
        State = share - _settings.Sunrise + (share > _settings.Sunrise ? 0 : 1);

        var (hour, minute) = Math.DivRem((int)(sinceMidnight * TimeSpan.MinutesPerDay / _worldTime.SecondsInDay), 60);
        if (hour != _hour.Value)
        {
            _hour.SetValue(hour);
            AdvanceCharacteristic(hour);
        }
        _minute.SetValue(minute);
    }
}

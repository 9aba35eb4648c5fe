using Brimora.Observables;
using Driftwake.Raft.Weather;
using Engine.Rendering;

namespace Driftwake.Raft.Daylight;

/// <summary>Turns the world's clock into the time of day: it paints the sky and publishes "Day", "Hour" and "Minute".</summary>
public sealed partial class Sun : Component
{
    private const double Nightfall = 0.6;
    private const double Daybreak = 0.95;
    private const float FullTurn = 360;

    /// <summary>Under rain clouds the light is dim and the fog grey, whatever the hour.</summary>
    private const float RainLight = 0.28f;

    private static readonly Color RainFog = new(0.33f, 0.33f, 0.33f);

    private readonly Sky _sky = new();

    [Inject]
    private readonly WorldTime _worldTime = null!;

    [Inject]
    private readonly SunSettings _settings = null!;

    [Inject]
    private readonly WorldTimeManager _clock = null!;

    private IObserverLite<float> _time = null!;
    private Observable<DayState> _day = null!;
    private Observable<int> _hour = null!;
    private Observable<int> _minute = null!;
    private Clouds? _clouds;
    private RainSchedule _rainSchedule = null!;

    /// <summary>Degrees through the day. It follows the clock at twice its pace at most, so a jump is a sweep.</summary>
    private float _angle;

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

    /// <summary>Puts the sun where the clock stands, for a clock that was set by hand rather than run.</summary>
    public void FollowClockAtOnce()
    {
        ReadClock();
        _angle = State * FullTurn;
    }

    /// <summary>The sky of the hour at once, so that the first frame shows it and not the sun's sweep toward it.</summary>
    protected override void Start()
    {
        _clouds = Scene.Find<Clouds>();
        _characteristicsManager.AddCharacteristic(TIME, _hour.Value);
        FollowClockAtOnce();
        _rainSchedule = new();
        _day.SetValue(IsNight ? DayState.Night : DayState.Day);
        _clouds?.Show(_day.Value == DayState.Day, _settings.CloudsDensity.Evaluate(State));
        Paint(_settings.At(State));
    }

    protected override void Update()
    {
        ReadClock();
        var isRaining = _clouds?.IsRain() == true;
        _worldTime.TimeSpeed = _day.Value == DayState.Night ? _worldTime.NightTimeSpeed : _worldTime.DayTimeSpeed;
        // At the pace of the clock, rushing or not: at the hour's pace alone a day of ours is so long that the sun
        // would trail a trip's fast-forward by many minutes, lit from where the sky no longer is. Twice that pace,
        // since the clock moves in fixed steps and a frame may leave the sun a step behind, to be made up.
        var step = 2 * FullTurn / _worldTime.SecondsInDay * _worldTime.TimeSpeed * _clock.Accelerator * Time.Delta;
        _angle = Scalar.Repeat(_angle + Math.Clamp(Scalar.DeltaAngle(_angle, State * FullTurn), -step, step), FullTurn);

        var fair = _settings.At(State);
        if (_clouds is not null)
        {
            _clouds.Show(_settings.GradientSun.Evaluate(State) != Color.Black, _settings.CloudsDensity.Evaluate(State));
            _rainSchedule.Run(_clouds, _time.Value / (double)_worldTime.SecondsInDay);
        }
        Paint(isRaining ? fair with { LightIntensity = RainLight, Horizon = RainFog } : fair);
        TurnDayOrNight();
    }

    private void TurnDayOrNight()
    {
        if (IsNight && _day.Value != DayState.Night)
        {
            _day.SetValue(DayState.Night);
            _rainSchedule.OnNightfall();
        }
        else if (!IsNight && _day.Value != DayState.Day)
            _day.SetValue(DayState.Day);
    }

    private void Paint(in Atmosphere fair)
    {
        var sky = _clouds?.Over(fair) ?? fair;
        _sky.Atmosphere = sky with { SunDirection = Atmosphere.SunDirectionAt(_angle / FullTurn) };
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

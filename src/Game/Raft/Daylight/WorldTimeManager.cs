using Brimora.Gui;
using Brimora.Observables;
using Brimora.Stepping;
using Driftwake.Shell.Save;

namespace Driftwake.Raft.Daylight;

/// <summary>Runs the world's clock, which is published as "WorldTime" and "TotalPlayerTime", both in world seconds.</summary>
public sealed class WorldTimeManager : IFixedStepable
{
    private const float FastForward = 120;

    private readonly WorldTime _settings;
    private readonly Observable<float> _worldTime;
    private readonly Observable<float> _totalPlayerTime;
    private float? _endAcceleratedTime;
    private double _worldTimeOwed;
    private double _playerTimeOwed;

    public WorldTimeManager(WorldTime settings, ObserverManager observers, PauseSettings pauseSettings)
    {
        _settings = settings;
        _worldTime = observers.GetObservable<float>("WorldTime");
        _totalPlayerTime = observers.GetObservable<float>("TotalPlayerTime");
        settings.TimeSpeed = 1;
        _worldTime.SetValue(settings.SecondsInDay / (float)TimeSpan.HoursPerDay * settings.StartHour);
        pauseSettings.Listen(pause => IsPaused = pause);
    }

    public bool IsPaused { get; private set; }

    /// <summary>How many times faster than the hour's pace the clock now runs.</summary>
    public float Accelerator => _endAcceleratedTime is null ? 1 : FastForward;

    public void FixedStep()
    {
        var passed = Time.FixedDelta * _settings.TimeSpeed * Accelerator;
        var now = Sum(_worldTime.Value, passed, ref _worldTimeOwed);
        _worldTime.SetValue(MathF.Min(now, _endAcceleratedTime ?? float.MaxValue));
        _totalPlayerTime.SetValue(Sum(_totalPlayerTime.Value, passed, ref _playerTimeOwed));
        if (_worldTime.Value == _endAcceleratedTime)
            _endAcceleratedTime = null;
    }

    public void SetTime(PlayerJson player)
    {
        if (player.CurrentWorldTime <= 0)
            return;
        _worldTime.SetValue(player.CurrentWorldTime);
        _totalPlayerTime.SetValue(player.TotalPlayerTime);
    }

    /// <summary>Lets this share of a day rush by.</summary>
    public void AddDay(float partDay) => _endAcceleratedTime = _worldTime.Value + _settings.SecondsInDay * partDay;

    /// <summary>After some two hundred days a float is too coarse for one step, so what rounding drops is carried over.</summary>
    private static float Sum(float total, float step, ref double owed)
    {
        var exact = owed + total + step;
        owed = exact - (float)exact;
        return (float)exact;
    }
}

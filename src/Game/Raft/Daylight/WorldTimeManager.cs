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

    public void FixedStep()
    {
        var passed = Time.FixedDelta * _settings.TimeSpeed * (_endAcceleratedTime is null ? 1 : FastForward);
        _worldTime.SetValue(MathF.Min(_worldTime.Value + passed, _endAcceleratedTime ?? float.MaxValue));
        _totalPlayerTime.SetValue(_totalPlayerTime.Value + passed);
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
}

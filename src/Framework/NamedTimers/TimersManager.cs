using System.Globalization;
using Brimora.Persistence;
using Brimora.Support;
using Brimora.Utils;
using Engine.Network;
using Engine.Routines;

namespace Brimora.NamedTimers;

/// <summary>Named countdowns by a server's clock, or by the device's until the server has answered. All times are seconds.</summary>
public sealed class TimersManager
{
    public const string TimersProgressEntry = "Timers.Progress";

    private readonly Timers _timers;
    private readonly IDataService _service;
    private readonly RoutineHost _routines = Scene.Persistent.Add(nameof(TimersManager)).Add<RoutineHost>();
    private List<TimerEntry> _entries = [];
    private Action? _completeCheck;
    private Action? _errorCheck;

    public TimersManager(Timers timers, IDataService service)
    {
        (_timers, _service) = (timers, service);
        (ServerTime, LocalTime) = (DeviceTime, SinceStartup);
        Load();
        UpdateServerTime();
    }

    public bool isServerTime { get; private set; }

    /// <summary>The last time that was known, and the seconds since start-up at that moment.</summary>
    public long ServerTime { get; private set; }

    public long LocalTime { get; private set; }

    /// <summary>
    /// Worked out at each read. A value kept from the last look-up would be 0 before the first one, and a timer
    /// started then would begin at the dawn of 1970, long over at once.
    /// </summary>
    public long CurrentTime => ServerTime + SinceStartup - LocalTime;

    private static long DeviceTime => (long)(Time.UtcNow - TimeUtil.JanFirst1970).TotalSeconds;
    private static long SinceStartup => (long)Time.PreciseReal;

    public bool Has(string uid) => _entries.Exists(entry => entry.Uid == uid);

    /// <param name="startDelay">How much of it counts as run already, under server time.</param>
    public void ActiveTimer(string uid, long startDelay = 0)
    {
        var entry = EntryOf(uid);
        entry.LastTime = isServerTime ? entry.LastServerTime = CurrentTime - startDelay : DeviceTime;
        Save();
    }

    /// <summary>What is left of the timer; below 0 once it is over.</summary>
    public long GetTime(string uid) => _timers.Get(uid).Time.TotalSeconds - GetTimePassed(uid);

    public long GetTimePassed(string uid) => CurrentTime - EntryOf(uid).LastTime;

    public bool IsFinish(string uid) => GetTime(uid) <= 0;

    /// <summary>Runs the first action once the server's time is known, or the second if it cannot be had.</summary>
    public void CheckFinish(Action? compleAction, Action? notEnternetAction)
    {
        D.Log("+");
        (_completeCheck, _errorCheck) = (compleAction, notEnternetAction);
        if (!isServerTime)
        {
            UpdateServerTime();
            return;
        }

        D.Log("++");
        compleAction?.Invoke();
    }

    public void UpdateServerTime() => _routines.StartRoutine(AskServer());

    public void Load()
    {
        if (_service.GetObject<TimerJson>(TimersProgressEntry) is { } stored)
        {
            _entries = [.. stored.Timers.Select(entry => entry.ToEntry())];
            return;
        }

        // The table is read up to its first repeated uid; what follows it is not listed.
        _entries = [];
        foreach (var timer in _timers.GetAll())
        {
            if (_entries.Exists(entry => entry.Uid == timer.Uid))
                break;
            _entries.Add(new TimerEntry(timer.Uid));
        }
    }

    public void Save()
    {
        if (_entries.Count == 0)
        {
            _service.Delete(TimersProgressEntry);
            return;
        }

        _service.SetObject(TimersProgressEntry, new TimerJson { Timers = [.. _entries.Select(JsonTimerEntry.Of)] });
        _service.Save();
    }

    // A timer added to the table since the last save has no entry yet.
    private TimerEntry EntryOf(string uid)
    {
        if (!Has(uid))
            _entries.Add(new(_timers.Get(uid).Uid));
        return _entries.First(entry => entry.Uid == uid);
    }

    private IEnumerator<Wait> AskServer()
    {
        D.Log("+++");
        var request = WebRequest.Get(_timers.ServerUrl);
        yield return request.Done;

        if (request.Error is null && long.TryParse(request.Text, CultureInfo.InvariantCulture, out var time))
        {
            D.Log(time);
            (isServerTime, ServerTime, LocalTime) = (true, time, SinceStartup);
            _completeCheck?.Invoke();
            yield break;
        }

        // A reply that is no number leaves the device's clock in charge: taking it for the server's would run every
        // timer by the device while it claimed to go by the server, and report a failed check as a success.
        if (request.Error is null)
            Log.Error("Нет времени с сервера The reply is not a number.");
        _errorCheck?.Invoke();
    }
}

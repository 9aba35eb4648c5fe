using Brimora.Gui;
using Brimora.Persistence;

namespace Brimora.Timers;

/// <summary>
/// Countdowns that go on through scene loads and while the game is closed. Every change is written at once, and lasts
/// from the next time that anyone saves.
/// </summary>
public sealed class GameTimer(IDataService dataService, Pause onPause, EndGameTimer endGameTimer)
    : IInitializable,
        ITickable
{
    public const string SAVE_KEY = "gametimers.timersforsave";
    public const string ALLSCENES_KEY = "@All";

    private GameTimers? _timers;

    /// <summary>The local clock as last seen, to tell when it is set back.</summary>
    private long _seen;

    public bool IsPause { get; set; }

    private GameTimers Loaded => _timers ??= Load();

    public void Initialize()
    {
        _timers ??= Load();
        onPause.Listen(SetPaused);
        endGameTimer.Listen(EndTimer);
    }

    /// <returns>The id by which the owner knows its timer. Ids of ended timers are used again.</returns>
    public int Start(float seconds, bool withPause, bool forAllScenes)
    {
        FollowClockBack();
        var id = Loaded.Add((long)MathF.Round(seconds * TimeSpan.TicksPerSecond), withPause, forAllScenes);
        Write();
        return id;
    }

    /// <summary>A timer that a restart forgets, once the list has been written again.</summary>
    public int StartWithoutSave(float seconds, bool withPause, bool forAllScenes)
    {
        var id = Start(seconds, withPause, forAllScenes);
        Loaded.Find(id)!.NotSavedTimer = true;
        return id;
    }

    /// <summary>Removes the timer without firing <see cref="EndGameTimer"/>.</summary>
    public void StopTimer(int timerId)
    {
        if (Loaded.Delete(timerId))
            Write();
    }

    /// <summary>A positive amount makes the timer end later.</summary>
    public void AddTicks(int id, long ticks)
    {
        if (GetTimer(id) is not { } timer)
        {
            Log.Info("timer not found");
            return;
        }
        timer.StartTime += ticks;
        Write();
    }

    /// <summary>Whether the timer is there to end, even before the scene has started; <see cref="GetTimer"/> is only after.</summary>
    public bool IsRunning(int id) => Loaded.Find(id) is not null;

    public GameTime? GetTimer(int id)
    {
        if (_timers is null)
            Log.Error($"[{typeof(GameTimer).FullName}] Can't find timers. Maybe it hasn't been loaded yet");
        return _timers?.Find(id);
    }

    public float GetTime(int id) => GetTimeInInteger(id);

    public float GetRemainingTime(int id) => GetRemainingTimeInInteger(id);

    /// <summary>Whole seconds since the start; 0 for an unknown id.</summary>
    public int GetTimeInInteger(int id) => WholeSeconds(GetSecondsNow() - GetTimer(id)?.StartTime);

    /// <summary>Whole seconds to the end; 0 for an unknown id. It shrinks during a pause and jumps back after it.</summary>
    public int GetRemainingTimeInInteger(int id) => WholeSeconds(GetTimer(id)?.EndTime - GetSecondsNow());

    /// <summary>The local clock, in ticks.</summary>
    public long GetSecondsNow() => Time.LocalNow.Ticks;

    public void EndTimer(int id) => Loaded.Timers.RemoveAll(timer => timer.Id == id);

    public void Tick()
    {
        FollowClockBack();
        var timers = Loaded.Timers;
        for (var i = 0; i < timers.Count; )
        {
            if (!IsDue(timers[i]))
            {
                i++;
                continue;
            }

            // EndTimer hears this first and takes the timer out, so the next one moves up to this index.
            endGameTimer.Fire(timers[i].Id);
            Write();
        }
    }

    private bool IsDue(GameTime timer) =>
        !timer.IsPaused
        && timer.EndTime < GetSecondsNow()
        && (timer.Scene == ALLSCENES_KEY || timer.Scene == Scene.Active.Name);

    /// <summary>
    /// A saved timer that started, or paused, later than now was saved before the clock was set back: the one put-off
    /// the game makes, for an attack that has ended, never moves a start past now. It runs its length from now; left as
    /// it was, it would
    /// wait for the clock to catch up, a trip or a station held up for as long as the clock went back, a year for a
    /// clock once set a year on by mistake.
    /// </summary>
    private void SetBack(GameTime timer)
    {
        var now = GetSecondsNow();
        (timer.StartTime, timer.PauseTime) = (Math.Min(timer.StartTime, now), Math.Min(timer.PauseTime, now));
    }

    /// <summary>
    /// A clock set back while the game runs takes every timer back with it, so that each has as long to go as before:
    /// left as they were, a running one would be held up, and a paused one would show, for as long as the clock went
    /// back. No real time passes backwards. A clock set on is time that passes, as while the machine sleeps.
    /// </summary>
    private void FollowClockBack()
    {
        var (now, seen) = (GetSecondsNow(), _seen);
        _seen = now;
        if (now >= seen)
            return;

        foreach (var timer in Loaded.Timers)
            (timer.StartTime, timer.PauseTime) = (
                timer.StartTime + now - seen,
                timer.PauseTime == 0 ? 0 : timer.PauseTime + now - seen
            );
        Write();
    }

    private void SetPaused(bool isPause)
    {
        FollowClockBack();
        IsPause = isPause;
        var now = GetSecondsNow();
        foreach (var timer in Loaded.Timers)
        {
            if (isPause && timer.WithPause)
                timer.PauseTime = now;
            else if (timer.IsPaused)
                (timer.StartTime, timer.PauseTime) = (timer.StartTime + now - timer.PauseTime, 0);
        }
        Write();
    }

    private GameTimers Load()
    {
        var stored = dataService.GetObject<GameTimers>(SAVE_KEY)?.Timers ?? [];
        var timers = stored.FindAll(timer => !timer.NotSavedTimer);
        foreach (var timer in timers)
            SetBack(timer);
        _seen = GetSecondsNow();
        return new GameTimers { Timers = timers };
    }

    private void Write() => dataService.SetObject(SAVE_KEY, Loaded);

    private static int WholeSeconds(long? ticks) => (int)((ticks ?? 0) / TimeSpan.TicksPerSecond);
}

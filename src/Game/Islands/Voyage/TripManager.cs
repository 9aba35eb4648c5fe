/*
 * Carries one trip from start to arrival. StartTrip starts a timer and keeps its id in the stored
 * trip, the timer's end reaches EndTimer through the listener set in Construct, and the fade
 * started there calls EndTrip, which puts the raft at its new anchor. A trip with a Finish but no
 * timer id, while the position still names another anchor, is an arrival still owed, and Load
 * completes it.
 */
using Brimora.Persistence;
using Brimora.Timers;
using Driftwake.Islands.Rowing;
using Driftwake.Raft.Daylight;
using Driftwake.Shell.Statistics;

namespace Driftwake.Islands.Voyage;

/// <summary>Sails the raft between anchors, on a timer that runs on while the game is closed.</summary>
public sealed class TripManager(
    IDataService store,
    GameTimer timer,
    AnchorsTrip routes,
    IslandsGenerator islands,
    PlayerPositionManager position,
    AvailablePlacesManager places,
    StatisticsInc statisticsInc,
    GlobalMapSignals signals,
    Shading shading,
    WorldTimeManager worldTime
)
{
    internal const string Key = "Trip.Data";
    /// <summary>
    /// Added to the world's clock on arrival, the same for a short route as for a long one.
    /// </summary>
    private const float DaysAtSea = 0.05f;

    private Trip _trip = store.GetObject(Key, new Trip());

    /// <summary>True from setting out until the raft stands at the far anchor, which is a fade after the timer's end.</summary>
    public bool IsUnderWay => _trip.IdTimer != 0 || _trip.Finish != 0 && _trip.Finish != position.GetAnchor();

    public void Load()
    {
        _trip = store.GetObject(Key, new Trip());
        Save();
        // The game was closed during the arrival's fade.
        if (IsUnderWay && _trip.IdTimer == 0)
            EndTrip();
    }

    public void Save()
    {
        Log.Info($"[{nameof(TripManager)}] Save {_trip}\n");
        store.SetObject(Key, _trip);
    }

    public void Clear()
    {
        _trip.ResetTrip();
        Save();
    }

    public void AfterDie()
    {
        // Reads the stored trip again first, so the timer stopped is the one whose id was saved.
        _trip = store.GetObject(Key, new Trip());
        timer.StopTimer(_trip.IdTimer);
        Clear();
    }

    public void StartTrip(int start, int finish)
    {
        var id = timer.Start(routes.GetTime(start, finish), withPause: false, forAllScenes: false);
        (_trip.Start, _trip.Finish, _trip.IdTimer) = (start, finish, id);
        Save();
        position.StartTrip();
        islands.DestroyAllIslands();
        signals.StartSwim.Fire(start, finish);
    }

    public void EndTimer(int id)
    {
        // The signal passes the id of whichever timer ended, so foreign ids are dropped. The test
        // for 0 keeps an idle trip, whose id is also 0, from matching.
        if (id == 0 || id != _trip.IdTimer)
            return;
        (_trip.Start, _trip.IdTimer) = (_trip.Finish, 0);
        // Saved before the fade: if the game closes during it, the store holds Finish without a
        // timer, which Load recognises.
        Save();
        shading.ShowShading(EndTrip, stayOn: true);
    }

    public void EndTrip()
    {
        var anchor = _trip.Finish;
        worldTime.AddDay(DaysAtSea);
        places.VisitAnchor(anchor);
        position.StandToAnchor(anchor);
        statisticsInc.Fire($"Anchor.Swim.{anchor}");
        signals.EndSwim.Fire(anchor);
    }

    public void Boost()
    {
        if (_trip.IdTimer == 0)
            return;
        timer.StopTimer(_trip.IdTimer);
        // Ends the trip by the same path as a timer that ran out, so the fade and the arrival
        // follow as usual.
        EndTimer(_trip.IdTimer);
    }

    public int GetRemainingTime() => _trip.IdTimer == 0 ? 0 : timer.GetRemainingTimeInInteger(_trip.IdTimer);

    public TripModel GetCurrentProgress()
    {
        var elapsed = _trip.IdTimer == 0 ? 0 : timer.GetTimeInInteger(_trip.IdTimer);
        return elapsed == 0
            ? new(_trip.Start, _trip.Finish, 1)
            : routes.GetProgress(_trip.Start, _trip.Finish, elapsed);
    }

    private void Construct(EndGameTimer endGameTimer) => endGameTimer.Listen(EndTimer);
}

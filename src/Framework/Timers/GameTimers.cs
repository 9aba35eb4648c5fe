/*
 * Keeps the timers and hands out their ids, while GameTimer does the pausing, ending and saving.
 */
namespace Brimora.Timers;

/// <summary>The saved list of running timers, in the order they were started.</summary>
public sealed class GameTimers
{
    public List<GameTime> Timers = [];

    public int Add(long ticks, bool pause, bool allScenes)
    {
        var scene = allScenes ? GameTimer.ALLSCENES_KEY : Scene.Active.Name;
        // The id is chosen before the list grows, so the new timer does not count itself.
        Timers.Add(new GameTime(ticks, pause) { Id = GetFreeId(), Scene = scene });
        return Timers[^1].Id;
    }

    public bool Delete(int id) => Find(id) is { } timer && Timers.Remove(timer);

    public GameTime? Find(int id)
    {
        foreach (var timer in Timers)
            if (timer.Id == id)
                return timer;
        return null;
    }

    /// <summary>
    /// Gives the smallest free id from 1 up: with 1, 2 and 4 taken, it returns 3.
    /// </summary>
    public int GetFreeId()
    {
        for (var id = 1; id < int.MaxValue; id++)
            if (Find(id) is null)
                return id;
        throw new InvalidOperationException("Can't find free id for GameTimer.");
    }
}

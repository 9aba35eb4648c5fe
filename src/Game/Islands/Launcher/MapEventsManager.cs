/*
 * Keeps the expeditions in one list, read from the store at construction and written back by Save
 * together with the seed. GetEvent returns the kept expedition or generates one, StartEvent sets
 * its end time, QuickFinishEvent moves that to now, and FinishEvent takes it off the list.
 */
using Brimora.Persistence;
using Driftwake.Player;

namespace Driftwake.Islands.Launcher;

/// <summary>Draws and keeps the expeditions to the launcher's places.</summary>
public sealed class MapEventsManager(IDataService store, LocationEventsSetting settings, PlayerManager player)
{
    private const string Key = "Map.Events";
    private const string SeedKey = "Map.Events.Seed";
    private const int Rewards = 3;

    private readonly EventsStarted _events = store.GetObject(Key, new EventsStarted());
    private int _seed = store.GetInt(SeedKey);

    private static long Now => Time.LocalNow.Ticks / TimeSpan.TicksPerSecond;

    public EventData? GetEvent(string uid) => Find(uid) ?? GenerateEvent(uid);

    public EventData? GenerateEvent(string uid)
    {
        if (settings.Get(uid) is not { } row)
            return null;
        List<string> taken = [];
        // Draws without repeats, and stops early if the row has fewer than three different items.
        // The seed rises with each draw and is saved, so the sequence carries on after a restart.
        while (taken.Count < Rewards && row.Reward.Except(taken).ToList() is [_, ..] left)
            taken.Add(left[new Random(++_seed).Next(left.Count)]);
        // Three draws of 5 to 10 add up to 15 to 30, and whole-number halving makes the price 7 to
        // 15.
        var price = Enumerable.Range(0, Rewards).Sum(_ => Rng.RangeInclusive(5, 10)) / 2;
        var expedition = new EventData(uid, [.. taken], price) { Required = [row.Hunger, row.Thirst] };
        _events.List.Add(expedition);
        Save();
        return expedition;
    }

    /// <summary>
    /// Needs an expedition that has already been generated, otherwise nothing happens. The time is
    /// drawn in minutes, so 30 puts the end 1800 seconds from now.
    /// </summary>
    public void StartEvent(string uid)
    {
        if (settings.Get(uid) is not { } row || Find(uid) is not { } expedition)
            return;
        (expedition.IsStart, expedition.EndTime) = (
            true,
            Now + Rng.Range(row.MinTime, row.MaxTime) * TimeSpan.SecondsPerMinute
        );
        Save();
    }

    public void QuickFinishEvent(string uid)
    {
        if (settings.Get(uid) is not null)
            Find(uid)?.EndTime = Now;
    }

    public void FinishEvent(string uid) => _events.List.RemoveAll(expedition => expedition.Uid == uid);

    public bool IsEventStarted() => _events.List.Exists(expedition => expedition.IsStart);

    public int GetRandomAmount() => settings.GetRandomItemAmount();

    /// <summary>
    /// The seed is kept, so later draws do not start over.
    /// </summary>
    public void Clear()
    {
        _events.List.Clear();
        store.Delete(Key);
    }

    public void Save()
    {
        store.SetObject(Key, _events);
        store.SetInt(SeedKey, _seed);
        player.Save();
    }

    private EventData? Find(string uid) => _events.List.Find(expedition => expedition.Uid == uid);

    internal sealed class EventsStarted
    {
        [Saved]
        private readonly List<EventData> _jsons = [];

        public List<EventData> List => _jsons;
    }
}

using Brimora.Persistence;

namespace Driftwake.Shell.Statistics;

/// <summary>Counts what the player does, and tells quests, dialogs and offers about it.</summary>
public sealed class StatisticsManager(
    IDataService db,
    StatisticsAdd add,
    StatisticsInc inc,
    StatisticEvent statisticEvent,
    StatisticsChange change,
    StatisticsHappened happened
) : IInitializable, IDisposable
{
    private readonly Storage<double> _local = Loaded<double>("Player.Statistic", db, (a, b) => a + b);
    private readonly Storage<StatisticEntry> _localEntries = LoadedEntries("Player.StatisticEntry", db);
    private readonly Storage<StatisticEntry> _globalEntries = LoadedEntries("Player.GlobalStatistic", db);
    private readonly Dictionary<string, int> _keyEvents = [];

    public void Initialize()
    {
        inc.Listen(OnInc);
        add.Listen(OnAdd);
        Log.Info("[StatisticsManager] Initialized!");
    }

    public void Dispose()
    {
        inc.Unlisten(OnInc);
        add.Unlisten(OnAdd);
    }

    /// <summary>How often the key was incremented. Amounts that were added do not count here.</summary>
    public double Get(string key) => _local.Get(key);

    public StatisticEntry GetLocalEntry(string key) => _localEntries.Get(key) ?? new(Get(key));

    /// <summary>Null until the player has died with this key counted.</summary>
    public StatisticEntry? GetGlobalEntry(string key) => _globalEntries.Get(key);

    public StatisticEntry GetEntry(string key) =>
        GetGlobalEntry(key) is { } global ? global + GetLocalEntry(key) : GetLocalEntry(key);

    /// <summary>Has <see cref="StatisticEvent"/> fire for this key, until as many calls of <see cref="Unlisten"/>.</summary>
    public void Listen(string key) => _keyEvents[key] = _keyEvents.GetValueOrDefault(key) + 1;

    public void Unlisten(string key)
    {
        if (_keyEvents.Remove(key, out var listeners) && listeners > 1)
            _keyEvents[key] = listeners - 1;
    }

    public void ClearLocalEntry(string key) => _localEntries.Get(key)?.Clear();

    public void SaveLocal()
    {
        _local.Save();
        _localEntries.Save();
    }

    /// <summary>At a death. An incremented key goes in twice, so only ask the global store whether a key is there.</summary>
    public void SaveGlobal()
    {
        foreach (var (key, entry) in _localEntries)
            _globalEntries.Add(key, entry with { });
        foreach (var (key, counter) in _local)
            _globalEntries.Add(key, new(counter));
        _globalEntries.Save();
    }

    public void ClearLocal()
    {
        _local.Delete();
        _localEntries.Delete();
    }

    public void ClearAll()
    {
        _local.Clear();
        _localEntries.Clear();
        _globalEntries.Clear();
    }

    public int LaunchCount() => 0;

    private void OnInc(string key)
    {
        _local.Add(key, 1);
        OnAdd(key, 1);
        _local.Save();
    }

    /// <summary>
    /// Counts and answers as a <see cref="StatisticsAdd"/> does, without firing it: of that signal's other listeners
    /// only the HUD's damage numbers would hear, and they have nothing to show for a count that is not damage.
    /// </summary>
    public void Add(string key, double amount) => OnAdd(key, amount);

    private void OnAdd(string key, double amount)
    {
        _localEntries.Add(key, new(amount));

        var entry = GetLocalEntry(key);
        change.Fire(key);
        happened.Fire(key, (int)entry.Total);
        if (_keyEvents.ContainsKey(key))
            statisticEvent.Fire(key, entry);
    }

    private static Storage<StatisticEntry> LoadedEntries(string key, IDataService db) =>
        Loaded<StatisticEntry>(key, db, (a, b) => a + b);

    private static Storage<T> Loaded<T>(string key, IDataService db, Func<T, T, T> merge)
    {
        var storage = new Storage<T>(key, db, merge);
        storage.Load();
        return storage;
    }
}

/*
 * Keeps a dictionary in memory and combines values under the same key with the merge function
 * given at construction. Changes reach the data service only through Save, while Load replaces
 * what is in memory with the stored record.
 */
using System.Collections;
using System.Text.Json;
using Brimora.Persistence;

namespace Driftwake.Shell.Statistics;

/// <summary>Values by key that are merged as they come in, and stored as one record.</summary>
public sealed class Storage<T>(string recordKey, IDataService db, Func<T, T, T> merge)
    : IEnumerable<KeyValuePair<string, T>>
{
    private SerializableDictionary<T> _entries = new();

    /// <summary>
    /// The first value for a key is stored as it is, without calling merge. With a merge that sums,
    /// adding 2 and then 3 stores 2, then merge(2, 3) = 5.
    /// </summary>
    public void Add(string key, T value) =>
        _entries.Pairs[key] = _entries.Pairs.TryGetValue(key, out var stored) ? merge(stored, value) : value;

    public bool ContainsKey(string key) => _entries.Pairs.ContainsKey(key);

    public T? Get(string key) => _entries.Pairs.GetValueOrDefault(key);

    public void Save()
    {
        db.SetObject(recordKey, _entries);
        db.Save();
    }

    /// <summary>A record that cannot be read is reported, and the counting starts over.</summary>
    public void Load()
    {
        // Cleared first because the same dictionary is the default handed to GetObject, and it
        // stays in use, empty, when the read throws.
        Clear();
        try
        {
            _entries = db.GetObject(recordKey, _entries);
        }
        catch (JsonException damage)
        {
            Log.Error(damage.Message);
        }
    }

    public void Delete()
    {
        Clear();
        db.Delete(recordKey);
    }

    public void Clear() => _entries.Pairs.Clear();

    public void DrawAllKeys()
    {
        foreach (var key in _entries.Pairs.Keys)
            Log.Info("[Storage] Key: " + key);
    }

    public IEnumerator<KeyValuePair<string, T>> GetEnumerator() => _entries.Pairs.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}

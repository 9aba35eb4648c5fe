/*
 * Wraps a dictionary of lists: Add creates a key's list on first use, and Remove drops the key
 * once its list has run empty. The indexer hands out and accepts the lists themselves, so changes
 * made through it bypass that upkeep.
 */
using System.Collections;

namespace Brimora.Utils;

/// <summary>Several values to a key. A key goes with its last value.</summary>
public sealed class DictionaryList<T, U> : IEnumerable<KeyValuePair<T, List<U>>>
    where T : notnull
{
    private readonly Dictionary<T, List<U>> _dictionary = [];

    public IReadOnlyCollection<T> Key => _dictionary.Keys;
    public IReadOnlyCollection<List<U>> Values => _dictionary.Values;

    public List<U> this[T key]
    {
        get => _dictionary[key];
        set => _dictionary[key] = value;
    }

    public void Add(T key, U value)
    {
        if (!_dictionary.TryGetValue(key, out var list))
            _dictionary[key] = list = [];
        list.Add(value);
    }

    public void Remove(T key, U value)
    {
        // An unknown key throws here, whereas a value that the list lacks is ignored. Of equal
        // values only the first goes.
        var list = _dictionary[key];
        list.Remove(value);
        if (list.Count == 0)
            _dictionary.Remove(key);
    }

    public bool ContainsKey(T key) => _dictionary.ContainsKey(key);

    public IEnumerator<KeyValuePair<T, List<U>>> GetEnumerator() => _dictionary.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}

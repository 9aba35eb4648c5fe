namespace Desktop.Graphics;

/// <summary>Makes a graphics resource when it is first asked for, and frees it once it has gone unused for long enough.</summary>
internal sealed class GpuCache<TKey, TValue>(int framesKept, Func<TKey, TValue> create) : IDisposable
    where TKey : notnull
    where TValue : IDisposable
{
    private readonly Dictionary<TKey, Entry> _entries = [];
    private int _frame;

    public TValue this[TKey key]
    {
        get
        {
            if (!_entries.TryGetValue(key, out var entry))
                _entries[key] = entry = new(create(key));
            entry.LastUsed = _frame;
            return entry.Value;
        }
    }

    /// <summary>How many are held in video memory now.</summary>
    public int Count => _entries.Count;

    public void EndFrame() => FreeUnusedSince(++_frame - framesKept);

    /// <summary>Frees at once whatever the last frame did not use, as if it had waited for its frames to pass.</summary>
    public void FreeUnused() => FreeUnusedSince(_frame - 1);

    /// <summary>Frees everything. The cache can still be used.</summary>
    public void Dispose() => FreeUnusedSince(int.MaxValue);

    private void FreeUnusedSince(int frame)
    {
        foreach (var (key, entry) in _entries)
        {
            if (entry.LastUsed >= frame)
                continue;
            entry.Value.Dispose();
            _entries.Remove(key);
        }
    }

    private sealed class Entry(TValue value)
    {
        public TValue Value => value;
        public int LastUsed { get; set; }
    }
}

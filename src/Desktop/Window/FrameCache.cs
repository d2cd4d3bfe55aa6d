namespace PebbleDash.Desktop;

/// <summary>Keeps what was costly to make, until it has gone unused for a number of drawn frames.</summary>
sealed class FrameCache<TKey, TValue>(int framesKept, Func<TKey, TValue> make) : IDisposable
    where TKey : notnull
    where TValue : IDisposable?
{
    const int FramesBetweenSweeps = 30;

    readonly Dictionary<TKey, Entry> _entries = [];
    int _frame;

    public int Count => _entries.Count;

    public TValue this[TKey key]
    {
        get
        {
            if (!_entries.TryGetValue(key, out var entry))
                _entries[key] = entry = new Entry(make(key));
            entry.LastUsed = _frame;
            return entry.Value;
        }
    }

    public bool Has(TKey key) => _entries.ContainsKey(key);

    /// <summary>Drops at once what has not been used since the last frame ended.</summary>
    public void DropUnused() => DropUsedBefore(_frame);

    public void EndFrame()
    {
        if (_frame % FramesBetweenSweeps == 0)
            DropUsedBefore(_frame - framesKept);
        _frame++;
    }

    public void Dispose() => DropUsedBefore(int.MaxValue);

    void DropUsedBefore(int frame)
    {
        foreach (var (key, entry) in _entries)
            if (entry.LastUsed < frame && _entries.Remove(key))
                entry.Value?.Dispose();
    }

    sealed class Entry(TValue value)
    {
        public readonly TValue Value = value;
        public int LastUsed;
    }
}

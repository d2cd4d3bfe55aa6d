namespace PebbleDash.Desktop;

/// <summary>Makes the OpenGL side of a thing when it is first drawn, and releases it when it has long been unused.</summary>
sealed class GpuCache<TKey, TValue>(Func<TKey, TValue> create) : IDisposable
    where TKey : notnull
    where TValue : IDisposable
{
    readonly Dictionary<TKey, Entry> _entries = [];
    int _frame;

    public int Count => _entries.Count;

    public TValue this[TKey key]
    {
        get
        {
            if (!_entries.TryGetValue(key, out var entry))
                _entries[key] = entry = new Entry(create(key));
            entry.LastUse = _frame;
            return entry.Value;
        }
    }

    public bool Has(TKey key) => _entries.ContainsKey(key);

    /// <summary>Ends a frame, releasing what has not been used in so many frames before it.</summary>
    public void EndFrame(int framesKept)
    {
        foreach (var (key, entry) in _entries)
        {
            if (_frame - entry.LastUse <= framesKept)
                continue;
            entry.Value.Dispose();
            _entries.Remove(key);
        }
        _frame++;
    }

    public void Dispose() => EndFrame(framesKept: -1);

    sealed record Entry(TValue Value)
    {
        public int LastUse { get; set; }
    }
}

using System.Runtime.InteropServices;

namespace PebbleDash.Engine;

/// <summary>
/// The live components of one kind, for the system that draws or steps them all. In no particular order.
/// </summary>
public sealed class LiveSet<T>
    where T : class
{
    readonly RunLocal<(List<T> Items, Dictionary<T, int> Places)> _state = new(() => ([], []));

    public ReadOnlySpan<T> Items => CollectionsMarshal.AsSpan(_state.Value.Items);

    internal void Add(T item)
    {
        var (items, places) = _state.Value;
        if (places.TryAdd(item, items.Count))
            items.Add(item);
    }

    internal void Remove(T item)
    {
        var (items, places) = _state.Value;
        if (!places.Remove(item, out var place))
            return;
        var last = items[^1];
        items.RemoveAt(items.Count - 1);
        if (last != item)
            (items[place], places[last]) = (last, place);
    }
}

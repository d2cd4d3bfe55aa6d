using System.Runtime.InteropServices;

namespace PebbleDash.Engine;

/// <summary>
/// The live components of one kind, for the system that draws or steps them all. In no particular order.
/// </summary>
/// <remarks>
/// <see cref="Items"/> holds until a component of the kind is enabled or disabled, which moves another into the place
/// of the one that leaves. So nothing that a walk over it does may do that: an animator's step disables no animator,
/// and a walk that may do it takes <see cref="Items"/> again for each place, from the end.
/// </remarks>
public sealed class LiveSet<T>
    where T : class
{
    readonly RunLocal<(List<T> Items, Dictionary<T, int> Places, Lender Lender)> _state = new(() => ([], [], new()));

    public Lent<T> Items => new(CollectionsMarshal.AsSpan(_state.Value.Items), _state.Value.Lender);

    internal void Add(T item)
    {
        var (items, places, lender) = _state.Value;
        if (places.TryAdd(item, items.Count))
        {
            items.Add(item);
            lender.Change();
        }
    }

    internal void Remove(T item)
    {
        var (items, places, lender) = _state.Value;
        if (!places.Remove(item, out var place))
            return;
        lender.Change();
        var last = items[^1];
        items.RemoveAt(items.Count - 1);
        if (last != item)
            (items[place], places[last]) = (last, place);
    }
}

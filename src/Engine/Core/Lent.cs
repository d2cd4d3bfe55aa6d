using System.Diagnostics;

namespace PebbleDash.Engine;

/// <summary>Counts the changes to a list that its owner lends out, so that a lent view can tell that it is stale.</summary>
public sealed class Lender
{
    int _changes;

    public int Changes => _changes;

    public void Change() => _changes++;
}

/// <summary>
/// A view of a list that its owner keeps and reuses. It holds until the owner next changes the list, which the owner's
/// documentation says when; a debug build refuses every read of it after that.
/// </summary>
public readonly ref struct Lent<T>
{
    readonly ReadOnlySpan<T> _items;
    readonly Lender _lender;
    readonly int _lentAt;

    public Lent(ReadOnlySpan<T> items, Lender lender)
    {
        _items = items;
        (_lender, _lentAt) = (lender, lender.Changes);
    }

    public int Length => _items.Length;

    public bool IsEmpty => _items.IsEmpty;

    /// <summary>Whether the owner has changed the list since it lent this view.</summary>
    public bool IsStale => _lender.Changes != _lentAt;

    public T this[int index]
    {
        get
        {
            CheckFresh();
            return _items[index];
        }
    }

    public Enumerator GetEnumerator() => new(this);

    [Conditional("DEBUG")]
    void CheckFresh()
    {
        if (IsStale)
            throw new InvalidOperationException(
                $"A lent list of {typeof(T).Name} was read after its owner changed it."
            );
    }

    public ref struct Enumerator(Lent<T> lent)
    {
        readonly Lent<T> _lent = lent;
        int _index = -1;

        public readonly T Current => _lent._items[_index];

        public bool MoveNext()
        {
            _lent.CheckFresh();
            return ++_index < _lent._items.Length;
        }
    }
}

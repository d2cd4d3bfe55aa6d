namespace PebbleDash.Framework;

/// <summary>What an event carries. It returns to the pool after delivery, so a handler must not keep it.</summary>
public abstract class GameEventArgs : IReference
{
    static int s_lastId;

    public abstract int Id { get; }

    public abstract void Clear();

    internal abstract void DeliverTo(Delegate handler, object? sender);

    private protected static int NextId() => Interlocked.Increment(ref s_lastId);
}

/// <summary>Gives the event type <typeparamref name="TSelf"/> an id and a pool of its own.</summary>
public abstract class GameEventArgs<TSelf> : GameEventArgs
    where TSelf : GameEventArgs<TSelf>, new()
{
    public static int EventId { get; } = NextId();

    public sealed override int Id => EventId;

    protected static TSelf Acquire() => FrameworkComponent.Get<ObjectPoolComponent>().Acquire<TSelf>();

    internal sealed override void DeliverTo(Delegate handler, object? sender) =>
        ((Action<object?, TSelf>)handler)(sender, (TSelf)this);
}

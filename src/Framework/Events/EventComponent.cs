namespace PebbleDash.Framework;

/// <summary>Queues events and delivers them in its next update, never inside the call that fires them.</summary>
public sealed class EventComponent : FrameworkComponent
{
    readonly Dictionary<int, Delegate[]> _handlers = [];
    readonly Queue<(object? Sender, GameEventArgs Args)> _queue = new();

    public int SubscriptionCount => _handlers.Values.Sum(handlers => handlers.Length);

    /// <summary>The handler gets the sender and the event.</summary>
    public void Subscribe<T>(Action<object?, T> handler)
        where T : GameEventArgs<T>, new() =>
        _handlers[GameEventArgs<T>.EventId] = [.. HandlersOf(GameEventArgs<T>.EventId), handler];

    public void Unsubscribe<T>(Action<object?, T> handler)
        where T : GameEventArgs<T>, new() =>
        _handlers[GameEventArgs<T>.EventId] = [.. HandlersOf(GameEventArgs<T>.EventId).Where(h => !h.Equals(handler))];

    public void Fire(object? sender, GameEventArgs args) => _queue.Enqueue((sender, args));

    private protected override void Update(float seconds)
    {
        for (var due = _queue.Count; due > 0; due--)
        {
            var (sender, args) = _queue.Dequeue();
            foreach (var handler in HandlersOf(args.Id))
                // An earlier handler may have unsubscribed this one.
                if (HandlersOf(args.Id).Contains(handler))
                    Guard.Step(args, (handler, sender), static (args, to) => args.DeliverTo(to.handler, to.sender));
            Get<ObjectPoolComponent>().Release(args);
        }
    }

    Delegate[] HandlersOf(int id) => _handlers.GetValueOrDefault(id, []);
}

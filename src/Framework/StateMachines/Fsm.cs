namespace PebbleDash.Framework;

/// <summary>A state machine, whatever its owner.</summary>
public abstract class Fsm(string name)
{
    readonly Dictionary<string, object> _data = [];

    public bool IsDestroyed { get; private protected set; }

    /// <summary>Leaves a value for other states to find.</summary>
    public void SetData<TValue>(string key, TValue value)
        where TValue : notnull => _data[key] = value;

    /// <summary>The type's default when no such value was left.</summary>
    public TValue? GetData<TValue>(string key) => _data.GetValueOrDefault(key) is TValue value ? value : default;

    public override string ToString() => $"state machine {name}";

    internal abstract void Update(float seconds);

    internal abstract void Destroy();
}

/// <summary>A state machine of one owner, with one instance of each of its states.</summary>
public sealed class Fsm<T> : Fsm
    where T : class
{
    readonly Dictionary<Type, FsmState<T>> _states;

    internal Fsm(string name, T owner, FsmState<T>[] states)
        : base(name)
    {
        (Owner, _states) = (owner, states.ToDictionary(state => state.GetType()));
        foreach (var state in states)
            state.OnInit(this);
    }

    public T Owner { get; }

    /// <summary>None before the start and after the end.</summary>
    public FsmState<T>? CurrentState { get; private set; }

    public void Start<TState>()
        where TState : FsmState<T> => Change(typeof(TState));

    internal void Change(Type stateType)
    {
        if (IsDestroyed)
            return;
        var next = Find(stateType);
        CurrentState?.OnLeave(this, isShutdown: false);
        // A leave step may end the machine, as when a respawn finishes a level.
        if (IsDestroyed)
            return;
        CurrentState = next;
        next.OnEnter(this);
    }

    internal override void Update(float seconds)
    {
        if (Owner is IDestroyable { IsDestroyed: true })
            IsDestroyed = true;
        else
            CurrentState?.OnUpdate(this, seconds);
    }

    internal override void Destroy()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        CurrentState?.OnLeave(this, isShutdown: true);
        CurrentState = null;
        foreach (var state in _states.Values)
            state.OnDestroy(this);
    }

    FsmState<T> Find(Type stateType) =>
        _states.GetValueOrDefault(stateType)
        ?? throw new InvalidOperationException($"The {this} has no {stateType.Name}.");
}

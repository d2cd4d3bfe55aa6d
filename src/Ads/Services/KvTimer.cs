namespace PebbleDash.Ads;

/// <summary>One timer of <see cref="KvTimer"/>.</summary>
public sealed class TimerComponent
{
    public required int tag;
    public required Action func;

    /// <summary>The interval, in seconds.</summary>
    public required float life;

    /// <summary>Firings left. At 0 or below it repeats for ever.</summary>
    public required int count;

    /// <summary>Seconds since the last firing.</summary>
    public float tm;
}

/// <summary>Timers on frame time. Each fires at most once a frame, and none advances in the background.</summary>
public sealed class KvTimer : Behaviour
{
    public const int Forever = -1;

    /// <summary>A tag that no timer has.</summary>
    public const int NoTimer = -1;

    static readonly RunLocal<KvTimer?> s_node = new();

    readonly List<TimerComponent> _components = [];
    readonly HashSet<Action> lateChannel = [];
    int _tagCount = 1000;

    // The pass's place in the list is a field, so that an action which clears timers makes it skip none.
    int _next;

    KvTimer() { }

    static bool _inited => s_node.Value != null;
    static KvTimer Node => s_node.Value ??= Scenes.Keep(new SceneObject("TimerNode")).Attach(new KvTimer());

    /// <summary>Returns the timer's tag.</summary>
    public static int SetInterval(float interval, Action action, int times)
    {
        var node = Node;
        node._components.Add(
            new TimerComponent
            {
                tag = ++node._tagCount,
                func = action,
                life = interval,
                count = times,
            }
        );
        return node._tagCount;
    }

    public static int SetTimeout(float delay, Action action) => SetInterval(delay, action, 1);

    /// <summary>A time-out, unless the same action is already waiting through this call.</summary>
    [Kept]
    public static void CallerLate(float delay, Action action)
    {
        if (Node.lateChannel.Add(action))
            SetTimeout(delay, action);
    }

    public static TimerComponent? GetTimer(int tag) =>
        _inited ? Node._components.Find(timer => timer.tag == tag) : null;

    public static void ClearTimer(int tag)
    {
        if (GetTimer(tag) is { } timer)
            Node.Remove(timer);
    }

    [Kept]
    public static void ClearTimers()
    {
        if (!_inited)
            return;
        Node._components.Clear();
        Node._next = 0;
    }

    protected override void OnFrame()
    {
        if (Application.InBackground)
            return;
        for (_next = 0; _next < _components.Count; )
        {
            var timer = _components[_next++];
            timer.tm += Clock.Delta;
            if (timer.tm >= timer.life)
                Fire(timer);
        }
    }

    void Fire(TimerComponent timer)
    {
        timer.tm -= timer.life;
        if (timer.count-- == 1)
        {
            Remove(timer);
            lateChannel.Remove(timer.func);
        }
        Guard.Step(this, timer.func, static (_, action) => action());
    }

    void Remove(TimerComponent timer)
    {
        var index = _components.IndexOf(timer);
        _components.RemoveAt(index);
        if (index < _next)
            _next--;
    }
}

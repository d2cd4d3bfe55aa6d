/*
 * Keeps the loaded scenes, the pending builds and the destroyed objects in one State, whose
 * constructor joins the frame loop. LoadAsync queues a build that AdvanceLoads takes on step by
 * step, while Load runs it to the end at once; both finish in Activate. Unloading marks a scene's
 * tree as destroyed immediately, but its components get their destroy step only when
 * FinishDestruction empties the Dead queue. Kept is a live scene outside the list, so Unload never
 * reaches it.
 */
namespace PebbleDash.Engine;

/// <summary>The loaded scenes.</summary>
public static class Scenes
{
    static readonly RunLocal<State> s_state = new(() => new State());

    public static event Action<Scene> Loaded
    {
        add => s_state.Value.Loaded += value;
        remove => s_state.Value.Loaded -= value;
    }

    public static int Count => s_state.Value.Scenes.Count;

    /// <summary>The scene whose atmosphere is drawn: the chosen one while it is loaded, otherwise the oldest.</summary>
    public static Scene Active
    {
        get
        {
            var state = s_state.Value;
            return state.Active is { Root.IsDestroyed: false } chosen ? chosen
                : state.Scenes.Count > 0 ? state.Scenes[0]
                : state.Kept;
        }
        set => s_state.Value.Active = value;
    }

    /// <summary>Every object of every loaded scene, switched-off ones included. Not for use in every frame.</summary>
    public static IEnumerable<SceneObject> Objects =>
        s_state
            .Value.Scenes.Append(s_state.Value.Kept)
            .SelectMany(scene => scene.Root.Tree())
            .Where(o => !o.IsDestroyed);

    /// <summary>The first live object of that name.</summary>
    public static SceneObject? Find(string name) => Objects.FirstOrDefault(o => o.IsLive && o.Name == name);

    /// <summary>The first such component, switched-off objects included.</summary>
    public static T? Find<T>()
        where T : class => Objects.Select(o => o.TryGet<T>()).FirstOrDefault(found => found != null);

    /// <summary>Moves an object out of its scene, or into the game, to live until the run ends.</summary>
    public static T Keep<T>(T kept)
        where T : SceneObject => s_state.Value.Kept.Add(kept);

    public static SceneLoad LoadAsync(string name, LoadMode mode)
    {
        var load = Begin(name, mode);
        s_state.Value.Loads.Add(load);
        return load;
    }

    public static Scene Load(string name, LoadMode mode)
    {
        var load = Begin(name, mode);
        // Runs the whole build in this call, past the queue and without regard to AllowActivation.
        while (!load.Advance()) { }
        Activate(load);
        return load.Scene;
    }

    public static void Unload(string name)
    {
        if (s_state.Value.Scenes.Find(scene => scene.Name == name) is { } loaded)
            Unload(loaded);
    }

    internal static void Bury(SceneObject destroyed) => s_state.Value.Dead.Enqueue(destroyed);

    internal static void DestroyAll()
    {
        // Scenes go first and finish completely, so their components' destroy steps still find the
        // kept objects live.
        UnloadAll();
        FinishDestruction();
        s_state.Value.Kept.Root.Destroy();
        FinishDestruction();
    }

    static SceneLoad Begin(string name, LoadMode mode) => new(new Scene(name), Assets.Get<SceneBuilder>(name), mode);

    static void AdvanceLoads()
    {
        var loads = s_state.Value.Loads;
        // Only the first load advances, one step a call. Advance is tested before AllowActivation,
        // so a held load is still built, but it then keeps those behind it waiting.
        if (loads is not [var load, ..] || !load.Advance() || !load.AllowActivation)
            return;
        loads.RemoveAt(0);
        Activate(load);
    }

    static void Activate(SceneLoad load)
    {
        if (load.Mode == LoadMode.Single)
            UnloadAll();
        // Listed before it goes live, so that waking components can reach its objects through
        // Find.
        s_state.Value.Scenes.Add(load.Scene);
        load.Scene.Root.GoLiveAsRoot();
        load.Progress = 1;
        s_state.Value.Loaded?.Invoke(load.Scene);
    }

    static void Unload(Scene scene)
    {
        var state = s_state.Value;
        // Leaves the list before Destroy, so disable steps no longer find its objects here.
        state.Scenes.Remove(scene);
        if (state.Active == scene)
            state.Active = null;
        scene.Root.Destroy();
    }

    static void UnloadAll()
    {
        // Looks at the list afresh each turn, since a disable step may load or unload scenes.
        while (s_state.Value.Scenes is [.., var youngest])
            Unload(youngest);
    }

    static void FinishDestruction()
    {
        // A destroy step may destroy more objects; they join the queue and are finished in this
        // same loop.
        while (s_state.Value.Dead.TryDequeue(out var destroyed))
            destroyed.FinishDestruction();
    }

    sealed class State
    {
        public readonly List<Scene> Scenes = [];
        public readonly List<SceneLoad> Loads = [];
        public readonly Queue<SceneObject> Dead = new();
        public readonly Scene Kept = new("Kept");
        public Scene? Active;
        public Action<Scene>? Loaded;

        public State()
        {
            Kept.Root.GoLiveAsRoot();
            FrameLoop.Join(FrameStep.Loads, AdvanceLoads);
            FrameLoop.Join(FrameStep.DeadObjects, FinishDestruction);
        }
    }
}

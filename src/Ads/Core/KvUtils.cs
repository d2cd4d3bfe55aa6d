namespace PebbleDash.Ads;

/// <summary>
/// The facade of the ad and analytics component, and the behaviour on its scene object. This file starts the
/// component and says when it is ready; its other jobs are in the files beside their own features.
/// </summary>
public sealed partial class KvUtils : Behaviour
{
    public const string version = "1.1.2";

    const string HolderName = "KvUtilsPar";
    const string ObjectName = "KvUtils";

    static readonly RunLocal<State> s_state = new(() => new State());

    // It is given no configuration, so it never becomes ready, and refuses every ad in good order.
    bool _isStandIn;

    public static KvUtils? instance => s_state.Value.Instance;

    public static KvAdManager? adManager => s_state.Value.AdManager;

    public static KvTool? kvTool => s_state.Value.Tool;

    /// <summary>The component is ready, and stays so.</summary>
    public static bool commonIsInit => s_state.Value.IsReady;

    /// <summary>When the component started, in milliseconds since 1970.</summary>
    public static long luanch_time => s_state.Value.LaunchTime;

    static Queue<Action> serverInitEvents => s_state.Value.ReadyActions;

    /// <summary>What the launch scene carries: a holder with <paramref name="component"/> asleep inside.</summary>
    public static SceneObject CreateHolder(KvUtils component)
    {
        var holder = new SceneObject(HolderName);
        holder.Add(new SceneObject(ObjectName) { Active = false }).Attach(component);
        return holder;
    }

    /// <summary>
    /// Wakes the launch scene's component. Where the scene has none, a stand-in fails its validation.
    /// </summary>
    public static void LaunchAdCompent()
    {
        var holder = Scenes.Find(HolderName);
        if (instance != null)
        {
            holder?.Destroy();
            return;
        }
        if (holder?.Find(ObjectName)?.TryGet<KvUtils>() == null)
            holder = CreateHolder(new KvUtils { _isStandIn = true });
        Scenes.Keep(holder).Name = HolderName + "_Instance";
        holder.Child(ObjectName).Active = true;
    }

    /// <summary>
    /// Runs the action when the component is ready, or at once if it is. Before the launch it is dropped.
    /// </summary>
    public static void registerServerInitEvent(Action action)
    {
        if (kvTool == null)
            showLog("组件未完成基础初始化，不执行回调监听");
        else if (commonIsInit)
            action();
        else
            serverInitEvents.Enqueue(action);
    }

    public static bool checkCommonIsInit()
    {
        if (!commonIsInit)
            showLog("组件未初始化成功！");
        return commonIsInit;
    }

    /// <summary>Errors are always written, other lines only in the editor.</summary>
    public static void showLog(object? message, KvLogType type = KvLogType.Info)
    {
        if (type != KvLogType.Error && !PlatUtils.isDebug)
            return;
        var line = $"[KvCommon]:{message}";
        if (type == KvLogType.Info)
            Log.Info(line);
        else
            Log.Error(line);
    }

    public void emitServerInit()
    {
        showLog("组件初始化成功！");
        s_state.Value.IsReady = true;
        while (serverInitEvents.TryDequeue(out var action))
            action();
    }

    protected override void OnWake() => init();

    void init()
    {
        var state = s_state.Value;
        state.LaunchTime = ConvertDateTimeToLong();
        if (instance != null)
            return;
        showLog($"Kavent广告组件， 版本：{version} init");
        state.Instance = this;

        configJsonData = _isStandIn ? null : loadConfig();
        var local = configJsonData != null && config.init_local_config(configJsonData) ? configJsonData : null;
        if (local != null)
            showLog($"本地配置文件：{local.ToJson()}");
        var manager = state.AdManager = new KvAdManager();
        state.Tool = PlatUtils.isAndroid ? new KvToolNativeAndroid() : new KvToolDebug();
        if (local == null)
        {
            showLog("本地配置验证失败，请先检查本地配置！", KvLogType.Error);
            return;
        }

        showLog(PlatUtils.isAndroid ? "当前平台为：Android" : "当前平台为：编辑器");
        registerServerInitEvent(() =>
        {
            showLog("组件配置初始化完成，执行广告配置初始化！");
            manager.initAdConfig();
        });
        state.Tool.init(local);
    }

    sealed class State
    {
        public readonly KvCommonConfig Records = new();
        public readonly Queue<Action> ReadyActions = new();
        public KvUtils? Instance;
        public KvAdManager? AdManager;
        public KvTool? Tool;
        public JsonObject? Configuration;
        public long LaunchTime;
        public bool IsReady;
    }
}

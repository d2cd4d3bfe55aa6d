/*
 * Gives static access to the framework's components. OnFirstFrame builds one Services object,
 * which fetches each component by type, and the accessors read from it through s_services. Until
 * that assignment they have nothing to read, so code that runs earlier, such as OnWake, must not
 * use them. OnWake only adjusts shadow quality by memory size.
 */
namespace PebbleDash.Game;

/// <summary>The game's way to the framework. Its accessors are ready from the first frame on.</summary>
public sealed class GameEntry : Behaviour
{
    /// <summary>
    /// The limit is inclusive: 3.75 turns shadows off, 3.76 leaves them as they are. KvUtils must
    /// report in the same unit.
    /// </summary>
    const float LittleMemoryGigabytes = 3.75f;

    /// <summary>
    /// Shared by the accessors below and assigned only in OnFirstFrame.
    /// </summary>
    static readonly RunLocal<Services> s_services = new();

    public static BaseComponent Base => s_services.Value.Base;
    public static ConfigComponent Config => s_services.Value.Config;

    [Kept]
    public static DataNodeComponent DataNode => s_services.Value.DataNode;
    /// <summary>
    /// UIExtension and EntityExtension look up their rows here before they open or show anything,
    /// so a missing row ends the request early.
    /// </summary>
    public static DataTableComponent DataTable => s_services.Value.DataTable;

    [Kept]
    public static DebuggerComponent Debugger => s_services.Value.Debugger;

    [Kept]
    public static DownloadComponent Download => s_services.Value.Download;
    public static EntityComponent Entity => s_services.Value.Entity;
    /// <summary>
    /// ProcedureGameMenu pairs its subscriptions: added on entering, removed on leaving.
    /// </summary>
    public static EventComponent Event => s_services.Value.Event;

    [Kept]
    public static FileSystemComponent FileSystem => s_services.Value.FileSystem;
    public static FsmComponent Fsm => s_services.Value.Fsm;
    public static LocalizationComponent Localization => s_services.Value.Localization;

    [Kept]
    public static NetworkComponent Network => s_services.Value.Network;

    [Kept]
    public static ObjectPoolComponent ObjectPool => s_services.Value.ObjectPool;
    /// <summary>
    /// ProcedureExtend.Current and RenderCharacher.Shown both go through this, so they too have to
    /// wait for the first frame.
    /// </summary>
    public static ProcedureComponent Procedure => s_services.Value.Procedure;
    public static ResourceComponent Resource => s_services.Value.Resource;
    public static SceneComponent Scene => s_services.Value.Scene;
    public static SettingComponent Setting => s_services.Value.Setting;
    public static SoundComponent Sound => s_services.Value.Sound;
    public static UIComponent UI => s_services.Value.UI;

    [Kept]
    public static WebRequestComponent WebRequest => s_services.Value.WebRequest;

    protected override void OnWake()
    {
        // Needs no component, so it can run before Services exists. Shadows are only switched off
        // here, not on.
        if (KvUtils.GetSystemTotalMemorySize() <= LittleMemoryGigabytes)
            Quality.Shadows = false;
    }

    /// <summary>
    /// The value is set after the constructor has returned, so the accessors see either no
    /// components or the full set.
    /// </summary>
    protected override void OnFirstFrame() => s_services.Value = new Services();

    /// <summary>
    /// Fetches once and keeps the references, so an accessor needs no lookup by type. A new
    /// component needs a field here and an accessor above.
    /// </summary>
    sealed class Services
    {
        public readonly BaseComponent Base = FrameworkComponent.Get<BaseComponent>();
        public readonly ConfigComponent Config = FrameworkComponent.Get<ConfigComponent>();
        public readonly DataNodeComponent DataNode = FrameworkComponent.Get<DataNodeComponent>();
        public readonly DataTableComponent DataTable = FrameworkComponent.Get<DataTableComponent>();
        public readonly DebuggerComponent Debugger = FrameworkComponent.Get<DebuggerComponent>();
        public readonly DownloadComponent Download = FrameworkComponent.Get<DownloadComponent>();
        public readonly EntityComponent Entity = FrameworkComponent.Get<EntityComponent>();
        public readonly EventComponent Event = FrameworkComponent.Get<EventComponent>();
        public readonly FileSystemComponent FileSystem = FrameworkComponent.Get<FileSystemComponent>();
        public readonly FsmComponent Fsm = FrameworkComponent.Get<FsmComponent>();
        public readonly LocalizationComponent Localization = FrameworkComponent.Get<LocalizationComponent>();
        public readonly NetworkComponent Network = FrameworkComponent.Get<NetworkComponent>();
        public readonly ObjectPoolComponent ObjectPool = FrameworkComponent.Get<ObjectPoolComponent>();
        public readonly ProcedureComponent Procedure = FrameworkComponent.Get<ProcedureComponent>();
        public readonly ResourceComponent Resource = FrameworkComponent.Get<ResourceComponent>();
        public readonly SceneComponent Scene = FrameworkComponent.Get<SceneComponent>();
        public readonly SettingComponent Setting = FrameworkComponent.Get<SettingComponent>();
        public readonly SoundComponent Sound = FrameworkComponent.Get<SoundComponent>();
        public readonly UIComponent UI = FrameworkComponent.Get<UIComponent>();
        public readonly WebRequestComponent WebRequest = FrameworkComponent.Get<WebRequestComponent>();
    }
}

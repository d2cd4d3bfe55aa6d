/*
 * Requests the data tables, three configuration assets and the default dictionary, and moves on to
 * the game load when all of them have arrived. The flags in m_LoadedFlag tie this together: Expect
 * enters a path as false before its request goes out, and its arrival turns it true. Tables and
 * dictionary report through events, so OnEnter subscribes before it requests; the configuration
 * assets report through the callback given to LoadFile.
 */
using System.Text.Json.Serialization.Metadata;

namespace PebbleDash.Game;

/// <summary>
/// Loads the tables, the configuration assets and the dictionary. What fails is logged, and waited for for good.
/// </summary>
public sealed class ProcedurePreload : ProcedureBase
{
    public static readonly IReadOnlyList<string> DataTableNames = ["Entity", "Sound", "UIForm"];

    /// <summary>
    /// Keyed by asset path. The path in a success event must equal the one given to Expect, or the
    /// awaited entry stays false.
    /// </summary>
    readonly Dictionary<string, bool> m_LoadedFlag = [];

    /// <summary>
    /// An empty dictionary also counts as loaded, so the answer means something only after
    /// PreloadResources has registered its paths.
    /// </summary>
    public bool IsLoaded() => !m_LoadedFlag.ContainsValue(false);

    [Kept]
    public void LoadConfig(string name) =>
        GameEntry.Config.ReadData(Expect(AssetUtility.GetConfigAsset(name, fromBytes: false)), this);

    protected override void OnEnter(Fsm<ProcedureComponent> fsm)
    {
        Listen<ConfigComponent>();
        Listen<DataTableComponent>();
        Listen<LocalizationComponent>();
        PreloadResources();
    }

    protected override void OnUpdate(Fsm<ProcedureComponent> fsm, float seconds)
    {
        if (IsLoaded())
            ChangeState<ProcedureGameLoad>(fsm);
    }

    protected override void OnLeave(Fsm<ProcedureComponent> fsm, bool isShutdown)
    {
        StopListening<ConfigComponent>();
        StopListening<DataTableComponent>();
        StopListening<LocalizationComponent>();
    }

    void PreloadResources()
    {
        foreach (var name in DataTableNames)
            LoadDataTable(name);
        LoadResources();
        LoadDictionary("Default");
    }

    void LoadDataTable(string name) =>
        GameEntry.DataTable.LoadDataTable(name, Expect(AssetUtility.GetDataTableAsset(name, fromBytes: false)), this);

    void LoadDictionary(string name) =>
        GameEntry.Localization.ReadData(Expect(AssetUtility.GetDictionaryAsset(name, fromBytes: false)), this);

    void LoadResources()
    {
        var (resources, types) = (GameResources.Instance, ConfigurationFiles.Default);
        resources.LoadResources();
        LoadAsset("Localization/TextData.asset", types.TextConfig, resources.LoadTextDataCallback);
        LoadAsset("Localization/ImageData.asset", types.ImageConfig, resources.LoadImageDataCallback);
        LoadAsset("GameConfig.asset", types.GameConfig, resources.LoadGameConfigCallback);
    }

    void LoadAsset<T>(string relativePath, JsonTypeInfo<T> type, Action<T> keep)
    {
        var path = Expect(AssetUtility.GetResAsset(relativePath));
        GameEntry.Resource.LoadFile(
            path,
            ResourceComponent.DefaultPriority,
            json => ConfigurationFiles.Parse(json, type),
            loaded =>
            {
                // The data is handed over before the flag is set, so this state cannot be left
                // while the result is still missing.
                keep(loaded);
                m_LoadedFlag[path] = true;
            }
        );
    }

    /// <summary>
    /// Wrapped around the path argument, so the entry exists before the load begins. Even a load
    /// that finishes at once then ends on true, not false.
    /// </summary>
    string Expect(string path)
    {
        m_LoadedFlag[path] = false;
        return path;
    }

    void Listen<TService>()
    {
        GameEntry.Event.Subscribe<LoadSuccessEventArgs<TService>>(OnLoadSuccess);
        GameEntry.Event.Subscribe<LoadFailureEventArgs<TService>>(OnLoadFailure);
    }

    /// <summary>
    /// Must mirror Listen. A method group makes a new delegate each time, but delegates with the
    /// same target and method are equal, so these match the subscribed ones.
    /// </summary>
    void StopListening<TService>()
    {
        GameEntry.Event.Unsubscribe<LoadSuccessEventArgs<TService>>(OnLoadSuccess);
        GameEntry.Event.Unsubscribe<LoadFailureEventArgs<TService>>(OnLoadFailure);
    }

    void OnLoadSuccess<TService>(object? sender, LoadSuccessEventArgs<TService> e)
    {
        // The events are shared by all loads of a service. Without this check a load started
        // elsewhere would add its own path to the flags.
        if (e.UserData == this)
            m_LoadedFlag[e.AssetPath] = true;
    }

    void OnLoadFailure<TService>(object? sender, LoadFailureEventArgs<TService> e)
    {
        if (e.UserData != this)
            return;
        // A failed table is logged as information and anything else as an error. Neither touches
        // the flag.
        if (sender is DataTableComponent)
            Log.Info(
                $"Can not load data table '{e.AssetPath}' from '{e.AssetPath}' with error message '{e.ErrorMessage}'."
            );
        else
            Log.Error($"Can not load asset '{e.AssetPath}': {e.ErrorMessage}");
    }
}

namespace PebbleDash.Game;

/// <summary>Loads level scenes beside the launch scene, and makes each the active scene when it arrives.</summary>
public sealed class SceneMgr : Behaviour
{
    const float LoadDelay = 0.3f;

    static readonly RunLocal<SceneMgr> s_instance = new();

    /// <summary>The pending load. The scene-loading form lets it activate, and clears this when it is done.</summary>
    public SceneLoad? _asyncOperation;
    public bool isActiveScene;
    public bool isLoaded;
    public Action? asyncLoadedCallback;

    Routine? _starting;

    public static SceneMgr instance => s_instance.Value;

    /// <summary>Starts a load that holds before activation. It is ignored while another is pending.</summary>
    public void LoadSceneAsync(string sceneName, LoadMode mode)
    {
        if (_asyncOperation != null || _starting is { IsRunning: true })
            return;
        (isLoaded, isActiveScene) = (false, false);
        _starting = StartRoutine(BeginLoad(sceneName, mode));
    }

    public void LoadScene(string sceneName, LoadMode mode) => Scenes.Load(sceneName, mode);

    /// <summary>Starts loading a level and makes it the current one.</summary>
    public void LoadLevel(string sceneName, int levelIndex)
    {
        LoadSceneAsync(sceneName, LoadMode.Additive);
        isActiveScene = true;
        (GameMgr.sceneName, GameMgr.curLevelIndex) = (sceneName, levelIndex);
    }

    protected override void OnWake()
    {
        s_instance.Value = this;
        Scenes.Keep(Owner);
    }

    protected override void OnFirstFrame() => Scenes.Loaded += scene => Scenes.Active = scene;

    protected override void OnFrame()
    {
        if (_asyncOperation is not { Progress: >= SceneLoad.Built })
            return;
        isLoaded = true;
        if (isActiveScene && _asyncOperation.IsDone)
            asyncLoadedCallback?.Invoke();
    }

    IEnumerator<Wait> BeginLoad(string sceneName, LoadMode mode)
    {
        yield return Wait.Seconds(LoadDelay);
        _asyncOperation = Scenes.LoadAsync(sceneName, mode);
        _asyncOperation.AllowActivation = false;
    }
}

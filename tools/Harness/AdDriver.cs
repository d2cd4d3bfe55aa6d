namespace PebbleDash.Tools;

/// <summary>A run that holds nothing but the ad component, which waits for <see cref="Launch"/>.</summary>
public sealed class AdDriver : Driver
{
    readonly string _config;

    public AdDriver(PlatformKind kind, string config = "{}", Func<Platform, Platform>? configure = null)
        : base(platform => (configure?.Invoke(platform) ?? platform) with { Kind = kind })
    {
        _config = config;
        LoadScene();
    }

    public KvAdManager Manager => KvUtils.adManager!;

    public override void Restart()
    {
        base.Restart();
        LoadScene();
    }

    /// <summary>Launches the component and forgets the host calls of its start-up.</summary>
    public AdDriver Launch()
    {
        KvUtils.LaunchAdCompent();
        Log.ThrowIfFaulted();
        Host.Calls.Clear();
        return this;
    }

    /// <summary>The host calls since the last time of asking.</summary>
    public string[] TakeCalls()
    {
        string[] calls = [.. Host.Calls];
        Host.Calls.Clear();
        return calls;
    }

    void LoadScene()
    {
        this.UseConfig(_config);
        Assets.RegisterScene("Ads", AdScene.AddTo);
        Scenes.Load("Ads", LoadMode.Single);
    }
}

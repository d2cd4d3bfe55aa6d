namespace PebbleDash.Tools;

/// <summary>A run that holds nothing but the ad component, which waits for <see cref="Launch"/>.</summary>
public sealed class AdDriver : Driver
{
    public AdDriver(PlatformKind kind, string config = "{}", Func<Platform, Platform>? configure = null)
        : base(platform => (configure?.Invoke(platform) ?? platform) with { Kind = kind })
    {
        this.UseConfig(config);
        Assets.RegisterScene("Ads", AdScene.AddTo);
        Scenes.Load("Ads", LoadMode.Single);
    }

    public KvAdManager Manager => KvUtils.adManager!;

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
}

namespace PebbleDash.Ads;

/// <summary>What the component keeps of its local configuration.</summary>
public sealed class KvCommonConfig
{
    public KvNativeAndroidConfig? androidConfig { get; private set; }

    public KvDebugConfig? debugConfig { get; private set; }

    public KvOtherConfig otherConfig { get; } = new();

    /// <summary>Fills the record of the running mode, and says whether the configuration is valid.</summary>
    public bool init_local_config(JsonObject? configuration)
    {
        if (configuration == null)
        {
            KvUtils.showLog("本地配置为空，验证失败！", KvLogType.Error);
            return false;
        }
        if (PlatUtils.isAndroid)
            (androidConfig = new()).init_config(configuration);
        else
            debugConfig = new();
        return true;
    }
}

/// <summary>What the Android host says about itself.</summary>
public sealed class KvNativeAndroidConfig
{
    public string? appId;
    public string version = "1.0.0";
    public string channel = "1.0.0";

    public void init_config(JsonObject configuration)
    {
        appId = configuration["app_id"]?.TextForm() ?? appId;
        version = configuration["version"]?.TextForm() ?? version;
        if (configuration["channel"] is { } named)
            PlatUtils.native_channel = channel = named.TextForm();
    }
}

/// <summary>The record of the modes without a host.</summary>
public sealed class KvDebugConfig
{
    public string? appId;
    public string version = "1.0.0";
}

/// <summary>What every mode has.</summary>
public sealed class KvOtherConfig
{
    /// <summary>The game's id with the analytics service. Without one nothing is reported over HTTP.</summary>
    public string qe_app_id = "";
}

using System.Globalization;

namespace PebbleDash.Ads;

// The configuration: where it comes from, and its typed getters. Every call looks its key up afresh.
public sealed partial class KvUtils
{
    /// <summary>The file of the resource "KvConfig/configs".</summary>
    public const string LocalConfigPath = "Assets/Resources/KvConfig/configs.json";

    public static KvCommonConfig config => s_state.Value.Records;

    /// <summary>The local configuration, until a login reply brings another.</summary>
    public static ref JsonObject? configJsonData => ref s_state.Value.Configuration;

    public static bool checkConfigHashKey(string key) => configJsonData?.ContainsKey(key) ?? false;

    /// <exception cref="FormatException">The value is of another type. <c>ConfigOr</c> forgives that.</exception>
    public static int getConfigIntValue(string key, int fallback) =>
        GetValue(key, fallback, static node => node.Parsed<int>());

    /// <inheritdoc cref="getConfigIntValue"/>
    public static float getConfigFloatValue(string key, float fallback) =>
        GetValue(
            key,
            fallback,
            static node =>
                float.TryParse(node.TextForm(), NumberStyles.Float, null, out var value) && float.IsFinite(value)
                    ? value
                    : null
        );

    /// <inheritdoc cref="getConfigIntValue"/>
    public static bool getConfigBooleanValue(string key, bool fallback) =>
        GetValue(key, fallback, static node => node.Parsed<bool>());

    public static string getConfigStrValue(string key, string fallback)
    {
        if (checkConfigHashKey(key))
            return Found(key, configJsonData![key].TextForm());
        showLog($"服务器不包含字段: {key}，返回本地默认值: {fallback}");
        return fallback;
    }

    /// <summary>The configuration's own node, of whatever kind it is. An empty array when there is none.</summary>
    public static JsonNode getConfigJsonArryValue(string key)
    {
        if (!checkConfigHashKey(key))
            return Missing(key, new JsonArray());
        var node = configJsonData![key] ?? new JsonArray();
        Found(key, node.TextForm());
        return node;
    }

    /// <summary>As the getter of this type, but a value of another type is logged and reads as the fallback.</summary>
    public static int ConfigOr(string key, int fallback) => Forgiving(getConfigIntValue, key, fallback);

    /// <inheritdoc cref="ConfigOr(string, int)"/>
    public static float ConfigOr(string key, float fallback) => Forgiving(getConfigFloatValue, key, fallback);

    /// <inheritdoc cref="ConfigOr(string, int)"/>
    public static bool ConfigOr(string key, bool fallback) => Forgiving(getConfigBooleanValue, key, fallback);

    JsonObject? loadConfig() => PlatUtils.isAndroid ? LoadFromHost() : LoadFromResource();

    static JsonObject? LoadFromHost()
    {
        var text = HostJavaClassHelper.CallStatic<string>("getLocalConfig");
        showLog($"获取到原生端服务器配置:{text}");
        return KvJson.ParseObject(text);
    }

    static JsonObject? LoadFromResource()
    {
        JsonObject? resource;
        try
        {
            resource = KvJson.ParseObject(Assets.ReadText(LocalConfigPath));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            showLog(error.Message, KvLogType.Error);
            return null;
        }
        if (resource.Member("other").Member("qe_app_id") is not { } appId)
        {
            Log.Error("qe_app_id 未配置！组件不执行初始化！");
            return null;
        }
        config.otherConfig.qe_app_id = appId.TextForm();
        return resource.Member("test") as JsonObject;
    }

    static T GetValue<T>(string key, T fallback, Func<JsonNode?, T?> parse)
        where T : struct
    {
        if (!checkConfigHashKey(key))
            return Missing(key, fallback);
        var node = configJsonData![key];
        return Found(
            key,
            parse(node) ?? throw new FormatException($"\"{key}\" is {node.ToJson()}, which is no {typeof(T).Name}.")
        );
    }

    static T Forgiving<T>(Func<string, T, T> getter, string key, T fallback)
    {
        try
        {
            return getter(key, fallback);
        }
        catch (FormatException error)
        {
            showLog($"{error.Message} It reads as {fallback}.", KvLogType.Error);
            return fallback;
        }
    }

    static T Found<T>(string key, T value)
    {
        showLog($"服务器包含字段: {key}，返回值: {value}");
        return value;
    }

    static T Missing<T>(string key, T fallback)
    {
        showLog($"配置中没有{key}参数！");
        return fallback;
    }
}

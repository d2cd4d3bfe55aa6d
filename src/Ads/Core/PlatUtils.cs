namespace PebbleDash.Ads;

/// <summary>The component's mode: Android, the editor, or neither.</summary>
public static class PlatUtils
{
    static readonly RunLocal<string> s_channel = new(() => "");

    public static bool isAndroid => Device.Platform == PlatformKind.Android;

    public static bool isDebug => Device.Platform == PlatformKind.Editor;

    /// <summary>The distribution channel that the Android host names.</summary>
    public static ref string native_channel => ref s_channel.Value;
}

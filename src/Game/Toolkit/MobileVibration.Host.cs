/*
 * Reads two static values from the Android side through one helper, AskHost, which turns a
 * HostException into null so that each getter can answer with its own default.
 */
namespace PebbleDash.Game;

public static partial class MobileVibration
{
    const string PlayerClass = "pebbledash.Player";
    const string VersionClass = "android.os.Build$VERSION";

    /// <summary>None when the host cannot tell.</summary>
    [Kept]
    public static object? GetHostActivity() => AskHost(PlayerClass, "currentActivity");

    /// <summary>0 when the host cannot tell.</summary>
    [Kept]
    public static int GetAndroidSDKVersion() => AskHost(VersionClass, "SDK_INT") as int? ?? 0;

    /// <summary>
    /// Only HostException is swallowed; another kind of exception reaches the caller.
    /// </summary>
    static object? AskHost(string className, string member)
    {
        try
        {
            return Device.Host.OpenClass(className).CallStatic(member);
        }
        catch (HostException)
        {
            return null;
        }
    }
}

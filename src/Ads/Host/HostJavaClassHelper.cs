namespace PebbleDash.Ads;

/// <summary>The bridge to the static methods of the host's class. A call that fails is logged and skipped.</summary>
public static class HostJavaClassHelper
{
    static readonly RunLocal<IHostClass?> s_class = new();

    /// <exception cref="HostException">The class cannot be opened.</exception>
    internal static IHostClass Handle => s_class.Value ??= Device.Host.OpenClass(KvConstant.JniClassName);

    public static void CallStatic(string method, params object[] arguments) => CallStatic<object>(method, arguments);

    /// <summary>The method's result, or the default of its type when the call fails.</summary>
    public static T? CallStatic<T>(string method, params object[] arguments)
    {
        try
        {
            return (T?)Handle.CallStatic(method, arguments);
        }
        catch (Exception)
        {
            Log.Error("JNI Call Error");
            return default;
        }
    }
}

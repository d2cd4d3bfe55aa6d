namespace PebbleDash.Engine;

/// <summary>Facts about, and small services of, the machine that the run is on.</summary>
public static class Device
{
    public static PlatformKind Platform => Run.Current.Platform.Kind;

    public static int MemoryMegabytes => Run.Current.Platform.MemoryMegabytes;

    public static IAudioDevice Audio => Run.Current.Platform.Audio;

    public static IWeb Web => Run.Current.Platform.Web;

    public static IHost Host => Run.Current.Platform.Host;

    public static string? Setting(string name) => Run.Current.Platform.Environment(name);

    public static void Vibrate() => Run.Current.Platform.Vibrate();
}

using System.Text;

namespace PebbleDash.App;

/// <summary>Puts the file of --config in the place of the ad component's own configuration.</summary>
static class ConfigFile
{
    /// <summary>A file that cannot be read counts as a broken configuration, with which the game still plays.</summary>
    public static void Use(string path, StandInHost? host)
    {
        var text = "";
        try
        {
            text = File.ReadAllText(path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            Log.Error($"The configuration cannot be read. {error.Message}");
        }

        if (host != null)
            host.Config = text;
        else
            Assets.Register(KvUtils.LocalConfigPath, Encoding.UTF8.GetBytes(text));
    }
}

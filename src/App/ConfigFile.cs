using System.Text;

namespace PebbleDash.App;

/// <summary>The file of --config, which takes the place of the ad component's own configuration.</summary>
sealed class ConfigFile(string text)
{
    /// <summary>Only reads the file: with one that makes no sense the game still plays, without ads.</summary>
    public static ConfigFile Read(string path)
    {
        try
        {
            return new(File.ReadAllText(path));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartupException($"Give --config a file that can be read. {error.Message}");
        }
    }

    public void Apply(StandInHost? host)
    {
        if (host != null)
            host.Config = text;
        else
            Assets.Register(KvUtils.LocalConfigPath, Encoding.UTF8.GetBytes(text));
    }
}

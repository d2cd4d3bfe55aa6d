using System.Text;

namespace PebbleDash.App;

/// <summary>The file of --config, which takes the place of the ad component's own configuration.</summary>
sealed class ConfigFile(string text)
{
    /// <summary>Many times what a configuration holds. A pipe of endless bytes or a huge file stops here.</summary>
    const int LargestFile = 1 << 20;

    /// <summary>Only reads the file: with one that makes no sense the game still plays, without ads.</summary>
    public static ConfigFile Read(string path)
    {
        try
        {
            using var reader = new StreamReader(path, Encoding.UTF8);
            var buffer = new char[LargestFile + 1];
            var length = reader.ReadBlock(buffer);
            return length <= LargestFile
                ? new(new string(buffer, 0, length))
                : throw new StartupException($"Give --config a file of at most {LargestFile >> 20} MB.");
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

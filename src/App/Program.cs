/*
 * Starts the process, parses the options and builds the platform services that the game runs on.
 * Main hands TryPlay to the parser, and TryPlay turns a StartupException into a notice and exit
 * code 1. Play opens each resource in turn, launches the content and stays in the window loop
 * until the game ends.
 */
namespace PebbleDash.App;

/// <summary>Wires the game to the desktop's ports and plays it.</summary>
static class Program
{
    static readonly Picture Icon = new("Assets/GameMain/Pictures/Icons/window.svg");

    static int Main(string[] args)
    {
        Utf8Console.Use();
        return Options.Parse(args, TryPlay);
    }

    static int TryPlay(Options options)
    {
        try
        {
            Play(options);
            return 0;
        }
        catch (StartupException error)
        {
            StartupNotice.Show(error.Message);
            return 1;
        }
    }

    static void Play(Options options)
    {
        // Read before anything is opened, so an unreadable file stops the start without a window
        // appearing.
        var config = options.ConfigFile == null ? null : ConfigFile.Read(options.ConfigFile);
        var log = new ConsoleLog();
        // Resources are disposed in reverse order, so the run ends first and the folder stays
        // locked until the storage has closed.
        using var folderLock = FolderLock.Take(options.DataFolder);
        using var window = GlWindow.Open(options.Size);
        using var storage = new FileStorage(options.DataFolder, log);
        using var audio = SdlAudio.Open(AppContext.BaseDirectory, log);
        using var web = new HttpWeb();
        var host = options.Platform == PlatformKind.Android ? new StandInHost() : null;
        using var run = new Run(
            new Platform
            {
                Kind = options.Platform,
                Log = log,
                Seed = Random.Shared.Next(),
                MemoryMegabytes = WindowLoop.MemoryMegabytes,
                Environment = Environment.GetEnvironmentVariable,
                Storage = storage,
                Web = web,
                Host = host as IHost ?? new NoHost(),
                Audio = audio as IAudioDevice ?? new SilentAudio(),
            }
        );
        using (var icon = PictureFiles.Load(Icon))
            if (icon != null)
                window.SetIcon(icon);

        // The size and the configuration must be in place before Launch, so that the content
        // starts with both.
        Screen.Size = window.PixelSize;
        config?.Apply(host);
        GameContent.Launch();
        new WindowLoop(window, run).Play();
    }
}

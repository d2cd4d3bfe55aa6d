namespace PebbleDash.Desktop;

/// <summary>
/// Keeps a second game off the data folder that a game is playing on, since both would save over each other. The
/// operating system lets go of the lock when the process ends, however it ends.
/// </summary>
public sealed class FolderLock : IDisposable
{
    const string FileName = "playing.lock";

    // How Linux, macOS and Windows report a file that another process holds.
    const int WouldBlockOnLinux = 11;
    const int WouldBlockOnMacOs = 35;
    const int SharingViolation = unchecked((int)0x80070020);
    const int LockViolation = unchecked((int)0x80070021);

    readonly FileStream? _file;

    FolderLock(FileStream? file) => _file = file;

    /// <summary>
    /// On a folder that can not be written to there is nothing to guard: the game plays, and tells the player that
    /// it can not save.
    /// </summary>
    /// <exception cref="StartupException">Another game is playing on the folder.</exception>
    public static FolderLock Take(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            var path = Path.Combine(folder, FileName);
            return new(new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (IOException error)
            when (error.HResult is WouldBlockOnLinux or WouldBlockOnMacOs or SharingViolation or LockViolation)
        {
            throw new StartupException(
                $"Pebble Dash is already playing on {Path.GetFullPath(folder)}. Close it, or give --data-dir another folder."
            );
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return new(null);
        }
    }

    public void Dispose() => _file?.Dispose();
}

using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace PebbleDash.Desktop;

/// <summary>One JSON object on disk. Whenever the process dies, the file or its previous copy is whole.</summary>
sealed class StoreFile(string path, ILogSink log)
{
    /// <summary>Far more than any record holds, and little enough to read in a frame.</summary>
    const int LargestFile = 1 << 20;

    // How the operating systems number these errors.
    const int DiskFull = 28;
    const int ReadOnly = 30;
    const int DiskFullOnWindows = unchecked((int)0x80070070);
    const int HandleDiskFullOnWindows = unchecked((int)0x80070027);

    readonly HashSet<string> _aside = [];
    string? _source;

    string PreviousPath => path + ".bak";

    string TemporaryPath => path + ".tmp";

    public JsonObject Read()
    {
        if (TryRead(path) is { } current)
            return current;
        if (TryRead(PreviousPath) is not { } previous)
            return [];
        log.Write(LogLevel.Warning, $"Using the previous good copy, {PreviousPath}.");
        return previous;
    }

    /// <summary>Moves the copy that was read out of the way before the next write, whatever it holds.</summary>
    public void SetAside()
    {
        lock (_aside)
            if (_source != null)
                _aside.Add(_source);
    }

    /// <summary>Returns why the file could not be written, or null once it has been.</summary>
    public string? TryWrite(string json)
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            SetFilesAside();
            ClearTheWay();
            try
            {
                using var file = File.Create(TemporaryPath);
                file.Write(Encoding.UTF8.GetBytes(json));
                file.Flush(flushToDisk: true);
            }
            catch (Exception error) when (IsFileError(error))
            {
                // What the disk took of it is of no use to anybody, and the next write clears it if this can not.
                TryDelete(TemporaryPath);
                throw;
            }
            if (File.Exists(path))
                File.Replace(TemporaryPath, path, PreviousPath);
            else
                File.Move(TemporaryPath, path);
            return null;
        }
        catch (Exception error) when (IsFileError(error))
        {
            log.Write(LogLevel.Error, $"Can not save {path}; the next save will try again. {error.Message}");
            return Reason(error);
        }
    }

    static bool IsFileError(Exception error) => error is IOException or UnauthorizedAccessException;

    static void TryDelete(string file)
    {
        try
        {
            File.Delete(file);
        }
        catch (Exception error) when (IsFileError(error)) { }
    }

    static string Reason(Exception error) =>
        error switch
        {
            IOException { HResult: DiskFull or DiskFullOnWindows or HandleDiskFullOnWindows } => "The disk is full.",
            UnauthorizedAccessException or IOException { HResult: ReadOnly } =>
                "The game is not allowed to write to its folder.",
            _ => "The game's folder can not be written to.",
        };

    /// <summary>Only a regular file of a sane size is read, so that a pipe or a device can not stall the start.</summary>
    JsonObject? TryRead(string copy)
    {
        var info = new FileInfo(copy);
        if (!info.Exists)
            return null;
        try
        {
            var target = info.LinkTarget == null ? info : info.ResolveLinkTarget(returnFinalTarget: true) as FileInfo;
            var text = target is { Exists: true, Length: > 0 and <= LargestFile }
                ? ReadAtMost(target.FullName, LargestFile)
                : throw new InvalidDataException("It is no file of a record's size.");
            var record = StrictJson.ParseObject(text);
            _source = copy;
            return record;
        }
        catch (Exception error) when (error is JsonException or InvalidDataException || IsFileError(error))
        {
            log.Write(LogLevel.Error, $"{copy} is damaged and is set aside. {error.Message}");
            lock (_aside)
                _aside.Add(copy);
        }
        try
        {
            SetFilesAside();
        }
        catch (Exception error) when (IsFileError(error))
        {
            // Every write tries again first, and fails rather than overwrite the file.
            log.Write(LogLevel.Error, $"Can not set {copy} aside yet. {error.Message}");
        }
        return null;
    }

    /// <exception cref="InvalidDataException">The file grew past the limit.</exception>
    static string ReadAtMost(string file, int limit)
    {
        using var stream = new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        var bytes = new byte[limit + 1];
        var length = stream.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false);
        if (length > limit)
            throw new InvalidDataException("It is no file of a record's size.");
        using var reader = new StreamReader(new MemoryStream(bytes, 0, length), Encoding.UTF8);
        return reader.ReadToEnd();
    }

    void SetFilesAside()
    {
        lock (_aside)
        {
            foreach (var copy in _aside.Where(Path.Exists))
                MoveAside(copy);
            _aside.Clear();
        }
    }

    /// <summary>
    /// A stale temporary file is worthless, and so is an empty folder; a folder that holds something is kept aside.
    /// </summary>
    void ClearTheWay()
    {
        if (KindOf(TemporaryPath) == Entry.Other)
            File.Delete(TemporaryPath);
        foreach (var copy in (string[])[TemporaryPath, path, PreviousPath])
        {
            if (KindOf(copy) != Entry.Folder)
                continue;
            if (Directory.EnumerateFileSystemEntries(copy).Any())
                MoveAside(copy);
            else
                Directory.Delete(copy);
            log.Write(LogLevel.Warning, $"Cleared a folder out of the place of {copy}.");
        }
    }

    enum Entry
    {
        None,
        Folder,

        /// <summary>A file of any kind, or a link wherever it points.</summary>
        Other,
    }

    static Entry KindOf(string entry)
    {
        var info = new FileInfo(entry);
        return info.Exists || info.LinkTarget != null ? Entry.Other
            : Directory.Exists(entry) ? Entry.Folder
            : Entry.None;
    }

    void MoveAside(string copy)
    {
        var aside = Enumerable
            .Range(1, int.MaxValue)
            .Select(n => $"{copy}.damaged{n}")
            .First(name => !Path.Exists(name));
        if (KindOf(copy) == Entry.Folder)
            Directory.Move(copy, aside);
        else
            File.Move(copy, aside);
        log.Write(LogLevel.Warning, $"{copy} is kept as {aside}.");
    }
}

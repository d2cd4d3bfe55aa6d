using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace PebbleDash.Desktop;

/// <summary>One JSON object on disk. Whenever the process dies, the file or its previous copy is whole.</summary>
sealed class StoreFile(string path, ILogSink log)
{
    readonly HashSet<string> _damaged = [];

    string PreviousPath => path + ".bak";

    public JsonObject Read()
    {
        if (TryRead(path) is { } current)
            return current;
        if (TryRead(PreviousPath) is not { } previous)
            return [];
        log.Write(LogLevel.Warning, $"Using the previous good copy, {PreviousPath}.");
        return previous;
    }

    public bool TryWrite(string json)
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            SetDamagedFilesAside();
            var temporary = path + ".tmp";
            using (var file = File.Create(temporary))
            {
                file.Write(Encoding.UTF8.GetBytes(json));
                file.Flush(flushToDisk: true);
            }
            if (File.Exists(path))
                File.Replace(temporary, path, PreviousPath);
            else
                File.Move(temporary, path);
            return true;
        }
        catch (Exception error) when (IsFileError(error))
        {
            log.Write(LogLevel.Error, $"Can not save {path}; the next save will try again. {error.Message}");
            return false;
        }
    }

    static bool IsFileError(Exception error) => error is IOException or UnauthorizedAccessException;

    JsonObject? TryRead(string copy)
    {
        if (!File.Exists(copy))
            return null;
        try
        {
            return StrictJson.ParseObject(File.ReadAllText(copy));
        }
        catch (Exception error) when (error is JsonException || IsFileError(error))
        {
            log.Write(LogLevel.Error, $"{copy} is damaged and is set aside. {error.Message}");
            _damaged.Add(copy);
        }
        try
        {
            SetDamagedFilesAside();
        }
        catch (Exception error) when (IsFileError(error))
        {
            // Every write tries again first, and fails rather than overwrite the file.
            log.Write(LogLevel.Error, $"Can not set {copy} aside yet. {error.Message}");
        }
        return null;
    }

    void SetDamagedFilesAside()
    {
        foreach (var copy in _damaged.Where(File.Exists))
            File.Move(
                copy,
                Enumerable.Range(1, int.MaxValue).Select(n => $"{copy}.damaged{n}").First(name => !Path.Exists(name))
            );
        _damaged.Clear();
    }
}

using System.Collections.Concurrent;
using System.Text.Json.Nodes;

namespace PebbleDash.Desktop;

/// <summary>Storage in a folder. A thread of its own does the writing, so a slow disk never stalls a frame.</summary>
public sealed class FileStorage : IStorage, IDisposable
{
    readonly ConcurrentDictionary<string, StoreFile> _files = new();
    readonly ConcurrentDictionary<StoreFile, string> _unwritten = new();
    readonly AutoResetEvent _wanted = new(false);
    readonly string _folder;
    readonly ILogSink _log;
    readonly Thread _writer;
    volatile bool _closing;
    volatile string? _trouble;

    public FileStorage(string folder, ILogSink log)
    {
        (_folder, _log) = (Path.GetFullPath(folder), log);
        _writer = new Thread(WriteUntilClosed) { Name = "Storage", IsBackground = true };
        _writer.Start();
    }

    /// <summary>Where this system keeps a user's application data.</summary>
    public static string UsualFolder =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "PebbleDash"
        );

    public string? Trouble => _trouble;

    public JsonObject Read(string name) => FileOf(name).Read();

    public void SetAside(string name) => FileOf(name).SetAside();

    public void Write(string name, string json)
    {
        _unwritten[FileOf(name)] = json;
        _wanted.Set();
    }

    /// <summary>Returns once all that is pending has been written, or has failed one last time.</summary>
    public void Dispose()
    {
        _closing = true;
        _wanted.Set();
        _writer.Join();
        WritePending();
        _wanted.Dispose();
    }

    StoreFile FileOf(string name) => _files.GetOrAdd(name, _ => new StoreFile(Path.Combine(_folder, name), _log));

    void WriteUntilClosed()
    {
        while (_wanted.WaitOne() && !_closing)
            WritePending();
    }

    // Removing by key and value leaves in place a newer text that arrived during the write.
    void WritePending()
    {
        string? trouble = null;
        foreach (var pending in _unwritten)
        {
            var failure = pending.Key.TryWrite(pending.Value);
            if (failure == null)
                _unwritten.TryRemove(pending);
            trouble ??= failure;
        }
        _trouble = trouble;
    }
}

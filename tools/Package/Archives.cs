/*
 * Packs a folder as a .zip or a .tar.gz, going by the archive's name, with the folder itself as
 * the top entry. Write is the way in: it refuses Windows, removes an older archive and calls Zip
 * or TarGz. Zip stores each file's mode by hand where ModeOf reads it back, while the tar writer
 * records modes itself.
 */
using System.Formats.Tar;
using System.IO.Compression;
using System.Runtime.Versioning;

namespace PebbleDash.Tools;

/// <summary>Packs a folder, itself included, so that it unpacks as one folder with its files' run bits.</summary>
public static class Archives
{
    const int UnixMadeByShift = 16;
    const int RegularFile = 0x8000;

    public static void Write(string folder, string archive)
    {
        if (OperatingSystem.IsWindows())
            throw new HarnessException("Make the packages on Linux or macOS, whose files have run bits to keep.");
        // ZipArchiveMode.Create throws if the file exists, so an older archive has to go first.
        File.Delete(archive);
        if (archive.EndsWith(".zip", StringComparison.Ordinal))
            Zip(folder, archive);
        else
            TarGz(folder, archive);
    }

    /// <summary>A file's permissions, which macOS and unzip read from the high half of its attributes.</summary>
    public static UnixFileMode ModeOf(ZipArchiveEntry entry) =>
        (UnixFileMode)(entry.ExternalAttributes >> UnixMadeByShift) & (UnixFileMode)0x1FF;

    [UnsupportedOSPlatform("windows")]
    static void Zip(string folder, string archive)
    {
        using var zip = ZipFile.Open(archive, ZipArchiveMode.Create);
        // Names are relative to the parent, which keeps the folder's own name in front of each
        // entry.
        var parent = Path.GetDirectoryName(folder)!;
        foreach (
            var file in Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories).Order(StringComparer.Ordinal)
        )
        {
            var entry = zip.CreateEntryFromFile(
                file,
                Path.GetRelativePath(parent, file).Replace('\\', '/'),
                CompressionLevel.Optimal
            );
            // A file of mode 0755 gives 0x8000 | 0x1ED = 0x81ED, stored as 0x81ED0000.
            entry.ExternalAttributes = (RegularFile | (int)File.GetUnixFileMode(file)) << UnixMadeByShift;
        }
    }

    static void TarGz(string folder, string archive)
    {
        using var file = File.Create(archive);
        using var compressed = new GZipStream(file, CompressionLevel.Optimal);
        TarFile.CreateFromDirectory(folder, compressed, includeBaseDirectory: true);
    }
}

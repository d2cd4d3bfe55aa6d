/*
 * Writes a small bundle as a zip and as a tar.gz through Archives, then reads both back with the
 * platform's own readers to compare names and Unix modes. Separately, it has NativeBinary identify
 * the SDL library that lies beside the tests. Both tests work on local files and start no other
 * program.
 */
using System.Formats.Tar;
using System.IO.Compression;
using System.Runtime.InteropServices;
using System.Runtime.Versioning;

namespace PebbleDash.Tests;

/// <summary>The parts of ./dev package that need no build for another system.</summary>
public sealed class ArchiveTests
{
    /// <summary>
    /// Three bits each for owner, group and others: 111_101_101 is rwxr-xr-x, octal 755.
    /// </summary>
    const UnixFileMode Program = (UnixFileMode)0b111_101_101;
    /// <summary>
    /// The same layout without run bits: 110_100_100 is rw-r--r--, octal 644.
    /// </summary>
    const UnixFileMode Data = (UnixFileMode)0b110_100_100;

    [LinuxFact]
    [UnsupportedOSPlatform("windows")]
    public void Both_kinds_of_archive_hold_one_folder_whose_files_keep_their_run_bits()
    {
        using var work = new TemporaryFolder();
        var top = Directory.CreateDirectory(work["PebbleDash.app"]).FullName;
        Directory.CreateDirectory(Path.Combine(top, "Contents", "MacOS"));
        File.WriteAllText(Path.Combine(top, "Contents", "MacOS", "PebbleDash"), "#!/bin/sh\n");
        File.WriteAllText(Path.Combine(top, "Contents", "Info.plist"), "<plist/>");
        // Modes are set explicitly, because those of newly written files depend on the umask of
        // whoever runs the test.
        File.SetUnixFileMode(Path.Combine(top, "Contents", "MacOS", "PebbleDash"), Program);
        File.SetUnixFileMode(Path.Combine(top, "Contents", "Info.plist"), Data);

        // The two calls differ only in the target's name, so its ending decides the kind of
        // archive.
        Archives.Write(top, work["game.zip"]);
        Archives.Write(top, work["game.tar.gz"]);

        // The zip is compared unsorted and unfiltered: it must hold exactly these two entries in
        // this order, and none for folders.
        using (var zip = ZipFile.OpenRead(work["game.zip"]))
            Assert.Equal(
                [("PebbleDash.app/Contents/Info.plist", Data), ("PebbleDash.app/Contents/MacOS/PebbleDash", Program)],
                zip.Entries.Select(entry => (entry.FullName, Archives.ModeOf(entry)))
            );
        using var file = File.OpenRead(work["game.tar.gz"]);
        using var tar = new TarReader(new GZipStream(file, CompressionMode.Decompress));
        var entries = new List<(string, UnixFileMode)>();
        // Folders may have entries of their own in the tar, so only regular files are compared,
        // and they are sorted first.
        while (tar.GetNextEntry() is { } entry)
            if (entry.EntryType == TarEntryType.RegularFile)
                entries.Add((entry.Name, entry.Mode));
        Assert.Equal(
            [("PebbleDash.app/Contents/Info.plist", Data), ("PebbleDash.app/Contents/MacOS/PebbleDash", Program)],
            entries.Order()
        );
    }

    [Fact]
    public void The_header_of_a_native_library_tells_its_system_and_processor()
    {
        var library =
            OperatingSystem.IsWindows() ? "SDL3.dll"
            : OperatingSystem.IsMacOS() ? "libSDL3.dylib"
            : "libSDL3.so";
        var binary = NativeBinary.Read(Path.Combine(AppContext.BaseDirectory, library));

        var format =
            OperatingSystem.IsWindows() ? BinaryFormat.Portable
            : OperatingSystem.IsMacOS() ? BinaryFormat.MachO
            : BinaryFormat.Elf;
        Assert.Equal(format, binary.Format);
        // Asks only that this processor is among those found, since one Mach-O file can serve
        // several.
        Assert.Contains(RuntimeInformation.ProcessArchitecture, binary.Architectures);
        // A file that is no binary must be reported as Unknown and not throw.
        Assert.Equal(
            BinaryFormat.Unknown,
            NativeBinary.Read(Path.Combine(AppContext.BaseDirectory, "PebbleDash.deps.json")).Format
        );
    }
}

/*
 * Unpacks the archives into temporary folders and inspects them as files: layout, run bits, bundle
 * description, signature, icon and executable header. Foreign builds can therefore be checked on
 * any system. Only the Linux build is also started, on a virtual screen, and followed until it has
 * drawn and saved, then asked to end. Packages finds and unpacks the archives, and the tests are
 * skipped when no folder of them is named.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Xml.Linq;

namespace PebbleDash.Tests;

/// <summary>What a player of each system downloads: one folder to unpack, the program in it, and its natives.</summary>
[Trait("Speed", "Slow")]
public sealed class PackageTests
{
    /// <summary>
    /// Counted from the start of the PE header: 4 bytes of signature and 20 of file header, then 68
    /// into the optional header.
    /// </summary>
    const int SubsystemField = 24 + 68;
    /// <summary>
    /// The PE value for a graphical program, for which Windows opens no console.
    /// </summary>
    const ushort GraphicalSubsystem = 2;
    const UnixFileMode RunBits = UnixFileMode.UserExecute | UnixFileMode.GroupExecute | UnixFileMode.OtherExecute;

    [PackagesFact]
    public void Each_archive_unpacks_into_one_folder_that_holds_the_program_with_its_run_bit_and_the_assets()
    {
        foreach (var rid in TargetSystem.Rids)
        {
            using var unpacked = new TemporaryFolder();
            Packages.Unpack(rid, unpacked.Path);
            // Fails if the archive spills more than one entry into the folder it is unpacked in.
            var top = Assert.Single(Directory.GetFileSystemEntries(unpacked.Path));
            var system = new TargetSystem(rid);
            // A Mac bundle keeps the program and its assets deeper down; elsewhere they lie
            // directly in the top folder.
            var programs = system.IsMac ? Path.Combine(top, MacBundle.Programs) : top;
            Assert.Equal(system.IsMac ? MacBundle.Name : "PebbleDash", Path.GetFileName(top));
            Assert.True(File.Exists(Path.Combine(programs, system.Program)), rid);
            Assert.True(Directory.Exists(Path.Combine(programs, "Assets", "GameMain", "DataTables")), rid);
            Assert.True(Directory.Exists(Path.Combine(programs, "Shaders")), rid);
            Assert.Empty(Directory.GetFiles(programs, "*.pdb"));
            // Windows programs have no run bit, and a Windows host cannot read one. The mask
            // ignores the other permissions but demands all three run bits.
            if (!system.IsWindows && !OperatingSystem.IsWindows())
                Assert.Equal(RunBits, File.GetUnixFileMode(Path.Combine(programs, system.Program)) & RunBits);
        }
    }

    [PackagesFact]
    public void The_mac_bundles_are_described_and_signed_for_their_processor()
    {
        foreach (var rid in new[] { "osx-arm64", "osx-x64" })
        {
            using var unpacked = new TemporaryFolder();
            Packages.Unpack(rid, unpacked.Path);
            var contents = Path.Combine(unpacked.Path, MacBundle.Name, "Contents");
            var description = Description(Path.Combine(contents, "Info.plist"));

            Assert.Equal("APPL", description["CFBundlePackageType"]);
            Assert.Equal(MacBundle.Identifier, description["CFBundleIdentifier"]);
            // The path comes from the description, so a name there that matches no file fails too.
            var program = NativeBinary.Read(Path.Combine(contents, "MacOS", description["CFBundleExecutable"]));
            var processor = rid.EndsWith("arm64", StringComparison.Ordinal) ? Architecture.Arm64 : Architecture.X64;
            // Exactly one processor: a universal binary would not pass.
            Assert.Equal([processor], program.Architectures);
            Assert.Contains(processor, program.Signed);
            var icon = File.ReadAllBytes(
                Path.Combine(contents, "Resources", description["CFBundleIconFile"] + ".icns")
            );
            // An icns file begins with these four letters.
            Assert.Equal("icns"u8.ToArray(), icon[..4]);
        }
    }

    [PackagesFact]
    public void The_windows_program_opens_no_console_and_carries_the_icon()
    {
        using var unpacked = new TemporaryFolder();
        Packages.Unpack("win-x64", unpacked.Path);
        var program = File.ReadAllBytes(Path.Combine(unpacked.Path, "PebbleDash", "PebbleDash.exe"));

        // The four bytes at 0x3C of a Windows executable hold the offset of its PE header.
        var header = BitConverter.ToInt32(program, 0x3C);
        Assert.Equal(GraphicalSubsystem, BitConverter.ToUInt16(program, header + SubsystemField));
        // The icon's images are PNG files, and the largest is the last.
        var icon = File.ReadAllBytes(Path.Combine(WorkingCopy.Folder, "src", "App", "PebbleDash.ico"));
        ReadOnlySpan<byte> png = [0x89, (byte)'P', (byte)'N', (byte)'G'];
        // From the last PNG signature to the end of the file is the whole of the last image, which
        // the program must contain byte for byte.
        var largest = icon.AsSpan(icon.AsSpan().LastIndexOf(png));
        Assert.True(program.AsSpan().IndexOf(largest) > 0, "The icon is not in the program.");
    }

    [PackagesFact]
    public void The_linux_build_starts_on_its_own_runtime_and_ends_when_asked()
    {
        // On other hosts the test passes without starting anything, since they cannot be counted
        // on to run this build.
        if (!OperatingSystem.IsLinux() || RuntimeInformation.OSArchitecture != Architecture.X64)
            return;
        using var unpacked = new TemporaryFolder();
        Packages.Unpack("linux-x64", unpacked.Path);
        using var screen = new VirtualScreen();
        using var data = new TemporaryFolder();
        // Taken before the game starts, as the picture that later ones are compared with.
        var blank = screen.Picture();
        using var game = Processes.Start(
            Path.Combine(unpacked.Path, "PebbleDash", "PebbleDash"),
            ["--data-dir", data.Path],
            screen.Display
        );
        // Read in the background throughout, so the game cannot block on a full pipe and its
        // errors are at hand if it fails.
        var errors = game.StandardError.ReadToEndAsync();
        try
        {
            // Goes on until the save exists and at least 0.15 of change shows on screen; either
            // alone is not enough. The loop has no step of its own, because the wait of 500 ms for
            // an exit paces it.
            for (
                var watch = Stopwatch.StartNew();
                !File.Exists(data["save.json"]) || screen.ChangeSince(blank) < 0.15f;

            )
            {
                Assert.True(watch.Elapsed < TimeSpan.FromMinutes(3), "The window never showed the game.");
                if (game.WaitForExit(500))
                    Assert.Fail($"The game ended: {errors.Result}");
            }
            game.AskToEnd();
            Assert.True(game.WaitForExit(TimeSpan.FromMinutes(1)));
            Assert.Equal(0, game.ExitCode);
            Assert.DoesNotContain("Exception", errors.Result);
        }
        finally
        {
            // Keeps the game from outliving the test when an assertion fails before it has ended.
            game.Kill();
        }
    }

    static Dictionary<string, string> Description(string plist)
    {
        // A plist's dict lists keys and values as siblings, so a key's value is the element after
        // it.
        var entries = XDocument.Load(plist).Root!.Element("dict")!.Elements().ToList();
        // Keeps only keys followed by a string:
        // <key>CFBundlePackageType</key><string>APPL</string> gives one entry, while a key
        // followed by an array or a boolean is left out.
        return entries
            .Where(element => element.Name == "key" && entries[entries.IndexOf(element) + 1].Name == "string")
            .ToDictionary(key => key.Value, key => entries[entries.IndexOf(key) + 1].Value);
    }
}

/*
 * Takes one system from source to archive. Make works in a staging folder named after the system:
 * Publish fills it, the unshipped files are deleted, Check inspects the rest, a macOS build is
 * completed as a bundle, and only then is it packed. If Publish or Check throws, an older archive
 * is left as it was, and the staging folder remains until the next Make for that system.
 */
using System.Runtime.InteropServices;

namespace PebbleDash.Tools;

/// <summary>Publishes the game with its own runtime for one system, checks what came out and packs it.</summary>
static class Packager
{
    /// <summary>The compiler's and the debugger's companions, which the game never reads.</summary>
    static readonly string[] Unshipped = ["*.pdb", "*.xml"];

    /// <returns>The archive.</returns>
    public static string Make(TargetSystem system, string output)
    {
        var staging = Path.Combine(output, system.Rid);
        // What a failed run left behind would otherwise end up in the new archive.
        if (Directory.Exists(staging))
            Directory.Delete(staging, recursive: true);
        // This folder becomes the only one at the top of the archive. On macOS the programs lie
        // deeper, in PebbleDash.app/Contents/MacOS; elsewhere they lie directly in it.
        var top = Path.Combine(staging, system.IsMac ? MacBundle.Name : "PebbleDash");
        var programs = system.IsMac ? Path.Combine(top, MacBundle.Programs) : top;

        Publish(system, programs);
        // Only files directly beside the program are matched, not those in its subfolders.
        foreach (var pattern in Unshipped)
        foreach (var file in Directory.EnumerateFiles(programs, pattern))
            File.Delete(file);
        Check(system, programs);
        if (system.IsMac)
            MacBundle.Complete(top);

        var archive = Path.Combine(output, system.Archive);
        Archives.Write(top, archive);
        Directory.Delete(staging, recursive: true);
        return archive;
    }

    static void Publish(TargetSystem system, string into)
    {
        var project = Path.Combine(WorkingCopy.Folder, "src", "App");
        string[] args =
        [
            "publish",
            project,
            "--configuration",
            "Release",
            "--runtime",
            system.Rid,
            "--self-contained",
            "--output",
            into,
            "--nologo",
            "--verbosity",
            "quiet",
            "-clp:NoSummary",
            "-maxCpuCount:1",
        ];
        using var dotnet = Processes.Start("dotnet", args);
        // Both streams are read while dotnet runs. If one were left unread, its pipe could fill,
        // dotnet would block on writing, and WaitForExit would not return.
        var (output, errors) = (dotnet.StandardOutput.ReadToEndAsync(), dotnet.StandardError.ReadToEndAsync());
        dotnet.WaitForExit();
        if (dotnet.ExitCode != 0)
            throw new HarnessException($"Publishing for {system.Rid} failed:\n{output.Result}{errors.Result}");
    }

    /// <summary>Refuses a build that would not start on its system, for want of a library of the right kind.</summary>
    static void Check(TargetSystem system, string programs)
    {
        foreach (var name in system.NativeLibraries.Prepend(system.Program))
        {
            var path = Path.Combine(programs, name);
            if (!File.Exists(path))
                throw new HarnessException($"The build for {system.Rid} lacks {name}.");
            var binary = NativeBinary.Read(path);
            // One match is enough, so a universal library that holds both X64 and Arm64 passes for
            // either macOS build.
            if (binary.Format != system.Format || !binary.Architectures.Contains(system.Architecture))
                throw new HarnessException($"{name} of the build for {system.Rid} is {binary}.");
            // The signature is required of the Arm64 image alone; an osx-x64 build passes without
            // one.
            if (
                system.IsMac
                && system.Architecture == Architecture.Arm64
                && !binary.Signed.Contains(Architecture.Arm64)
            )
                throw new HarnessException(
                    $"{name} of the build for {system.Rid} is not signed, so macOS would not load it."
                );
        }
        // The data folders are only tested for being there, not for what they hold.
        foreach (var folder in new[] { "Assets/GameMain", "Shaders" })
            if (!Directory.Exists(Path.Combine(programs, folder)))
                throw new HarnessException($"The build for {system.Rid} lacks {folder}.");
    }
}

/*
 * Turns the folder named by an environment variable and a system's rid into an archive's path, and
 * extracts that archive by its ending.
 */
using System.Formats.Tar;
using System.IO.Compression;

namespace PebbleDash.Tests;

/// <summary>The archives that ./dev package made, unpacked as a player would unpack them.</summary>
static class Packages
{
    public const string Variable = "PEBBLEDASH_PACKAGES";

    /// <summary>
    /// An empty variable counts as unset and gives null. A relative path starts from the working
    /// copy, not from the current directory.
    /// </summary>
    public static string? Folder =>
        Environment.GetEnvironmentVariable(Variable) is { Length: > 0 } folder
            ? Path.GetFullPath(folder, WorkingCopy.Folder)
            : null;

    /// <summary>
    /// Needs Folder to be set, which PackagesFact ensures by skipping the test otherwise.
    /// </summary>
    public static string Archive(string rid) =>
        Path.Combine(
            Folder!,
            rid.StartsWith("linux", StringComparison.Ordinal) ? $"PebbleDash-{rid}.tar.gz" : $"PebbleDash-{rid}.zip"
        );

    /// <returns>The folder that the archive unpacked into.</returns>
    public static void Unpack(string rid, string into)
    {
        var archive = Archive(rid);
        Assert.True(File.Exists(archive), $"{archive} has not been made.");
        if (archive.EndsWith(".zip", StringComparison.Ordinal))
            ZipFile.ExtractToDirectory(archive, into);
        else
        {
            using var file = File.OpenRead(archive);
            using var unpacked = new GZipStream(file, CompressionMode.Decompress);
            // Unlike a plain copy, this restores the Unix modes stored in the tar, on which the
            // run-bit test relies.
            TarFile.ExtractToDirectory(unpacked, into, overwriteFiles: false);
        }
    }
}

using System.Runtime.InteropServices;

namespace PebbleDash.Tools;

/// <summary>A system that the game is packaged for, named as .NET names it.</summary>
public sealed record TargetSystem(string Rid)
{
    public static readonly string[] Rids = ["win-x64", "osx-arm64", "osx-x64", "linux-x64", "linux-arm64"];

    public bool IsWindows => Rid.StartsWith("win-", StringComparison.Ordinal);

    public bool IsMac => Rid.StartsWith("osx-", StringComparison.Ordinal);

    public Architecture Architecture =>
        Rid.EndsWith("-arm64", StringComparison.Ordinal) ? Architecture.Arm64 : Architecture.X64;

    public BinaryFormat Format =>
        IsWindows ? BinaryFormat.Portable
        : IsMac ? BinaryFormat.MachO
        : BinaryFormat.Elf;

    public string Program => IsWindows ? "PebbleDash.exe" : "PebbleDash";

    /// <summary>What the window, the drawing and the lettering load from beside the program.</summary>
    public IEnumerable<string> NativeLibraries =>
        new[] { "SDL3", "libSkiaSharp", "libHarfBuzzSharp" }.Select(name =>
            IsWindows ? $"{name}.dll"
            : IsMac ? $"{(name == "SDL3" ? "lib" : "")}{name}.dylib"
            : $"{(name == "SDL3" ? "lib" : "")}{name}.so"
        );

    public string Archive => $"PebbleDash-{Rid}{(IsWindows || IsMac ? ".zip" : ".tar.gz")}";
}

namespace PebbleDash.Desktop;

/// <summary>Stands for this assembly.</summary>
public static class DesktopAssembly;

namespace PebbleDash.Framework;

/// <summary>Stands for this assembly.</summary>
public static class FrameworkAssembly;

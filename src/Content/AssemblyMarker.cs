namespace PebbleDash.Content;

/// <summary>Stands for this assembly.</summary>
public static class ContentAssembly;

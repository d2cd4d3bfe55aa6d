namespace PebbleDash.Engine;

/// <summary>Pixels that a material or the interface can show. The window layer makes and keeps the real ones.</summary>
public abstract record Texture;

/// <summary>A PNG or SVG file under the asset root. Two pictures of one path are the same picture.</summary>
public sealed record Picture(string Path) : Texture;

/// <summary>What a camera draws into in place of the screen. It keeps its alpha.</summary>
public sealed record RenderTexture(string Name, int Width, int Height) : Texture;

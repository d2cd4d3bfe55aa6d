namespace PebbleDash.Engine;

/// <summary>A way of drawing. The renderer holds the programs.</summary>
public sealed record Shader(string Name)
{
    /// <summary>Lit and opaque. Reads "_Color" and "_MainTex" with its offset, which also moves patterns.</summary>
    public static Shader Standard { get; } = new("Standard");

    /// <summary>
    /// As <see cref="Standard"/>, blended by the alpha of the paint, "_Color", "_MainTex" and "_Alpha".
    /// </summary>
    public static Shader Transparent { get; } = new("Transparent");

    /// <summary>A rim around the mesh, in "_OutlineColor" and "_OutlineWidth" metres wide.</summary>
    public static Shader Outline { get; } = new("Outline");

    /// <summary>
    /// Four full-screen passes: pick out the bright parts, blur down, spread back up, add to the picture.
    /// </summary>
    public static Shader Bloom { get; } = new("Custom/CustomBloom");

    /// <summary>Whether the renderer has a program of this name.</summary>
    public bool IsSupported => Find(Name) != null;

    public static Shader? Find(string name) =>
        Array.Find([Standard, Transparent, Outline, Bloom], shader => shader.Name == name);
}

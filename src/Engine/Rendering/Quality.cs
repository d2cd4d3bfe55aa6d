namespace PebbleDash.Engine;

/// <summary>What the renderer may spend.</summary>
public static class Quality
{
    static readonly RunLocal<bool> s_shadows = new(() => true);

    public static ref bool Shadows => ref s_shadows.Value;
}

namespace PebbleDash.Engine;

/// <summary>
/// Says where the <see cref="ImageEffect"/>s that name it apply: everywhere, or, once it is local, nowhere.
/// </summary>
public sealed class PostProcessVolume : Component
{
    public bool IsGlobal { get; set; } = true;
}

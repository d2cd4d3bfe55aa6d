namespace PebbleDash.Framework;

/// <summary>How one sound is to be played.</summary>
/// <param name="Priority">In a full group a sound displaces one whose priority is no higher.</param>
/// <param name="SpatialBlend">How much the place of <paramref name="Source"/> is heard, from 0 to 1.</param>
/// <param name="Source">The object that the sound follows.</param>
/// <param name="UserData">The caller's own; it is kept for as long as the sound has its channel.</param>
public readonly record struct PlaySoundParams(
    int Priority,
    bool Loop,
    float VolumeInGroup,
    float SpatialBlend = 0,
    SceneObject? Source = null,
    object? UserData = null
);

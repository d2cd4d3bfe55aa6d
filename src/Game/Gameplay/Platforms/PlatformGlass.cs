namespace PebbleDash.Game;

/// <summary>A pane that shatters soon after the first touch, for good.</summary>
public sealed class PlatformGlass : Behaviour
{
    const float HoldSeconds = 0.3f;

    /// <summary>The whole pane, which stands and bears until it shatters.</summary>
    public required SceneObject pane;

    /// <summary>The shards, which fly when it does.</summary>
    public required SceneObject shatter;

    bool _isTouched;

    public void Glass()
    {
        if (!_isTouched)
            StartRoutine(Shatter());
    }

    IEnumerator<Wait> Shatter()
    {
        _isTouched = true;
        yield return Wait.Seconds(HoldSeconds);
        pane.Active = false;
        shatter.Active = true;
        SoundId.Glass(Rng.Range(0, SoundId.GlassCount)).Play();
    }
}

namespace PebbleDash.Game;

/// <summary>A pane that shatters soon after the first touch, for good. Its first child is the whole pane.</summary>
public sealed class PlatformGlass : Behaviour
{
    const float HoldSeconds = 0.3f;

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
        Owner.Children[0].Active = false;
        Owner.Child("Vfx_Glass").Active = true;
        SoundId.Glass(Rng.Range(0, SoundId.GlassCount)).Play();
    }
}

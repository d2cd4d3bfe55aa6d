namespace PebbleDash.Game;

public enum PlatformCycle
{
    Fade,
    Blink,
}

/// <summary>
/// A platform that comes and goes on its own clock. Its object carries its renderer and its collider.
/// </summary>
public sealed class PlatformFadeKill : Behaviour
{
    const float HoldSeconds = 3;
    const float FadeSeconds = 0.5f;

    MeshRenderer _renderer = null!;
    Collider _collider = null!;
    float _alpha = 1;

    public PlatformCycle type;

    /// <summary>Seconds before the first cycle, to put neighbours out of step.</summary>
    public float Delay;

    protected override void OnFirstFrame()
    {
        (_renderer, _collider) = (Owner.Get<MeshRenderer>(), Owner.Get<Collider>());
        _renderer.OwnMaterial();
        this.After(Delay).Then(() => StartRoutine(type == PlatformCycle.Blink ? Blink() : Fade()));
    }

    IEnumerator<Wait> Fade()
    {
        while (true)
        {
            yield return Wait.Seconds(HoldSeconds);
            yield return FadeTo(0);
            _collider.Enabled = false;
            yield return Wait.Seconds(HoldSeconds);
            _collider.Enabled = true;
            yield return FadeTo(1);
        }
    }

    IEnumerator<Wait> Blink()
    {
        for (var shown = true; ; shown = !shown)
        {
            _renderer.Enabled = _collider.Enabled = shown;
            yield return Wait.Seconds(HoldSeconds);
        }
    }

    Wait FadeTo(float alpha)
    {
        this.TweenValue(() => _alpha, SetAlpha, alpha, FadeSeconds);
        return Wait.Seconds(FadeSeconds);
    }

    void SetAlpha(float alpha) => _renderer.Material.Set(Material.ColorProperty, new Color(1, 1, 1, _alpha = alpha));
}

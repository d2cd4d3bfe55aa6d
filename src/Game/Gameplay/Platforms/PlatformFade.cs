namespace PebbleDash.Game;

/// <summary>
/// A platform that pales when it is stepped on, vanishes, and comes back.
/// </summary>
public sealed class PlatformFade : Behaviour
{
    /// <summary>The look of the platform, whose own material pales.</summary>
    public required MeshRenderer model;

    const float PaleAlpha = 0.5f;
    const float FadeSeconds = 0.5f;
    const float PaleSeconds = 1;
    const float GoneSeconds = 1;

    Material _material = null!;

    /// <summary>From a touch until the platform is back.</summary>
    public bool IsFading { get; private set; }

    /// <param name="isPlayer">Plays the platform's note. A row of siblings plays a scale.</param>
    public void FadeStart(bool isPlayer)
    {
        if (IsFading)
            return;
        IsFading = true;
        this.TweenValue(() => 1, SetAlpha, PaleAlpha, FadeSeconds).Then(() => GameEntry.Base.StartRoutine(ObjState()));
        if (isPlayer)
            SoundId.Note(Owner.SiblingIndex % SoundId.NoteCount).Play();
    }

    protected override void OnFirstFrame()
    {
        Owner.SetTagRecursively(Contacts.FadeTag);
        _material = model.OwnMaterial();
    }

    IEnumerator<Wait> ObjState()
    {
        yield return Wait.Seconds(PaleSeconds);
        if (IsDestroyed)
            yield break;
        ShowChildren(false);
        yield return Wait.Seconds(GoneSeconds);
        IsFading = false;
        SetAlpha(1);
        ShowChildren(true);
    }

    void ShowChildren(bool shown)
    {
        foreach (var child in Owner.Children)
            child.Active = shown;
    }

    void SetAlpha(float alpha)
    {
        if (_material.Has(Material.AlphaProperty))
            _material.Set(Material.AlphaProperty, alpha);
        else
            _material.Set(Material.ColorProperty, new Color(1, 1, 1, alpha));
    }
}

/*
 * Plays one of two covering effects, chosen by the argument's effType, and then opens the form
 * whose id the argument carries and closes itself. OnOpen stores the argument and hides both
 * effects; the first OnUpdate after it starts the chosen effect. The effect's last callback does
 * the handover, so an effect that never starts leaves this form open.
 */
namespace PebbleDash.Game;

/// <summary>Plays a short covering effect, and then hands over to another form.</summary>
[Kept]
public sealed class UIExcessive : UGuiForm
{
    const float FadeSeconds = 0.3f;
    const float GrowSeconds = 3;
    const float Growth = 10;

    public required CanvasGroup eff1;
    public required SceneObject eff2;
    public required UiRect eff2Mask;

    bool _trigger;
    ExcessiveInfoBase _excessiveInfo = null!;

    bool MayGoAhead => _excessiveInfo.condition?.Invoke() ?? true;

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        (_trigger, _excessiveInfo) = (false, (ExcessiveInfoBase)userData!);

        // An opening that its caller cut short may have left an effect showing.
        eff1.KillTweens();
        eff2Mask.KillTweens();
        eff1.Owner.Active = eff2.Active = false;
        // The fade begins only at the first update, so the cover must already be opaque here or
        // the screen below would show for a moment.
        if (_excessiveInfo.effType == ExcessiveInfoBase.CoverFade)
            Eff1Start();
    }

    protected override void OnUpdate(float seconds)
    {
        base.OnUpdate(seconds);
        if (_trigger)
            return;
        // Set before the effect is tried, so that a condition that says no is not asked again on
        // the next frame.
        _trigger = true;
        UpdateEff();
    }

    void Eff1Start() => (eff1.Owner.Active, eff1.Alpha) = (true, 1);

    void UpdateEff()
    {
        // GrowingMask needs an ExcessiveInfoType1, or the cast throws. A type that matches neither
        // constant plays nothing.
        if (_excessiveInfo.effType == ExcessiveInfoBase.GrowingMask)
            UIEff2((ExcessiveInfoType1)_excessiveInfo);
        else if (_excessiveInfo.effType == ExcessiveInfoBase.CoverFade)
            UIEff1(_excessiveInfo);
    }

    void UIEff1(ExcessiveInfoBase info)
    {
        if (!MayGoAhead)
            return;
        eff1.FadeTo(0, FadeSeconds)
            .Then(() =>
            {
                eff1.Owner.Active = false;
                GameEntry.UI.OpenUIForm(info.id);
                Close();
            });
    }

    void UIEff2(ExcessiveInfoType1 info)
    {
        if (!MayGoAhead)
            return;
        eff2.Active = true;
        // Growth starts from nothing at the anchor: a size of (100, 50) reaches (1000, 500) after
        // 3 seconds.
        eff2Mask.SizeDelta = eff2Mask.AnchoredPosition = Vector2.Zero;
        eff2Mask
            .SizeTo(info.size * Growth, GrowSeconds)
            .Then(() =>
            {
                eff2.Active = false;
                Close();
                GameEntry.UI.OpenUIForm(info.id);
            });
    }
}

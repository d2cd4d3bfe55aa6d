namespace PebbleDash.Game;

/// <summary>The movements that all screens share.</summary>
public static class ScreenMotion
{
    public const float PopSeconds = 0.3f;

    const float PunchAmount = 0.1f;
    const float PunchSeconds = 0.2f;

    // A punch swings about the scale that it finds, so one that is overtaken must end or it would leave that scale behind.
    static readonly RunLocal<List<(SceneObject Control, Tween Tween)>> s_punches = new(() => []);

    /// <summary>The answer to a press: the scale is reset to 1 and kicked. The object's other tweens go on.</summary>
    public static Tween Punch(this SceneObject control, float amount = PunchAmount)
    {
        var punches = s_punches.Value;
        punches.RemoveAll(punch => !punch.Tween.IsActive);
        punches.Find(punch => punch.Control == control).Tween?.Kill();
        control.LocalScale = Vector3.One;
        punches.Add((control, control.PunchScale(amount, PunchSeconds)));
        return punches[^1].Tween;
    }

    /// <summary>
    /// Grows a pop-up box from nothing. Its earlier tweens are killed, with whatever was to follow them.
    /// </summary>
    public static Tween PopIn(this SceneObject box)
    {
        box.KillTweens();
        box.LocalScale = Vector3.Zero;
        return box.ScaleTo(1, PopSeconds);
    }

    /// <summary>
    /// Shrinks a pop-up box to nothing. Its earlier tweens are killed, with whatever was to follow them.
    /// </summary>
    public static Tween PopOut(this SceneObject box)
    {
        box.KillTweens();
        return box.ScaleTo(0, PopSeconds);
    }
}

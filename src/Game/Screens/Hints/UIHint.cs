/*
 * Plays one of two animations, chosen by the type of the HintInfo, and closes the form when it
 * ends. The line and the box have their own objects, and each method puts back what its last
 * showing changed before it starts its sequence.
 */
namespace PebbleDash.Game;

/// <summary>Shows one <see cref="HintInfo"/> and closes itself.</summary>
public sealed class UIHint : UGuiForm
{
    const float ReadingSeconds = 1;
    const float FadeOutSeconds = 0.5f;

    public required UiRect message1;
    public required Text message1Text;
    public required CanvasGroup canvasGroup1;

    /// <summary>Where the line of a rising hint appears, and the height it rises to while it is read.</summary>
    public required Travel lineRise;
    public required UiRect message2;
    public required Text message2Text;
    public required CanvasGroup canvasGroup2;

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        Owner.Dress(GameResources.Instance.textConfig.hintInfo);
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        // Only the two sequences close the form, so a new hint type needs a branch here whose
        // sequence also ends in Close.
        if (userData is HintInfo { type: HintInfo.RisingLine } line)
            ShowLine(line.message);
        else if (userData is HintInfo { type: HintInfo.PoppingBox } box)
            ShowBox(box.message);
    }

    void ShowLine(string message)
    {
        message1Text.Value = message;
        message1.AnchoredPosition = lineRise.From;
        // The last showing faded this to 0, so without the reset a second line would be invisible.
        canvasGroup1.Alpha = 1;
        new Sequence(this)
            .Append(message1.AnchorYTo(lineRise.To.Y, ReadingSeconds))
            .Append(canvasGroup1.FadeTo(0, FadeOutSeconds))
            .Then(Close);
    }

    void ShowBox(string message)
    {
        // Undoes the hiding at the end of the sequence, which keeps an old box from showing when
        // the form next opens for a line.
        message2.Active = true;
        message2Text.Value = message;
        canvasGroup2.Alpha = 1;
        new Sequence(this)
            .Append(message2.PopIn())
            .Pause(ReadingSeconds)
            .Append(canvasGroup2.FadeTo(0, FadeOutSeconds))
            .Call(() => message2.Active = false)
            .Then(Close);
    }
}

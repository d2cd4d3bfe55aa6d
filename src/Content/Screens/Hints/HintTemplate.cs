namespace PebbleDash.Content;

/// <summary>The two kinds of hint. Both are opaque, so a newer one hides an older, and neither takes the pointer.</summary>
public static class HintTemplate
{
    public static UiRect Build()
    {
        var form = Kit.NewForm("HintForm");

        var line = form.AddPatch("Message1", Palette.Ink, 1040, 112).Outlined(color: Color.White).UiRect;
        var lineText = line.AddLabel("Text", size: 48).Stretch(44, 0, 44, 0);

        var box = form.AddPanel("Message2", Palette.Paper, 880, 280, 48).Outlined(8).UiRect.Hidden();
        var badge = box.AddPanel("Badge", Palette.Red, 116, 116, RoundedImage.FullyRound).At(Anchor.Top, 0, 0);
        badge.UiRect.AddLabel("Mark", "!", size: 72, width: 100).At(0, 4);
        var boxText = box.AddNote("Text", size: 54, width: 780, lines: 2).At(0, -20);

        return form.With(
            new CanvasGroup { BlocksRaycasts = false },
            new UIHint
            {
                message1 = line,
                message1Text = lineText,
                canvasGroup1 = line.Attach(new CanvasGroup { Alpha = 0 }),
                message2 = box,
                message2Text = boxText,
                canvasGroup2 = box.Attach(new CanvasGroup()),
            }
        );
    }
}

namespace PebbleDash.Content;

/// <summary>
/// The two kinds of hint. Both are opaque, so a newer one hides an older, and neither takes the pointer.
/// </summary>
static class HintTemplate
{
    static readonly Travel LineRise = new(new(0, 200), new(0, 250));

    public static UiRect Build()
    {
        var form = Kit.NewForm("HintForm");

        // Narrow enough to leave the menu's cards in view, since a locked one points at the card before it.
        var line = form.AddPatch("Message1", Palette.Ink, 640, 164, 52).Outlined(color: Color.White).UiRect;
        var lineText = line.AddLabel("Text", size: 46).Stretch(30, 18, 30, 18);
        lineText.Wrap = true;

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
                lineRise = LineRise,
                message2 = box,
                message2Text = boxText,
                canvasGroup2 = box.Attach(new CanvasGroup()),
            }
        );
    }
}

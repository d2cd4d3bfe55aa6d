namespace PebbleDash.Content;

/// <summary>The two kinds of hint. Both are opaque, so a newer one hides an older, and neither takes the pointer.</summary>
public static class HintTemplate
{
    public static UiRect Build()
    {
        var form = Kit.NewForm("HintForm");

        var line = form.AddPatch("Message1", Palette.Navy, 1040, 108).Outlined().UiRect;
        var lineText = line.AddLabel("Text", size: 48).Stretch(44, 0, 44, 0);

        var box = form.AddPanel("Message2", Palette.Paper, 860, 270, 48).Outlined(8).UiRect.Hidden();
        box.AddIcon("Icon", Pictures.Question, 130).At(Anchor.Top, 0, 0);
        var boxText = box.AddNote("Text", size: 50, width: 760, lines: 2).At(0, -18);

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

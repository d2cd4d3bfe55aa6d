namespace PebbleDash.Tools;

/// <summary>Clicks away whatever comes up during a level: chests are opened, and offers declined.</summary>
static class PopUps
{
    const float Patience = 60;

    // A pop-up opens a frame or two after its cause, and takes a moment to close.
    const float Settle = 0.1f;
    const float Closing = 0.4f;

    public static bool HoldInput => UIGame.puaseInput;

    public static void Close(GameDriver game)
    {
        game.Wait(Settle);
        for (var end = Clock.Time + Patience; HoldInput || Buttons().Any(); game.Wait(Closing))
        {
            if (Clock.Time > end)
                throw new HarnessException($"A pop-up does not close: {string.Join(", ", Buttons())}");
            if (Buttons().FirstOrDefault(button => game.CanClick(button.UiRect)) is { } reachable)
                game.Click(reachable.UiRect);
        }
    }

    static IEnumerable<Button> Buttons()
    {
        var hud = UIGame.instance!;
        var forms = GameEntry.UI.OpenForms.Where(form => form is not (UIGame or UIGameWin));
        return forms
            .SelectMany(form => form.Owner.AllBelow<Button>())
            .Concat([hud.btn_unlockClose, hud.unLockCloseBtn, hud.skipAdCloseBtn])
            .Where(button => button.IsLive);
    }
}

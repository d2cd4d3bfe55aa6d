namespace PebbleDash.Game;

public static class UiEventExtend
{
    /// <summary>Adds an action that the click sound comes before.</summary>
    public static void NewAddListener(this UiEvent uiEvent, Action action) =>
        uiEvent.Add(() =>
        {
            SoundId.Click.Play();
            action();
        });
}

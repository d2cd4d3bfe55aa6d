namespace PebbleDash.Game;

/// <summary>Tells the player, each time saving stops working, that progress is not being kept, and why.</summary>
static class SavingWatch
{
    public static void Start()
    {
        string? known = null;
        FrameLoop.Join(
            FrameStep.SaveTrouble,
            () =>
            {
                var trouble = GameEntry.Setting.SaveTrouble;
                if (trouble != null && known == null)
                    Hints.Box(string.Format(GameResources.Instance.textConfig.strSaveFails, trouble));
                known = trouble;
            }
        );
    }
}

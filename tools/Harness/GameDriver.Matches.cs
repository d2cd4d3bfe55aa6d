namespace PebbleDash.Tools;

// The ways into a block-survival match.
public sealed partial class GameDriver
{
    public const int ColorArena = GameMgr.LevelCount;
    public const int FruitArena = ColorArena + 1;

    /// <summary>Clicks an arena's card in the menu, and stops when the matchmaking has opened.</summary>
    public GameDriver ChooseArena(int levelIndex)
    {
        ReachMenu();
        this.ClickWhenReady("Tabs/Challenge");
        Wait(1.5f);
        this.ClickWhenReady($"Level{levelIndex}");
        WaitForForm<UISceneLoadForm>();
        return this;
    }
}

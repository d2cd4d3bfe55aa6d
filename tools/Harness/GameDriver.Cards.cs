namespace PebbleDash.Tools;

public sealed partial class GameDriver
{
    const float CardsSettle = 2;
    const int MostScrolls = 60;

    /// <summary>From the menu: scrolls to a level's card and clicks it, and stops when the player stands in the level.</summary>
    public GameDriver EnterByCard(int levelIndex)
    {
        var card = $"Level{levelIndex}";
        Wait(CardsSettle);
        for (var scrolls = 0; scrolls < MostScrolls && !this.CanClick(card); scrolls++)
        {
            this.Scroll(Enumerable.Range(0, GameMgr.LevelCount).Select(i => $"Level{i}").First(this.CanClick), -1);
            Wait(0.3f);
        }
        this.Click(card);
        WaitUntil(() => GameMgr.isGame && Player.instance is { isGround: true });
        return this;
    }
}

/*
 * Shows how far the level's run has come, what it has earned, and short hints. SetCheckPoint must
 * come before SetProgress, which divides by the stored count and then refreshes the chest markers,
 * as they depend on progress too.
 */
namespace PebbleDash.Game;

// The progress bar, the coin counter and the hint line.
public sealed partial class UIGame
{
    const float CoinPunch = 0.2f;
    const float CoinPunchSeconds = 0.5f;
    const float HintSeconds = 1;

    public required Image progress;
    public required Text progressText;
    public required UiRect coinObj;
    public required Text coinText;
    public required Text hintText;

    int _checkPoint;

    public void SetCheckPoint(int count) => _checkPoint = count;

    public void SetProgress(int checkpoint)
    {
        // Checkpoints count from 0, so the last is the count less one: with 11 of them, checkpoint
        // 5 gives 0.5 and the text "5(50%)". Max avoids a division by zero when the count is 0 or
        // 1.
        var share = (float)checkpoint / Math.Max(1, _checkPoint - 1);
        progress.FillAmount = share;
        progressText.Value = $"{GameEntry.Localization.GetString("Game.ProgressTips")} {checkpoint}({share:0%})";
        RefreshChests();
    }

    public string GetProgress() => progressText.Value;

    /// <summary>Banks coins, for the level's run and for the player, and shows the run's total.</summary>
    public void SetCoin(int coins)
    {
        var level = GameMgr.curLevelIndex;
        var taken = Record.levelCoin[level] + coins;
        coinObj.PunchScale(CoinPunch, CoinPunchSeconds).Then(() => coinObj.LocalScale = Vector3.One);
        coinText.Value = $"{taken}/{GameMgr.levelProgressMax[level] * Player.CoinsPerFind}";
        // AddCoins takes the increase, whereas SetLevelCoins takes the new total of the run.
        Record.AddCoins(coins);
        Record.SetLevelCoins(level, taken);
    }

    public void ShowHint(string text)
    {
        hintText.Value = text;
        StartRoutine(FlashHint());
    }

    IEnumerator<Wait> FlashHint()
    {
        hintText.Owner.Active = true;
        yield return Wait.Seconds(HintSeconds);
        hintText.Owner.Active = false;
    }
}

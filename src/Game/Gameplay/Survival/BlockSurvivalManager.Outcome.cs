namespace BlockSurvival;

// Who is out, and when that ends the match.
public sealed partial class BlockSurvivalManager
{
    const int FewestRunners = 3;
    const int ListedRunners = 3;
    const float EndTestDelay = 0.5f;

    /// <summary>
    /// There from the laying of a first round to the end of the match, when it cancels the waiting end tests.
    /// </summary>
    CancellationTokenSource? _undecided;

    /// <summary>The runners that are out, in the order in which they fell.</summary>
    public readonly List<CharacterData> outCharacherNameList = [];

    /// <summary>The runners that are still in.</summary>
    public int characterCount = 2;

    /// <summary>Plays the lost round again, with new targets. With too few runners left it is a win at once.</summary>
    public void OnPlayerRevive()
    {
        characterCount++;
        outCharacherNameList.RemoveAll(runner => !runner.IsAi);
        roundIndex--;
        Rewind();
        WatchRunners();
        ShowBlocks();
        _ = CheckGameOver(null);
    }

    /// <summary>
    /// It also holds during the HUD's countdown: a player who runs off the floor then has lost all the same.
    /// </summary>
    /// <param name="character">The runner whose fall is the reason for the test, if there is one.</param>
    public async FrameTask CheckGameOver(Character? character)
    {
        if (_undecided == null)
            return;
        await Wait.Seconds(EndTestDelay).Unless(_undecided.Token);
        // A player who has fallen in the meantime has a test of their own coming, and has not won.
        if (character is Player || (characterCount < FewestRunners && Player.instance is { isDie: false }))
            EndMatch(won: character is not Player);
    }

    void WatchRunners()
    {
        if (_undecided != null)
            return;
        _undecided = new CancellationTokenSource();
        GameEntry.Event.Subscribe<CharacterDeadEventArgs>(OnCharacherDie);
    }

    void OnCharacherDie(object? sender, CharacterDeadEventArgs e)
    {
        characterCount--;
        outCharacherNameList.Add(e.DeadCharacher.data!);
        OpenHud?.SetPersonNum(characterCount);
        OpenHud?.SetOutList([.. outCharacherNameList.TakeLast(ListedRunners)]);
        _ = CheckGameOver(e.DeadCharacher);
    }

    void EndMatch(bool won)
    {
        StopMatch();
        KvUtils.showLog("游戏结束，剩余两名玩家，触发胜利逻辑");
        OpenHud?.Close();
        GameEntry.UI.OpenUIForm(UIFormId.NewGameOverUIPanel, won);
    }

    void StopMatch()
    {
        (GameMgr.bs_GameStart, GameMgr.isGame) = (false, false);
        fruitCts?.Cancel();
        if (_undecided == null)
            return;
        _undecided.Cancel();
        _undecided = null;
        GameEntry.Event.Unsubscribe<CharacterDeadEventArgs>(OnCharacherDie);
    }
}

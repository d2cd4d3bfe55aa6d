/*
 * Carries a touched checkpoint through to saved progress. TouchCheckpoint looks up its index,
 * stores it as the level's current start and in the save, and celebrates. The last checkpoint ends
 * the level through ReachGoal; an earlier one reports the next stretch. TryUnlockNextLevel comes
 * last, when HasFinished already tells whether the level ended.
 */
namespace PebbleDash.Game;

// Checkpoints: saving the way so far, ending the level and unlocking the next.
public sealed partial class Player
{
    const long CheckpointVibration = 250;

    public required ParticleEffect checkpointEff;

    public void TryUnlockNextLevel(int level, int checkpoint)
    {
        var (save, next) = (SaveData.Instance, level + 1);
        // The count is tested first, so that the last level does not index past it.
        if (next >= GameMgr.LevelCount || GameMgr.levelProgressMax[next] == -1)
            return;
        if (save.levelUnlock[next] || !save.levelUnlock[level] || checkpoint < GameMgr.levelUnlockedCondition[next])
            return;
        // The save changes in either case; only the notice is held back, for instance after
        // ReachGoal.
        save.UnlockLevel(next);
        if (!GameMgr.levelAllUnlockConfig && !HasFinished)
            UIGame.instance?.OpenUnlock(level);
    }

    void TouchCheckpoint(SceneObject platform)
    {
        var level = CurrentLevel;
        if (HasFinished || !level.platformTransformToIndexMap.TryGetValue(platform, out var index))
            return;
        // With a start index of 4, checkpoint 3 changes only m_platformIndex and stops below,
        // while 4 or 5 goes on.
        m_platformIndex = index;
        if (index < level.curPlatformStartIndex)
            return;

        characterCollider.platformStartObj = platform;
        (level.curPlatformStartIndex, level.curPlatformStartObj, level.curDieNum) = (index, platform, 0);
        SaveData.Instance.SetLevelProgress(GameMgr.curLevelIndex, index);
        Celebrate(index);
        if (index == level.platformStartObjs.Count - 1)
            ReachGoal();
        else
        {
            KvGameAnalytics.GameWin(index, showAd: false, GameMgr.ReportLabel);
            KvGameAnalytics.GameStart(index + 1, GameMgr.ReportLabel);
        }
        TryUnlockNextLevel(GameMgr.curLevelIndex, index);
    }

    void Celebrate(int index)
    {
        checkpointEff.Play();
        UIGame.instance?.SetProgress(index);
        UIGame.instance?.ShowHint(GameResources.Instance.textConfig.gameInfo.childInfos[0].str);
        SoundId.Checkpoint.Play();
        MobileVibration.Vibrate(CheckpointVibration);
    }

    void ReachGoal()
    {
        // Coins are paid at each finish, but the level is marked as passed only once.
        UIGame.instance?.SetCoin(CoinsPerFind);
        if (!SaveData.Instance.levelPassed[GameMgr.curLevelIndex])
            SaveData.Instance.MarkLevelPassed(GameMgr.curLevelIndex);
        Finish();
    }
}

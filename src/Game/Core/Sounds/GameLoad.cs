/*
 * Uses the level index as the sound row, except that level 6 takes row 0; with music off it only
 * sets the group's volume to 0.
 */
namespace PebbleDash.Game;

/// <summary>Starts the music of the current level.</summary>
public sealed class GameLoad
{
    const int LevelWithMenuMusic = 6;

    public void Init()
    {
        if (SaveData.Instance.music)
            Music.Play(GameMgr.curLevelIndex == LevelWithMenuMusic ? Music.MenuRow : GameMgr.curLevelIndex);
        else
            Music.ApplySwitch();
    }
}

/*
 * Tells the modes of play apart; Parkour is 0, so a new game state starts in it.
 */
namespace PebbleDash.Game;

public enum GameMode
{
    Parkour,
    BlockSurvival,
    HideAndSeek,
}

namespace PebbleDash.Game;

/// <summary>The names by which a runner, or the menu's preview, steers a skin model.</summary>
public static class SkinParameters
{
    public const string Blend = "Blend";
    public const string Def = "Def";
    public const string Jump = "Jump";
    public const string Ladder = "Ladder";
    public const string IsFlying = "isFlying";
    public const string Dash = "Dash";
    public const string LadderEnd = "LadderEnd";
    public const string IsMenu = "isMenu";
    public const string MenuIdleIndex = "MenuIdleIndex";
    public const string IsGameOver = "isGameOver";
    public const string IsWin = "isWin";
    public const string TopUpState = "Ladder TopUp";
    public const string MountPoint = "MountPoint";
}

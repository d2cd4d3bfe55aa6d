namespace PebbleDash.Game;

/// <summary>What the whole running game shares: its state here, and its tables and draws in the other parts.</summary>
public static partial class GameMgr
{
    static readonly RunLocal<State> s_state = new(() => new State());

    /// <summary>A block-survival match is running: its start countdown has ended.</summary>
    public static ref bool bs_GameStart => ref s_state.Value.MatchRuns;

    /// <summary>Play is running: characters move and contacts count.</summary>
    public static ref bool isGame => ref s_state.Value.PlayRuns;

    public static ref GameMode curMode => ref s_state.Value.Mode;

    /// <summary>The player is out of a match, or it has ended. Everyone stays as they are.</summary>
    public static bool IsMatchHalted => curMode == GameMode.BlockSurvival && !isGame;

    /// <summary>From 0 to 6 in parkour, and from 7 in a challenge.</summary>
    public static ref int curLevelIndex => ref s_state.Value.LevelIndex;

    /// <summary>What the analytics call the current level.</summary>
    public static string ReportLabel => $"Mode_{curLevelIndex + 1}";

    /// <summary>The level just unlocked, whose card the menu animates, or -1.</summary>
    public static ref int newLevelIndex => ref s_state.Value.NewLevelIndex;

    public static ref int unlockedIndex => ref s_state.Value.UnlockedIndex;

    /// <summary>The scene of the loaded level.</summary>
    public static ref string sceneName => ref s_state.Value.SceneName;

    /// <summary>The test panel's switch: rewards are granted without their videos.</summary>
    public static ref bool skipAd => ref s_state.Value.SkipAd;

    /// <summary>Counts, from -1, the returns to the menu through the settings.</summary>
    public static ref int showSkin => ref s_state.Value.Returns;

    public static KaventAdMgr kaventAdMgr => s_state.Value.Ads;

    /// <summary>The skin of each computer runner of the coming match.</summary>
    public static List<int> NewModeAISkinIDs => s_state.Value.RobotSkins;

    public static List<string> NewModeAINames => s_state.Value.RobotNames;

    sealed class State
    {
        public readonly KaventAdMgr Ads = new();
        public readonly List<int> RobotSkins = [];
        public readonly List<string> RobotNames = [];
        public bool MatchRuns;
        public bool PlayRuns;
        public GameMode Mode;
        public int LevelIndex;
        public int NewLevelIndex = -1;
        public int UnlockedIndex = -1;
        public string SceneName = "";
        public bool SkipAd;
        public int Returns = -1;
    }
}

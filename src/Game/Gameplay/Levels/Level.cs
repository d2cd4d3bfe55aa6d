/*
 * Prepares the scene in OnWake and OnFirstFrame, then waits for GameLuanch to start the player and
 * the robots. Parkour takes its starting point from the saved progress, while block survival
 * counts its runners and is driven from OnFrame as long as the match runs. InitBlockSurvival and
 * BlockColorRevive both put the player back into play, and GameStop recycles the runners.
 */
namespace PebbleDash.Game;

/// <summary>The root of a level scene. It starts and stops play, and drives the rounds of a match.</summary>
public sealed partial class Level : Behaviour
{
    const float GigabytesForPostProcessing = 7;

    static readonly RunLocal<Level?> s_instance = new();

    public required Player player;
    public required GameMode gameMode;
    public PostProcessVolume? postProcessVolume;
    public BlockSurvivalManager? blockSurvivalMgr;

    public static Level? instance => s_instance.Value.IfExists();

    public IEnumerable<Character> Runners => [player, .. RobotManager.instance?.robots ?? []];

    /// <summary>Starts play. The level's first frame must have run.</summary>
    public void GameLuanch()
    {
        GameMgr.curMode = gameMode;
        // The robots' list leaves the player out, so 9 robots make a count of 10.
        if (gameMode == GameMode.BlockSurvival)
            blockSurvivalMgr!.characterCount = RobotManager.instance!.robots.Count + 1;
        if (gameMode == GameMode.Parkour)
        {
            InitParkourScene();
            SetSkinState();
            // GetCheckpoints has by now filled the list and reset a progress outside 0 to Count -
            // 2: with 10 platforms, 8 is kept and 9 becomes 0.
            curPlatformStartIndex = SavedProgress;
            curPlatformStartObj = platformStartObjs[curPlatformStartIndex];
        }
        player.GameLaunch();
        RobotManager.instance!.Init();
    }

    public void GameStop()
    {
        RobotManager.instance?.Recycle();
        Player.instance?.Recycle();
        Player.instance = null;
    }

    /// <summary>Plays the match again.</summary>
    public void InitBlockSurvival()
    {
        player.InitState();
        GameMgr.isGame = true;
        blockSurvivalMgr!.characterCount = RobotManager.instance!.robots.Count + 1;
        RobotManager.instance!.Init();
        blockSurvivalMgr.Init();
        GameEntry.UI.OpenUIForm(UIFormId.GameForm);
    }

    /// <summary>Goes on with the match, with the player back in it.</summary>
    public void BlockColorRevive()
    {
        player.InitState();
        GameMgr.isGame = true;
        // The manager and the robots are told of the revival rather than initialised again, and
        // the runner count isn't set here.
        blockSurvivalMgr!.OnPlayerRevive();
        RobotManager.instance!.OnPlayerRevive();
        GameEntry.UI.OpenUIForm(UIFormId.GameForm);
    }

    protected override void OnWake()
    {
        s_instance.Value = this;
        if (KvUtils.GetSystemTotalMemorySize() < GigabytesForPostProcessing)
            postProcessVolume?.IsGlobal = false;
        // Player and robots pass through each other in parkour and collide in the other modes.
        Physics.SetLayersCollide(Layer.Player, Layer.Robot, gameMode != GameMode.Parkour);
    }

    protected override void OnFirstFrame()
    {
        if (gameMode != GameMode.Parkour)
            return;
        // Must come first: SetSkinPos spaces the pick-ups by the platform count, and the player's
        // place depends on the list and on a progress that may just have been reset.
        GetCheckpoints();
        SetSkinPos();
        player.WaitAt(platformStartObjs[SavedProgress]);
    }

    protected override void OnFrame()
    {
        if (gameMode == GameMode.BlockSurvival && GameMgr.bs_GameStart && GameMgr.isGame)
            blockSurvivalMgr!.BlockSurvival();
    }
}

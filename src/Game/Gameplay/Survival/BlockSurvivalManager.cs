namespace BlockSurvival;

/// <summary>
/// Runs a match: each round calls a target, counts down, and takes away the blocks that do not carry it.
/// </summary>
public sealed partial class BlockSurvivalManager : Component
{
    public const int ColorRounds = 1;
    public const int FruitRounds = 2;

    /// <summary>Seconds from a call until the other blocks are hidden.</summary>
    public const int s_HideDuration = 5;

    /// <summary>Seconds until they are shown again.</summary>
    public const int s_ShowDuration = 2;

    /// <summary>The last seconds before the blocks are hidden, each of which is heard.</summary>
    public const int TickingSeconds = 3;

    const int LastRound = 4;
    const int FewestTargets = 3;
    const int None = -1;

    readonly Random random = Rng.Fork();
    GridObjectSpawner? blockSpawner;
    bool bs_isShowing = true;
    bool bs_isHiding;
    float bs_hideTimer;
    float bs_showTimer;
    int lastPlaySec = None;

    /// <summary>The first round, of the match or after a revive, has not had its first frame yet.</summary>
    bool isFrist = true;

    public int m_gameplayVariations = ColorRounds;

    /// <summary>In the order in which they were laid.</summary>
    public List<Block>? blocks;

    /// <summary>Stays at <see cref="LastRound"/> from there on.</summary>
    public int roundIndex;

    public int GameplayVariations
    {
        get => m_gameplayVariations;
        set => m_gameplayVariations = value;
    }

    /// <summary>
    /// What the runners have been told to look for: nothing before the start, nor during a fruit preview.
    /// </summary>
    public BlockData? Call =>
        !GameMgr.bs_GameStart || bs_isFruitPreviewing ? null
        : m_gameplayVariations == FruitRounds ? Config.blockFruitDatas[targetFruitIndex]
        : m_gameplayVariations == ColorRounds ? Config.blockColorDatas[targetColorIndex]
        : null;

    /// <summary>Null unless a call is being counted down.</summary>
    public float? SecondsToDrop => Call != null && bs_isShowing ? s_HideDuration - bs_hideTimer : null;

    static GameConfig Config => GameResources.Instance.gameConfig;

    static UIGame? OpenHud => UIGame.instance is { IsLive: true } hud ? hud : null;

    int? TargetIndex =>
        m_gameplayVariations switch
        {
            ColorRounds => targetColorIndex,
            FruitRounds => targetFruitIndex,
            _ => null,
        };

    /// <summary>Sets up a new match on the same floor.</summary>
    public void Init()
    {
        (roundIndex, targetColorIndex, targetFruitIndex) = (0, None, None);
        Rewind();
        RestoreFloor();
        SetBlock();
        outCharacherNameList.Clear();
        WatchRunners();
    }

    /// <summary>The step of one frame, for as long as the match runs.</summary>
    public void BlockSurvival()
    {
        if (m_gameplayVariations == FruitRounds && bs_isFruitPreviewing)
        {
            StepFruitPreview();
            return;
        }
        if (isFrist)
        {
            isFrist = false;
            RobotManager.instance?.SetTargetPos(useTarget: true);
        }
        if (bs_isShowing && !bs_isHiding)
            StepCountdown();
        if (bs_isHiding && !bs_isShowing && (bs_showTimer += Clock.Delta) > s_ShowDuration)
        {
            (bs_showTimer, bs_isShowing, bs_isHiding) = (0, true, false);
            ShowBlocks();
        }
    }

    /// <summary>What the HUD shows first. A colour is announced with its sound.</summary>
    public BlockData? GetBlockData()
    {
        if (m_gameplayVariations != ColorRounds)
            return m_gameplayVariations == FruitRounds ? Config.defaultFuritData : null;
        SoundId.TargetCalled.Play();
        return Config.blockColorDatas[targetColorIndex];
    }

    protected override void OnWake()
    {
        blockSpawner = Owner.TryGet<GridObjectSpawner>();
        if (blockSpawner == null)
        {
            Log.Error("BlockSpawner component is missing on BlockManager!");
            return;
        }
        blocks = blockSpawner.Generate();
        InitMat();
        SetBlock();
        WatchRunners();
    }

    // At once, not with the destroy step at the end of the frame: no task may resume in a scene that is gone.
    protected override void OnDisable() => StopMatch();

    /// <summary>Back to just before a first round, which waits for the HUD's countdown.</summary>
    void Rewind()
    {
        (bs_isShowing, bs_isHiding, bs_hideTimer, bs_showTimer, lastPlaySec) = (true, false, 0, 0, None);
        (isFrist, isFruitStart, bs_isFruitPreviewing, m_fruitTimer) = (true, true, false, 0);
        fruitCts?.Cancel();
    }

    void StepCountdown()
    {
        var left = s_HideDuration - (bs_hideTimer += Clock.Delta);
        OpenHud?.SetCountdown(left);
        if (left is > 0 and <= TickingSeconds && (int)MathF.Ceiling(left) is var second && second != lastPlaySec)
        {
            lastPlaySec = second;
            SoundId.Tick.Play();
        }
        if (left >= 0)
            return;
        (bs_hideTimer, bs_isShowing, bs_isHiding, lastPlaySec) = (0, false, true, None);
        HideBlocks();
    }

    void SetBlock()
    {
        if (m_gameplayVariations == FruitRounds)
            BeginFruitRound();
        else if (m_gameplayVariations == ColorRounds)
            BeginColorRound();
    }
}

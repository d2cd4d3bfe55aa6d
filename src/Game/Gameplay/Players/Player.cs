namespace PebbleDash.Game;

/// <summary>The user's runner. It waits, disabled, for <see cref="GameLaunch"/>.</summary>
public sealed partial class Player : Character
{
    const int DeathsBeforeSkipOffer = 2;
    const float SkipDropHeight = 1;

    static readonly RunLocal<Player?> s_instance = new();

    /// <summary>The checkpoint that was touched last, an earlier one included.</summary>
    int m_platformIndex;

    public required SceneObject playerCamera;
    public required ParticleEffect fx_LevelUp;
    public required SceneObject fx_Trail;

    /// <summary>The switched-off animator of the camera's pivot "Look", which plays the first level's intro.</summary>
    public required Animator cameraIntro;
    public PlayerView playerView = null!;

    public static Player? instance
    {
        get => s_instance.Value.IfExists();
        set => s_instance.Value = value;
    }

    /// <summary>
    /// From the goal until a restart. The hands are ignored, so nobody runs off behind the result screen.
    /// </summary>
    public bool HasFinished { get; private set; }

    /// <summary>
    /// Shows the player on a checkpoint ahead of the launch, for the intro and the first pictures of a level.
    /// </summary>
    public void WaitAt(SceneObject checkpoint)
    {
        StandOn(checkpoint);
        if (GameResources.Instance.HasAllSkins)
            SetSkin(SaveData.Instance.curSkin);
    }

    public void GameLaunch()
    {
        data = new CharacterData(SaveData.Instance.curSkin, "Player", isAi: false, -1);
        Enabled = true;
    }

    /// <summary>Places the player for the start of the current mode.</summary>
    public void InitState()
    {
        if (GameMgr.curMode == GameMode.Parkour)
        {
            characterCollider.platformStartObj = CurrentLevel.curPlatformStartObj;
            StandOn(CurrentLevel.curPlatformStartObj!);
            m_platformIndex = CurrentLevel.curPlatformStartIndex;
            KvUtils.showLog("InitOfParkour");
        }
        else if (GameMgr.curMode == GameMode.BlockSurvival)
        {
            (isDie, isDashing, character.Active) = (false, false, true);
            PlaceAt(Vector3.Zero);
            Owner.Rotation = Quaternion.Identity;
            SetRota(playerView.rota);
        }
    }

    /// <summary>Drops the player on to a checkpoint, out of any fall, climb or respawn. It counts on landing.</summary>
    public void TeleportTo(SceneObject checkpoint)
    {
        ChangeState<DefState>();
        isDashing = false;
        PlaceFacing(checkpoint.Position + Vector3.Up * SkipDropHeight, checkpoint.Rotation.Yaw);
    }

    /// <summary>Begins a new run of a finished level, by way of a death that is neither seen nor heard.</summary>
    public void StartOver()
    {
        (HasFinished, characterCollider.platformStartObj) = (false, CurrentLevel.platformStartObjs[0]);
        Die(showEff: false);
    }

    public override void Recycle()
    {
        base.Recycle();
        Owner.Get<PlayerInput>().Disable();
    }

    public override void SetRota(Vector3 euler) => playerView.SetRota(euler);

    protected override void OnWake()
    {
        base.OnWake();
        (instance, playerView) = (this, Owner.Get<PlayerView>());
    }

    protected override void OnFirstFrame()
    {
        OnInit(null);
        MaxMoveSpeedMultiplier = KvUtils.ConfigOr("max_move_speed_multiplier", 1.4f);
        dashDistance = KvUtils.ConfigOr("dash_distance", 4f);
    }

    protected override void OnInit(object? userData)
    {
        _platformStartLeaveCallback = ReportRespawn;
        base.OnInit(userData);
        instance = this;
        InitState();
        characterCollider.Enabled = true;
        Owner.Get<PlayerInput>().Enabled = true;
        Owner.Get<CharacterPlatformMove>().Enabled = true;
        playerView.Enabled = true;
        SetSkin(SaveData.Instance.curSkin);
    }

    protected override void OnFrame()
    {
        OnUpdate(Clock.Delta);
        if (Input.WasPressed(Key.K) && GameMgr.curMode == GameMode.Parkour)
            Finish();
        StepSpeedUp();
        StepJetpack();
        fx_Trail.Active = ShowsTrail;
        if (IsDown || isLadder)
            runEff.SetPlaying(false);
    }

    void Finish()
    {
        if (HasFinished)
            return;
        HasFinished = true;
        GameEntry.UI.GetUIForm(UIFormId.GameForm)?.Close();
        GameEntry.UI.OpenUIForm(UIFormId.GameWinForm);
    }

    void ReportRespawn()
    {
        isDashing = false;
        if (++CurrentLevel.curDieNum > DeathsBeforeSkipOffer)
        {
            KvGameAnalytics.EventWithName("qavo_提示跳过复活点弹窗");
            UIGame.instance?.OpenSkipAd();
        }
        KvGameAnalytics.GameFail(m_platformIndex + 1, KaventAdMgr.ShowFailAD(), GameMgr.ReportLabel);
        KvGameAnalytics.EventWithName($"qavo_关卡{GameMgr.curLevelIndex + 1}-死亡进度{UIGame.instance?.GetProgress()}");
    }
}

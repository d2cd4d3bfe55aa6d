namespace PebbleDash.Game;

/// <summary>A runner of a level: its skin, its movement states, its death and its return. It starts itself.</summary>
public abstract partial class Character : Entity
{
    public const float RunSpeed = 5;

    readonly float _blendTime = 5;
    float _blendValue;

    protected Action? _ladderLeaveCallback;
    protected Action? _jumpLeaveCallback;
    protected Action? _platformStartLeaveCallback;

    /// <summary>Faces the way of the run. The skin model is its child.</summary>
    public required SceneObject character;
    public required ParticleEffect dieEff;

    public CharacterController characterController = null!;
    public CharacterCollider characterCollider = null!;
    public Fsm<Character>? fsm;
    public Animator? animator;
    public CharacterData? data;

    /// <summary>0 idle, 1 running, 2 sped up.</summary>
    public float blendTarget;

    /// <summary>Hidden, and waiting to return to its checkpoint.</summary>
    public bool isPlatformStart;

    /// <summary>Out of a block-survival match.</summary>
    public bool isDie;

    /// <summary>Dead in either way: nothing touches the runner, and it does nothing.</summary>
    public bool IsDown => isPlatformStart || isDie;

    protected static Level CurrentLevel => Level.instance!;

    public virtual void Init()
    {
        (_blendValue, blendTarget, moveDir, useGravity) = (0, 0, default, true);
        isPlatformMove = isLadder = ladderEnd1 = ladderEnd2 = isJump = isPlatformStart = isDie = false;
        ForgetFall();
        character.LocalPosition = default;
        character.Active = true;
    }

    public virtual void Recycle()
    {
        Enabled = false;
        if (fsm != null)
            GameEntry.Fsm.DestroyFsm(fsm);
        StopRoutines();
    }

    public virtual void SetRota(Vector3 euler) { }

    public virtual void ColliderHit(ControllerHit hit) { }

    public virtual void TriggerHit(Collider other) { }

    public virtual void Die(bool showEff)
    {
        if (GameMgr.curMode == GameMode.BlockSurvival)
        {
            if (!DropOut())
                return;
            GameMgr.isGame = false;
        }
        else if (GameMgr.curMode == GameMode.Parkour && !BeginRespawn())
            return;

        if (!showEff)
            return;
        moveMultiplier = 1;
        dieEff.Play();
        SoundId.Death.Play();
    }

    public virtual void SetSkin(int skin)
    {
        // The climb is the old model's animation, which goes with it.
        if (isLadder)
            ChangeState<DefState>();
        animator?.Owner.Destroy();
        animator = GameResources.Instance.skins[skin].Create(character).Get<Animator>();
    }

    public void InitFsm()
    {
        fsm = GameEntry.Fsm.CreateFsm(
            Owner.Name,
            this,
            new NoneState(),
            new DefState(),
            new LadderState(_ladderLeaveCallback),
            new JumpState(_jumpLeaveCallback),
            new PlatformStartState(_platformStartLeaveCallback),
            new FlyState()
        );
        fsm.Start<DefState>();
    }

    public void BlendValue() => SetBlendValue(Maths.MoveTowards(_blendValue, blendTarget, _blendTime * Clock.Delta));

    public void SetBlendValue(float value)
    {
        _blendValue = value;
        animator?.SetFloat(SkinParameters.Blend, value);
    }

    public Routine DelayCallback(Action callback, float seconds)
    {
        return StartRoutine(Delay());

        IEnumerator<Wait> Delay()
        {
            yield return Wait.Seconds(seconds);
            callback();
        }
    }

    protected override void OnWake()
    {
        base.OnWake();
        characterController = Owner.Get<CharacterController>();
        characterCollider = Owner.Get<CharacterCollider>();
    }

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        InitFsm();
        Init();
    }

    protected override void OnUpdate(float seconds)
    {
        base.OnUpdate(seconds);
        BlendValue();
    }

    protected void ChangeState<TState>()
        where TState : FsmExtend<Character> => (fsm?.CurrentState as FsmExtend<Character>)?.ChangeState<TState>(fsm!);

    /// <summary>False when there is no checkpoint to return to, or the runner is already on its way there.</summary>
    protected bool BeginRespawn()
    {
        if (characterCollider.platformStartObj == null || isPlatformStart)
            return false;
        isPlatformStart = true;
        character.Active = false;
        ChangeState<PlatformStartState>();
        return true;
    }

    /// <summary>False when the runner is already out of the match.</summary>
    protected bool DropOut()
    {
        if (isDie)
            return false;
        isDie = true;
        character.Active = false;
        GameEntry.Event.Fire(this, CharacterDeadEventArgs.Create(this));
        return true;
    }
}

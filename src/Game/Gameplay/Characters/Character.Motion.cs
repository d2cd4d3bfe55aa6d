namespace PebbleDash.Game;

// Running, jumping, falling and being placed.
public abstract partial class Character
{
    /// <summary>The share of a turn that a runner makes in a second, at the rate with which the turn begins.</summary>
    protected const float TurnRate = 10;

    /// <summary>The vertical speed that keeps a grounded runner on slopes and steps.</summary>
    protected const float GroundPush = -10;

    protected readonly float _fallMaxTime = 0.3f;
    protected readonly float _dieDuration = 30;

    /// <summary>Seconds in the air.</summary>
    protected float _fallCurTime;

    /// <summary>Metres lost since the last ground contact.</summary>
    protected float _curDuration;

    /// <summary>The height before the last move.</summary>
    protected float _lastDuration;

    /// <summary>Added to every move: the vertical speed, and a robot's push in a jump.</summary>
    protected Vector3 _gravityDir;

    /// <summary>By how much the ground probe is smaller than the controller.</summary>
    public float radius = 0.2f;
    public float moveSpeed = RunSpeed;
    public float moveMultiplier = 1;
    public float MaxMoveSpeedMultiplier = 1.3f;
    public float gravity = -JumpRules.Gravity;
    public float jumpHeight = JumpRules.Height;
    public bool useGravity = true;

    /// <summary>Where the runner wants to go; its length does not matter.</summary>
    public Vector3 moveDir;

    /// <summary>Seconds of running, held from 1 to 2; 0 while standing.</summary>
    public float moveTime;
    public bool isJump;

    /// <summary>
    /// Whether the runner was grounded (<see cref="IsGrounded"/>) as its last move began. The states, the jump, the
    /// jetpack and the robots' leaps all read this one, so a runner is grounded for all of them at once.
    /// </summary>
    public bool isGround;
    public bool isPlatformMove;

    /// <summary>Everything but the runners, which are neither ground nor ladder to each other.</summary>
    public static LayerMask Scenery => LayerMask.All.Without(Layer.Player).Without(Layer.Robot);

    [Kept]
    public Vector3 GravityDir => _gravityDir;

    protected bool HasFallPose => _fallCurTime >= _fallMaxTime;

    protected virtual float DeadlyFall => _dieDuration;

    public virtual void Move(Vector3 dir) { }

    public virtual void Jump()
    {
        if (isJump || isLadder || IsDown)
            return;
        blendTarget = 0;
        _gravityDir.Y = MathF.Sqrt(-2 * gravity * jumpHeight);
        ChangeState<JumpState>();
    }

    public virtual void Fall()
    {
        if (isLadder)
            return;
        if (HasFallPose)
        {
            animator?.SetBool(SkinParameters.Jump, true);
            animator?.SetBool(SkinParameters.Def, false);
            blendTarget = 1;
        }
        if (_curDuration >= DeadlyFall)
            Die(showEff: true);
    }

    /// <summary>
    /// The one meaning of grounded for a runner: its capsule stands on what it last came down on, or a ball a little
    /// narrower than the capsule touches scenery at its feet, as on the lip of an edge. Each move step notes it in
    /// <see cref="isGround"/>, which the rest reads. Riding asks less: <see cref="CharacterPlatformMove"/> follows only
    /// what the capsule stands on.
    /// </summary>
    public bool IsGrounded() =>
        characterController.IsStanding
        || Physics.CheckSphere(Owner.Position, characterController.Radius - radius, Scenery);

    /// <summary>
    /// Looks for ground straight below the capsule's middle and four points of its rim. Nothing asks it: grounded is
    /// <see cref="IsGrounded"/>.
    /// </summary>
    [Kept]
    public bool CheckIsGrounded()
    {
        var (reach, middle) = (characterController.Radius, Owner.Position + Vector3.Up * characterController.Radius);
        foreach (
            var side in (ReadOnlySpan<Vector3>)
                [default, Vector3.Right, -Vector3.Right, Vector3.Forward, -Vector3.Forward]
        )
            if (Physics.Raycast(middle + side * reach, Vector3.Down, reach + radius, Scenery, out _))
                return true;
        return false;
    }

    /// <summary>Stands the runner on the middle of a checkpoint, looking the way that the checkpoint does.</summary>
    public void StandOn(SceneObject checkpoint) => PlaceFacing(Level.TopOf(checkpoint), checkpoint.Rotation.Yaw);

    /// <summary>
    /// A floor has come back around the runner, which leaves it on the nearer side and is not stuck in it.
    /// </summary>
    public void StepOutOfFloor(float bottom, float top)
    {
        var (feet, height, middle) = (Owner.Position, characterController.Height, (bottom + top) / 2);
        if (isDie || feet.Y > top - characterController.StepOffset || feet.Y + height < bottom)
            return;
        if (!Physics.CheckSphere(feet with { Y = middle }, characterController.Radius, Scenery))
            return;
        if (feet.Y + height / 2 >= middle)
            PlaceAt(feet with { Y = top });
        else
            Owner.Position = feet with { Y = bottom - height };
    }

    protected void PlaceFacing(Vector3 position, float yaw)
    {
        PlaceAt(position);
        Owner.Rotation = Quaternion.Identity;
        character.Rotation = Quaternion.FromYaw(yaw);
        SetRota(new Vector3(0, yaw, 0));
    }

    /// <summary>A teleport. The fall that the runner was in stays behind.</summary>
    protected void PlaceAt(Vector3 position)
    {
        Owner.Position = position;
        ForgetFall();
    }

    protected void NoteRunning(bool isRunning) => moveTime = isRunning ? Math.Clamp(moveTime + Clock.Delta, 1, 2) : 0;

    /// <summary>Lets gravity pull a runner in the air, and lands one that is not.</summary>
    protected void ApplyGravity()
    {
        if (_gravityDir.Y <= 0 && isGround)
        {
            _fallCurTime = 0;
            Land();
            if (fsm?.CurrentState is FlyState)
                ChangeState<DefState>();
            return;
        }
        _fallCurTime += Clock.Delta;
        _gravityDir.Y += Clock.Delta * gravity;
        blendTarget = 0;
        MeasureFall();
    }

    protected void Land()
    {
        (_gravityDir.Y, _curDuration) = (GroundPush, 0);
        if (fsm?.CurrentState is JumpState)
            ChangeState<DefState>();
    }

    protected void MeasureFall() => _curDuration += MathF.Max(0, _lastDuration - Owner.Position.Y);

    protected void MoveAt(Vector3 velocity)
    {
        _lastDuration = Owner.Position.Y;
        var contacts = characterController.Move(velocity * Clock.Delta);
        // Left its speed, a runner would cling to a ceiling until gravity had used it up.
        if ((contacts & CollisionFlags.Above) != 0)
            _gravityDir.Y = MathF.Min(_gravityDir.Y, 0);
    }

    void ForgetFall() => (_fallCurTime, _curDuration, _lastDuration, _gravityDir) = (0, 0, Owner.Position.Y, default);
}

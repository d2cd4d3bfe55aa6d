namespace PebbleDash.Game;

// Climbing. The skin's clips set the pace: they shift `character`, and the runner takes that shift over.
public abstract partial class Character : IAfterFrame
{
    const float TopOutPushFrom = 0.9f;
    const float TopOutPushSpeed = 2;
    const float TopOutPushSeconds = 0.3f;

    /// <summary>The clip lifts the feet a little too high; they come down during the push and not after it.</summary>
    const float SettleSpeed = 1;

    public SceneObject? ladderHitObj;
    public bool isLadder;

    /// <summary>The head has cleared the ladder, and the runner is pulling itself up.</summary>
    public bool ladderEnd1;

    /// <summary>The runner is stepping on to the landing.</summary>
    public bool ladderEnd2;

    /// <summary>Touched from the side, with no ground underfoot so far in this move.</summary>
    protected bool IsSideContact =>
        (characterController.CollisionFlags & ~CollisionFlags.Above) == CollisionFlags.Sides;

    /// <summary>Any direction climbs, and only upwards.</summary>
    public virtual void Ladder(Vector3 dir)
    {
        if (!ladderEnd1)
            blendTarget = dir.Flat == Vector3.Zero ? 0 : 1;
        else if (ladderEnd2 || animator is { StateName: SkinParameters.TopUpState, NormalizedTime: >= TopOutPushFrom })
            StepOntoLanding();
    }

    // Right after the animation and before the picture, so that the camera never trails the climb by a frame.
    void IAfterFrame.OnAfterFrame()
    {
        if (character.LocalPosition == Vector3.Zero)
            return;
        if (isLadder)
            Owner.Position += character.LocalPosition;
        character.LocalPosition = default;
    }

    protected void Climb(SceneObject ladder)
    {
        if (isLadder)
            return;
        ladderHitObj = ladder;
        ChangeState<LadderState>();
    }

    void StepOntoLanding()
    {
        if (!ladderEnd2)
        {
            ladderEnd2 = true;
            ForgetFall();
            animator?.SetBool(SkinParameters.Ladder, false);
            DelayCallback(FinishTopOut, TopOutPushSeconds);
        }
        characterController.Move((character.Forward * TopOutPushSpeed + Vector3.Down * SettleSpeed) * Clock.Delta);
    }

    // The runner may have died or flown off in the meantime.
    void FinishTopOut()
    {
        if (ladderEnd2)
            ChangeState<DefState>();
    }
}

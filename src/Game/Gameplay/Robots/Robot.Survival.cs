/*
 * Moves a match robot by a state and a spot, where a zero targetPos asks for a new draw.
 * ResetTargetPos and Pause clear the spot through SetOff, and Survive, run each frame, draws the
 * next one and points moveDir at it. Reaching a random spot starts Pause, which idles and then
 * sets off again.
 */
namespace PebbleDash.Game;

public enum SurvivalMoveState
{
    Idle,
    RandomMove,
    TargetMove,
}

// A robot in a block-survival match wanders, and answers only so many calls before it lets itself drop.
public sealed partial class Robot
{
    const float ArenaScatter = 5;
    const float ArrivalDistance = 0.8f;
    const int FewestTargetRuns = 2;
    const int LongestPause = 3;

    int m_movableCount;
    bool hasTriggered;

    /// <summary>The robot answers fewer calls than this.</summary>
    public int maxSeedTargetCount = 7;
    public SurvivalMoveState moveState;

    /// <summary>Zero until a spot has been drawn.</summary>
    public Vector3 targetPos;

    bool IsAtTargetPos => Vector3.Distance(Owner.Position, targetPos) <= ArrivalDistance;

    /// <summary>
    /// Needs data and maxSeedTargetCount to be set already, as RobotManager.Init does.
    /// </summary>
    public void InitOnBlock()
    {
        (isDie, hasTriggered, moveDir, character.Active) = (false, false, default, true);
        SetOff(SurvivalMoveState.RandomMove);
        PlaceAt(RandomArenaSpot());
        // The upper bound is left out, so a limit of 7 gives 2 to 6 answered calls.
        m_movableCount = Rng.Range(FewestTargetRuns, maxSeedTargetCount);
        SetSkin(data!.SkinID);
    }

    /// <summary>
    /// With a count of 2, the third call no longer sends the robot to a target. One that is already
    /// wandering keeps its spot.
    /// </summary>
    public void ResetTargetPos(bool useTarget)
    {
        if (useTarget && m_movableCount > 0)
        {
            m_movableCount--;
            SetOff(SurvivalMoveState.TargetMove);
        }
        else if (moveState != SurvivalMoveState.RandomMove)
            SetOff(SurvivalMoveState.RandomMove);
    }

    public void OnPlayerRevive() => (hasTriggered, moveDir, moveState) = (false, default, SurvivalMoveState.RandomMove);

    static Vector3 RandomArenaSpot() =>
        new(Rng.Range(-ArenaScatter, ArenaScatter), 0, Rng.Range(-ArenaScatter, ArenaScatter));

    void SetOff(SurvivalMoveState state) => (moveState, targetPos) = (state, default);

    void Survive()
    {
        if (moveState == SurvivalMoveState.Idle)
        {
            moveDir = default;
            return;
        }
        // Drawing waits for this frame, so the spot comes from the floor as it is now, not as it
        // was when SetOff ran.
        if (targetPos == Vector3.Zero)
            targetPos =
                moveState == SurvivalMoveState.TargetMove
                    ? CurrentLevel.blockSurvivalMgr!.GetRandomTargetPos(Owner.Position)
                    : CurrentLevel.blockSurvivalMgr!.GetRandomPos(Owner.Position);
        moveDir = targetPos - Owner.Position;
        // The flag keeps a second pause from starting before the first has ended.
        if (moveState == SurvivalMoveState.RandomMove && IsAtTargetPos && !hasTriggered)
            StartRoutine(Pause());
    }

    IEnumerator<Wait> Pause()
    {
        (moveState, hasTriggered) = (SurvivalMoveState.Idle, true);
        yield return Wait.Seconds(Rng.Range(1, LongestPause + 1));
        // A call may have come during the pause, and setting off at random would discard it.
        if (moveState != SurvivalMoveState.TargetMove)
            SetOff(SurvivalMoveState.RandomMove);
        hasTriggered = false;
    }
}

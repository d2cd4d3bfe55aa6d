/*
 * Keeps a racing robot's place on the course as two indexes, the checkpoint it left and the
 * waypoint after it, and turns them into target and moveDir. SetOutFrom sets the indexes,
 * GetTargetPoint picks the place they stand for, and Steer, run each race frame, moves on at
 * arrival. JoinRace must run first, because HeadFor and Steer use the agent it fetches.
 */
namespace PebbleDash.Game;

// Where a robot is going in a race: along its checkpoint's waypoints, then to the next checkpoint.
public sealed partial class Robot
{
    const float StartScatter = 2;
    const float ShortestLegSeconds = 0.5f;
    const float SlowLegSeconds = 2;

    readonly float _minMoveDirection = 1;
    PathAgent _agent = null!;
    int _platformIndex;
    int _aiPointIndex;
    float _changeTargetTime;

    /// <summary>A waypoint or a checkpoint platform.</summary>
    public SceneObject? target;

    static List<RobotPathInfo> Paths => RobotManager.instance!.robotPath;

    /// <summary>Heads for the next checkpoint at once if that is nearer than the current target.</summary>
    [Kept]
    public void SkipTargetPoint()
    {
        if (target == null || _platformIndex + 1 >= Paths.Count)
            return;
        var next = Paths[_platformIndex + 1].platformStart;
        if (Vector3.Distance(Owner.Position, next.Position) < Vector3.Distance(Owner.Position, target.Position))
            HeadForNextCheckpoint();
    }

    void JoinRace()
    {
        _agent = Owner.Get<PathAgent>();
        // LadderState turns the character alone, so this hands its heading to the owner and then
        // clears the character's own turn.
        _ladderLeaveCallback = () =>
            (Owner.Rotation, character.LocalRotation) = (character.Rotation, Quaternion.Identity);
        // The checkpoint is read when the callback runs, so one that Die has stored in the
        // meantime counts.
        _platformStartLeaveCallback = () => StartOn(characterCollider.platformStartObj!);
        OnInit(null);
        StartOn(CurrentLevel.platformStartObjs[CurrentLevel.curPlatformStartIndex]);
    }

    void StartOn(SceneObject checkpoint)
    {
        var scatter = new Vector3(Rng.Range(-StartScatter, StartScatter), 0, Rng.Range(-StartScatter, StartScatter));
        PlaceAt(Level.TopOf(checkpoint) + scatter);
        Owner.Rotation = Quaternion.FromYaw(checkpoint.Rotation.Yaw);
        SetOutFrom(checkpoint);
    }

    /// <summary>
    /// ColliderHit calls this too, so a robot that reaches another checkpoint early drops the
    /// waypoints it had left. The map's indexes must match the order of Paths.
    /// </summary>
    void SetOutFrom(SceneObject checkpoint)
    {
        characterCollider.platformStartObj = checkpoint;
        (_platformIndex, _aiPointIndex) = (CurrentLevel.platformTransformToIndexMap[checkpoint], 0);
        GetTargetPoint();
    }

    /// <summary>
    /// With three waypoints, indexes 0 to 2 pick one and 3 leads to the next platform. After the
    /// last checkpoint's waypoints the old target stays.
    /// </summary>
    void GetTargetPoint()
    {
        var waypoints = Paths[_platformIndex].aiPath;
        if (_aiPointIndex < waypoints.Count)
            HeadFor(waypoints[_aiPointIndex]);
        else if (_platformIndex < Paths.Count - 1)
            HeadForNextCheckpoint();
    }

    void HeadForNextCheckpoint()
    {
        (_platformIndex, _aiPointIndex) = (_platformIndex + 1, 0);
        HeadFor(Paths[_platformIndex].platformStart);
    }

    void HeadFor(SceneObject place)
    {
        (target, _agent.Destination) = (place, place.Position);
        _agent.SearchPath();
    }

    void Steer(float seconds)
    {
        _changeTargetTime += seconds;
        // Reads where the target is now, while Destination holds where it was when the search
        // began.
        var way = (_agent.HasPath ? target!.Position : _agent.SteeringTarget) - _agent.Position;
        var isThere = way.Length() <= _minMoveDirection;
        // With nowhere left to go, a robot would run on the spot.
        moveDir = isThere && target == Paths[^1].platformStart ? default : way;
        if (!isThere || _changeTargetTime < ShortestLegSeconds)
            return;
        // An arrival after 0.3 seconds waits until 0.5 to move on; one after 2.4 seconds also
        // jumps.
        if (_changeTargetTime > SlowLegSeconds)
            Jump();
        (_changeTargetTime, _aiPointIndex) = (0, _aiPointIndex + 1);
        GetTargetPoint();
    }
}

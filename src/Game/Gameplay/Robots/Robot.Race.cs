namespace PebbleDash.Game;

// A robot's frame in a race: it steers, jumps at what its rays find, and never strays far from the player.
public sealed partial class Robot
{
    const float BarrierReach = 0.5f;
    const float GapReach = 2;
    const float LeashSquared = 4000;

    readonly float _jumpInterval = 0.5f;
    float _curJumpTime;

    /// <summary>Origin and direction of the ray that finds barriers.</summary>
    public required SceneObject lookForward;

    /// <summary>Origin and direction of the ray that finds gaps.</summary>
    public required SceneObject lookDown1;

    bool SeesBarrier => Look(lookForward, BarrierReach, out _);

    bool SeesGap => !Look(lookDown1, GapReach, out var ground) || ground.Collider.Owner.Name.Contains(Contacts.Kill);

    bool HasStrayed =>
        Player.instance is { } player && Vector3.DistanceSquared(Owner.Position, player.Owner.Position) > LeashSquared;

    void Race(float seconds)
    {
        Steer(seconds);

        _curJumpTime += seconds;
        if (_agent.HasPath && _curJumpTime >= _jumpInterval && isGround && !isJump && (SeesBarrier || SeesGap))
        {
            _curJumpTime = 0;
            Jump();
        }

        var push = isJump ? Owner.Forward * moveSpeed : default;
        _gravityDir = push with { Y = _gravityDir.Y };

        if (HasStrayed)
            Die(showEff: true);
    }

    /// <summary>A laser is worth a jump; a coin is not.</summary>
    static bool Look(SceneObject eye, float reach, out RayHit hit) =>
        Physics.Raycast(
            eye.Position,
            eye.Forward,
            reach,
            Layer.Default,
            out hit,
            static seen => !seen.IsTrigger || seen.Owner.IsDeadlyTrigger
        );
}

namespace PebbleDash.Game;

/// <summary>
/// A <see cref="Mover"/> that takes along whoever stands on it: in every frame it states how far it went and how much
/// it turned. Riders, robots and the course's checks read only this, so a new kind of moving platform is a class
/// derived from it and a helper on the course that builds it.
/// </summary>
public abstract class Carrier : Mover
{
    const float HeadStartStep = 1f / 60;

    /// <summary>Seconds that it has already run at its first frame, to put neighbours out of step.</summary>
    public float HeadStart;

    /// <summary>Its move in this frame, in the world.</summary>
    public Vector3 deltaPostion;

    /// <summary>Its turn in this frame, about its own position, that riders go round with.</summary>
    public Quaternion deltaRotation = Quaternion.Identity;

    /// <summary>
    /// How far a turn shifts the point that lies <paramref name="radius"/> along a unit vector from the pivot.
    /// </summary>
    public Vector3 CalculateSurfaceOffset(Quaternion turn, float radius, Vector3 surfaceNormal) =>
        radius * (turn.Turn(surfaceNormal) - surfaceNormal);

    /// <summary>How far a rider that stands at a point goes with it in this frame.</summary>
    public Vector3 MotionAt(Vector3 rider)
    {
        if (deltaRotation.IsIdentity)
            return deltaPostion;
        var arm = rider - (Owner.Position - deltaPostion);
        return deltaPostion + CalculateSurfaceOffset(deltaRotation, arm.Length(), arm.Normalized());
    }

    /// <summary>Moves on by so many seconds, and adds what it did to <see cref="deltaPostion"/> and <see cref="deltaRotation"/>.</summary>
    protected abstract void Step(float seconds);

    protected override void SetOut()
    {
        for (var left = HeadStart; left > 0; left -= HeadStartStep)
            Advance(HeadStartStep);
    }

    protected override void OnFrame() => Advance(Clock.Delta);

    void Advance(float seconds)
    {
        (deltaPostion, deltaRotation) = (default, Quaternion.Identity);
        Step(seconds);
    }
}

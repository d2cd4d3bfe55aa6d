namespace PebbleDash.Content;

// How the piece is crossed. Points are in the site's space.
public sealed partial class Site
{
    const float LeapSpan = 2.6f;

    Route Route => stage.Route;

    /// <summary>The route goes on to a rectangle that stands still.</summary>
    public void Onto(Vector3 at, float width, float length, Vector3 euler = default) =>
        Route.Onto(Rectangle(at, width, length, euler));

    /// <summary>The route goes on to a circle that stands still or turns on the spot.</summary>
    public void OntoRound(Vector3 at, float radius) => Route.Onto(new(FrameAt(at), new(radius), IsRound: true));

    /// <summary>
    /// The route goes on to a part that moves or vanishes, when that is at a place; by default where it is now.
    /// </summary>
    public void Board(SceneObject part, float width, float length, Vector3? at = null) =>
        Route.Onto(Rectangle(at ?? frame.ToLocal(part.Position), width, length) with { Carrier = part });

    /// <inheritdoc cref="Route.Ride"/>
    public void RideTo(Vector3 at) => Route.Ride(FrameAt(at));

    /// <inheritdoc cref="Route.WalkTo"/>
    public void WalkTo(Vector3 at) => Route.WalkTo(frame.ToWorld(at));

    /// <summary>Jumps along the course over what stands at a point.</summary>
    public void LeapOver(Vector3 at) =>
        Route.Leap(
            frame.ToWorld(at - Vector3.Forward * LeapSpan / 2),
            frame.ToWorld(at + Vector3.Forward * LeapSpan / 2)
        );

    /// <inheritdoc cref="Route.Climb"/>
    public void Climb(Vector3 ladderFoot, Vector3 top, float width, float length) =>
        Route.Climb(frame.ToWorld(ladderFoot), Rectangle(top, width, length));

    /// <summary>The route keeps clear of something that shoves or blocks.</summary>
    public void Avoid(Collider collider) => Route.Hazards.Add(collider);

    /// <inheritdoc cref="Route.Reserve(Vector3, Vector3, float)"/>
    public void Reserve(Vector3 from, Vector3 to, float radius) =>
        Route.Reserve(frame.ToWorld(from), frame.ToWorld(to), radius);

    Footing Rectangle(Vector3 at, float width, float length, Vector3 euler = default) =>
        new(FrameAt(at, euler), new Vector2(width, length) / 2);

    Matrix4x4 FrameAt(Vector3 at, Vector3 euler = default) =>
        Matrix4x4.CreateFromQuaternion(Quaternion.Euler(euler)) * Matrix4x4.CreateTranslation(at) * frame.WorldMatrix;
}

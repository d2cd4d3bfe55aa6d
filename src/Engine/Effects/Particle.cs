namespace PebbleDash.Engine;

/// <summary>
/// How a particle was born. The rest follows from its age, so nothing is worked out unless it is drawn.
/// </summary>
public readonly record struct Particle(
    float Birth,
    float Life,
    Vector3 Origin,
    Vector3 Velocity,
    float Size,
    Color Color,
    Vector3 Axis,
    float Spin
)
{
    const float LeastDrag = 0.01f;

    public ParticlePose PoseAt(float time, ParticleStyle style)
    {
        var age = time - Birth;
        var drag = MathF.Max(style.Drag, LeastDrag);
        var kept = Math.Exp(-(double)drag * age);
        var coasted = (1 - kept) / drag;
        var fall = Vector3.Down * style.Gravity;
        var share = Maths.Progress(age, Life);
        var (smaller, larger, grown) = Keys.Around(style.SizeOverLife, share);
        var (earlier, later, changed) = Keys.Around(style.ColorOverLife, share);
        var firstAngle = Spin == 0 ? 0 : Axis.X * 180;
        return new ParticlePose(
            Origin + Velocity * (float)coasted + fall * (float)((age - coasted) / drag),
            Velocity * (float)kept + fall * (float)coasted,
            Size * float.Lerp(smaller, larger, grown),
            Color * Color.Lerp(earlier, later, changed),
            firstAngle + Spin * age
        );
    }
}

/// <summary>A particle at one moment.</summary>
/// <param name="Angle">In degrees.</param>
public readonly record struct ParticlePose(Vector3 Position, Vector3 Velocity, float Size, Color Color, float Angle);

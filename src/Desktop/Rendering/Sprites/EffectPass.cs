/*
 * Gathers trails and particles without a mesh into one SpriteBatch, so that both are sorted
 * together from far to near and drawn in a single call. Draw empties the batch first, since a
 * batch keeps its quads after drawing. A particle gets its shape from Axes and its colour from
 * Seen; a trail becomes a strip of quads, each spanning two neighbouring results of Rung. Seen
 * thins colours by fog and by nearness to the lens before premultiplying them.
 */
namespace PebbleDash.Desktop;

/// <summary>Draws all flat particles and trails of a view.</summary>
sealed class EffectPass(SpriteBatch sprites)
{
    /// <summary>Sprites fade out over this distance before the lens, where they would fill the picture.</summary>
    const float LensFade = 1.2f;

    public void Draw(View view)
    {
        sprites.Clear();
        foreach (var effect in ParticleEffect.Busy.Items)
            if (effect.Style.Mesh == null && view.Sees(effect))
                if (Vector3.Distance(view.Eye, effect.Owner.Position) <= effect.Style.DrawDistance)
                    foreach (ref readonly var particle in effect.Particles)
                        AddParticle(view, effect.Style, effect.PoseOf(particle));
        foreach (var trail in Trail.All.Items)
            if (view.Sees(trail))
                AddTrail(view, trail);
        sprites.Draw();
    }

    static Color32 Seen(View view, Color color, float additive, float distance)
    {
        var clear = 1 - Maths.InverseLerp(view.Atmosphere.FogStart, view.Atmosphere.FogEnd, distance);
        // With a LensFade of 1.2 the fade runs from 0.4 to 1.2 metres, so at 0.8 half the alpha is
        // left.
        var alpha = color.A * clear * Maths.InverseLerp(LensFade / 3, LensFade, distance);
        return SpriteBatch.Premultiplied(color.WithAlpha(alpha), additive);
    }

    /// <summary>The half axes of a particle of size 2.</summary>
    static (Vector3 Right, Vector3 Up) Axes(View view, ParticleStyle style, in ParticlePose pose)
    {
        // A streak at rest has no direction and falls through to the axes below. A moving one lies
        // along its velocity, turned about it to face the eye.
        if (style.Look == ParticleLook.Streak && pose.Velocity.Normalized() is var along && along != default)
            return (Vector3.Cross(along, pose.Position - view.Eye).Normalized(), along * style.Stretch);
        var (right, up) = style.LiesFlat ? (Vector3.Right, Vector3.Forward) : (view.Right, view.Up);
        var (sin, cos) = MathF.SinCos(pose.Angle * Maths.DegreesToRadians);
        // A square's height shrinks and flips as it turns: at 53 degrees, 1.7 * 53 is about 90,
        // and it is seen edge on.
        var flutter = style.Look == ParticleLook.Square ? MathF.Cos(pose.Angle * 1.7f * Maths.DegreesToRadians) : 1;
        return (right * cos + up * sin, (up * cos - right * sin) * flutter);
    }

    static (SpriteCorner Left, SpriteCorner Right) Rung(View view, Trail trail, int index)
    {
        var points = trail.Points;
        var (position, time) = points[index];
        var along = points[Math.Min(index + 1, points.Length - 1)].Position - points[Math.Max(index - 1, 0)].Position;
        // The first point counts as fully aged whatever its time, so width and alpha both reach
        // zero at the tail.
        var age = index == 0 ? 1 : Maths.Progress(view.Time - time, trail.Life);
        // Relative width is 0.3 at age 0, nearly full by 0.08, and narrows to nothing at 1.
        var girth = MathF.Min(0.3f + MathF.Sqrt(age) * 2.5f, 1 - age * age);
        var side = Vector3.Cross(along, position - view.Eye).Normalized() * trail.Width / 2 * girth;
        var color = trail.ColorAt(age);
        var seen = Seen(
            view,
            color.WithAlpha(color.A * (1 - age * age)),
            additive: 0,
            Vector3.Distance(view.Eye, position)
        );
        return (
            new(position - side, new(0, 0.5f, SpriteMasks.Ribbon), seen),
            new(position + side, new(1, 0.5f, SpriteMasks.Ribbon), seen)
        );
    }

    void AddParticle(View view, ParticleStyle style, in ParticlePose pose)
    {
        var (right, up) = Axes(view, style, pose);
        var distance = Vector3.Distance(view.Eye, pose.Position);
        var color = Seen(view, pose.Color, style.Additive, distance);
        // Faded out or too close to the lens, it would cost its pixels and change none of them.
        if (color == default)
            return;
        sprites.Add((int)style.Look, pose.Position, right * pose.Size / 2, up * pose.Size / 2, color, distance);
    }

    void AddTrail(View view, Trail trail)
    {
        if (trail.Points.Length < 2)
            return;
        var older = Rung(view, trail, 0);
        for (var i = 1; i < trail.Points.Length; i++)
        {
            var newer = Rung(view, trail, i);
            // Corners go round the quad, because SpriteBatch splits it from first to third.
            // Reusing the rung for the next quad leaves no gap.
            sprites.Add(
                older.Left,
                newer.Left,
                newer.Right,
                older.Right,
                Vector3.Distance(view.Eye, trail.Points[i].Position)
            );
            older = newer;
        }
    }
}

/*
 * Builds the moving water around the islands: surf, ripples, glitter, a spout and a whirlpool.
 * Some methods return a finished SceneObject, made from a shared prop, a shared particle style or
 * a fresh mesh. Shadow and Swirl instead add pieces to a MeshBuilder that the caller owns. The
 * shared styles are fixed templates, so a size that depends on the caller is applied to the built
 * object or to a copy.
 */
using static PebbleDash.Content.Seaside;

namespace PebbleDash.Content;

/// <summary>Water that moves: surf, ripples, glitter, a spout and a whirlpool.</summary>
static class IslandWaters
{
    /// <summary>
    /// The radius the surf mesh is modelled at. DrawSurf builds around it and Surf divides by it,
    /// so both must use this same constant.
    /// </summary>
    const float SurfRadius = 5;

    // A flat cone that bobs through the surface, so that its waterline runs in and out.
    static readonly Prop SurfRing = new(DrawSurf)
    {
        Motion = new()
        {
            Bob = 0.07f,
            Spin = 2,
            Period = 4,
        },
        DrawDistance = 110,
    };

    /// <summary>
    /// Has no size of its own, as Ripples sets one on a copy for each call.
    /// </summary>
    static readonly ParticleStyle Ripple = new()
    {
        Rate = 0.9f,
        Life = 2,
        Look = ParticleLook.Ring,
        LiesFlat = true,
        SizeOverLife = [0.6f, 0.85f, 1],
        ColorOverLife = [Color.White.WithAlpha(0), Color.White.WithAlpha(0.7f), Color.White.WithAlpha(0)],
        DrawDistance = 45,
    };

    public static ParticleStyle Glint { get; } =
        new()
        {
            Rate = 70,
            Shape = EmitterShape.Box(new(56, 0, 40)),
            Life = (0.5f, 1),
            Size = (0.35f, 0.8f),
            SizeOverLife = [0, 1, 0],
            Look = ParticleLook.Sparkle,
            DrawDistance = 60,
        };

    static readonly ParticleStyle Spray = new()
    {
        Rate = 26,
        Shape = EmitterShape.Ring(1.1f, 10),
        Life = (0.6f, 0.9f),
        Speed = (1.5f, 3),
        Gravity = 9,
        Size = (0.2f, 0.5f),
        Colors = [Color.White, Color.Hex(0xbff3ff)],
        Look = ParticleLook.Puff,
    };

    /// <summary>Waves that lap at a round shore.</summary>
    public static SceneObject Surf(float radius)
    {
        var surf = SurfRing.Build();
        // Stretches x and z but not y, so the bobbing keeps its height at any radius. A radius of
        // 7.5 gives a scale of 1.5, which also widens the foam bands by half.
        surf.LocalScale = new(radius / SurfRadius, 1, radius / SurfRadius);
        return surf;
    }

    public static SceneObject Ripples(Vector3 at, float radius) =>
        Sparks.Steady("Water", Ripple with { Size = radius * 4.2f }, at + Vector3.Up * 0.06f);

    public static SceneObject Glitter() => Sparks.Steady("Water", Glint);

    /// <summary>The dark shape of something under the surface.</summary>
    public static void Shadow(MeshBuilder m, float radius) =>
        m.Disc(Finishes.Glowing(0x1fa7a8, 0.3f), radius).At(0, 0.03f, 0);

    /// <summary>A jet that hangs from the origin.</summary>
    public static SceneObject Spout(float height)
    {
        var water = Finishes.Glowing(0x9eeaff, 0.5f).Patterned(Pattern.Waves, Color.White, 1.6f);
        // The points are radius and height, from the bottom up. The height must be more than 1.4,
        // or the first point would no longer lie below the fixed second one.
        var jet = MeshBuilder.Make(m => m.Lathe(water, (0.3f, -height), (0.45f, -1.4f), (0.8f, -0.5f), (1.4f, 0)));
        return Sparks
            .Steady("Water", Spray, Vector3.Down * 0.55f)
            .With(new MeshRenderer(jet) { Motion = new() { Flow = new(0, -2) } });
    }

    /// <summary>Lies on the water, under what floats at the origin.</summary>
    public static void Swirl(MeshBuilder m, float radius)
    {
        const int Arms = 5;
        var deep = Color.Hex(0x173f9c);
        // Four flat rings, each starting where the last one ends. The blend reaches 0.75 at the
        // outermost ring, and dividing by 4f keeps it from being cut to a whole number.
        for (var ring = 0; ring < 4; ring++)
            m.Disc(Color.Lerp(deep, Color.Hex(0x1fa6d8), ring / 4f), radius * (ring + 1) / 4, radius * ring / 4)
                .At(0, 0.03f - Freeboard, 0);
        for (var arm = 0; arm < Arms; arm++)
        {
            // Arms start 72 degrees apart. Along v each winds back 250 degrees while it runs from
            // 0.06 to 1.06 of the radius, and the sine narrows it to nothing at both ends. It lies
            // 0.03 above the rings, so the two surfaces don't coincide.
            var start = 360f * arm / Arms;
            m.Sheet(
                    Froth,
                    1,
                    16,
                    (u, v) =>
                        Circle.At(start - v * 250, radius * (0.06f + v + u * 0.07f * float.SinPi(v)), 0.06f - Freeboard)
                )
                .TwoSided();
        }
    }

    static void DrawSurf(MeshBuilder m)
    {
        // The cone falls 0.19 over a width of 1.3, so a shift of 0.07 in height moves the
        // waterline by about 0.48.
        m.Lathe(Froth, (SurfRadius + 0.9f, -0.06f), (SurfRadius - 0.4f, 0.13f)).Sides(40).Warped(Wavy);
        m.Lathe(Froth, (SurfRadius + 1.4f, -0.06f), (SurfRadius + 1.15f, 0.05f)).Sides(40).Warped(Wavy).FineOnly();
    }
}

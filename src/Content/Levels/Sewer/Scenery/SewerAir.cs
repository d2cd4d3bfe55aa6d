/*
 * Makes the daylight shafts and bubbles that SewerScenery sets on the sludge. Skylight scales one
 * prop, a grate with the shaft as its part, to fit under a ceiling, and Bubbles spreads one
 * particle style over an area.
 */
using static PebbleDash.Content.Plumbing;

namespace PebbleDash.Content;

/// <summary>Shafts of daylight, and bubbles.</summary>
static class SewerAir
{
    /// <summary>
    /// The height at which the grate is modelled, and by which Skylight divides: a ceiling of 11.2
    /// gives a scale of 10 / 16 = 0.625, with the grate 1.2 below the ceiling.
    /// </summary>
    const float ShaftHeight = 16;

    static readonly Prop Shaft = new(m =>
    {
        foreach (var radius in (float[])[1, 1.5f])
            m.Lathe(new Paint(Daylight.WithAlpha(0.42f)) { Glow = 1 }, (radius * 1.5f, 0), (radius, ShaftHeight))
                .Fade(Daylight.WithAlpha(0.02f))
                .Sides(12);
        // The discs overlap, so the pool is brightest in the middle. Each lies 0.04 above the
        // last, so that no two share a plane and flicker.
        for (var ring = 1; ring <= 3; ring++)
            m.Disc(new Paint(Color.Hex(0xe8ff8a, 0.2f)) { Glow = 1 }, 1 + ring * 0.45f).At(0, ring * 0.04f, 0);
    })
    {
        Material = Material.Transparent,
        DrawDistance = 100,
        // Glowing in full, it shows no light, and a shadow would only dim its faint highlight.
        IsSelfLit = true,
    };

    static readonly Prop Grate = new(m =>
    {
        using (m.At(new Vector3(0, ShaftHeight, 0), new Vector3(-90, 0, 0)))
            m.Porthole(Iron, new Paint(Daylight) { Glow = 1 }, 1.5f, bars: 4);
        m.Cylinder(Iron, 1.85f, 2).On(0, ShaftHeight + 0.2f, 0).Detail(0.6f);
    })
    {
        Parts = [(Shaft, default)],
    };

    static readonly ParticleStyle Bubbling = new()
    {
        Rate = 9,
        Life = (2, 3.5f),
        Speed = (0.3f, 1),
        Size = (0.2f, 0.55f),
        SizeOverLife = [0.3f, 1, 1, 1.2f],
        Colors = [Color.Hex(0xd8ff7a), Slime],
        Look = ParticleLook.Ring,
        DrawDistance = 55,
    };

    /// <summary>Stands on the sludge, under a grate in a ceiling so high.</summary>
    public static SceneObject Skylight(float ceiling) => Grate.Build(scale: (ceiling - 1.2f) / ShaftHeight);

    /// <summary>
    /// The box has no height, so the bubbles start on the surface.
    /// </summary>
    public static SceneObject Bubbles(float width, float length) =>
        Sparks.Steady("Bubbles", Bubbling with { Shape = EmitterShape.Box(new(width, 0, length)) });
}

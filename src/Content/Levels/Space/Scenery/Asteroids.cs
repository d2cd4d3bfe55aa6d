/*
 * Builds the rock scenery as static props, each a mesh recipe paired with settings for its motion
 * and view. Tumble supplies the slow spin and bob of them all. Geode and Mine grow their shards
 * through Crystals, which draws into whatever frame the caller has opened on the builder.
 * SpaceScenery then places or scatters the finished props.
 */
namespace PebbleDash.Content;

/// <summary>Cold, harmless rocks that tumble beside the course.</summary>
static class Asteroids
{
    const float Sight = 95;

    public static Paint Stone { get; } = 0x8078c4;
    static readonly Paint Shadow = 0x3e3478;
    public static Paint Ice { get; } = Finishes.Glowing(0x5fe8ff, 0.8f);
    public static Paint Amethyst { get; } = Finishes.Glowing(0xb58cff, 0.8f);

    public static Prop Boulder { get; } =
        new(m =>
        {
            m.Rock(Stone, 1, seed: 1).Scaled(1.3f, 0.9f, 1).Fade(Shadow).Detail(2);
            m.Rock(Stone, 0.55f, seed: 2).At(0.9f, 0.4f, 0.3f);
        })
        {
            Motion = Tumble(9, new(1, 2, 0)),
            DrawDistance = Sight,
        };

    public static Prop Rubble { get; } =
        new(m =>
        {
            // Each rock gets its own bearing, height and distance, so the six wind outwards from 1
            // to 3.25 units. The radius repeats after four rocks: 0.25, 0.39, 0.53, 0.67, 0.25,
            // 0.39.
            for (var i = 0; i < 6; i++)
                using (m.At(0, i % 3 - 1, 0, yaw: i * 137))
                    m.Rock(i % 2 == 0 ? Stone : 0x6f7fb8, 0.25f + i % 4 * 0.14f, i)
                        .At(0, 0, 1 + i * 0.45f)
                        .Detail(0.5f);
        })
        {
            Motion = Tumble(-7, new(0.3f, 1, 0.2f)),
            DrawDistance = Sight,
        };

    /// <summary>
    /// Static initialisers run from top to bottom and Geode takes its paint by argument, so Ice and
    /// Amethyst must stay declared above the geodes.
    /// </summary>
    public static Prop IceGeode { get; } = Geode(Ice, 3);
    public static Prop AmethystGeode { get; } = Geode(Amethyst, 7);

    /// <summary>A small world of its own, with a miners' dome and a mast.</summary>
    public static Prop Mine { get; } =
        new(m =>
        {
            m.Rock(Stone, 10, seed: 4).Scaled(1.25f, 0.7f, 1.1f).Fade(Shadow).Detail(2);
            m.Rock(Stone, 5, seed: 6).At(5, -5, 2).Fade(Shadow).Detail(2);
            m.Cylinder(SpacePaints.Navy, 4.6f, 3).At(0, 6, 0).Detail(1.3f);
            m.Cylinder(SpacePaints.Window, 4.3f, 0.5f).At(0, 7.7f, 0).Detail(1.3f);
            m.Dome(SpacePaints.Hull, 4.5f, 3.4f).At(0, 7.9f, 0).Detail(1.3f);
            using (m.At(new Vector3(0, 11.8f, 0), new Vector3(-35, 0, 0)))
                StationParts.Dish(m, 2.4f);
            // The first frame leans and turns, and the second climbs 8.6 along that lean, so the
            // clusters stand outwards at bearings 20, 92, 164, 236 and 308.
            for (var i = 0; i < 5; i++)
                using (m.At(default, new Vector3(62, i * 72 + 20, 0)))
                using (m.At(0, 8.6f, 0))
                    Crystals(m, i % 2 == 0 ? Ice : Amethyst, 5);
        })
        {
            Motion = Tumble(2, Vector3.Up),
            Clarity = 0.3f,
        };

    /// <summary>A cluster that grows up from the origin.</summary>
    public static void Crystals(MeshBuilder m, Paint paint, float height)
    {
        m.Crystal(paint, height * 0.19f, height).Fade(0x4a48c8);
        // The side shards shrink as they go round: for a height of 5 they are 3.6, 3.15 and 2.7
        // long.
        for (var i = 0; i < 3; i++)
            m.Crystal(paint, height * 0.13f, height * (0.72f - i * 0.09f)).Turned(32, i * 125, 0).Fade(0x4a48c8);
    }

    static Prop Geode(Paint crystal, int seed) =>
        new(m =>
        {
            m.Rock(Stone, 1, seed).Fade(Shadow).Detail(2);
            // One cluster points nearly up and the other mostly down. The lean also sets the
            // height, 1.475 at 10 degrees and 1.175 at 130.
            foreach (var lean in (float[])[10, 130])
                using (m.At(default, new Vector3(lean, seed * 40, 0)))
                using (m.At(0, 0.6f, 0))
                    Crystals(m, crystal, 1.5f - lean / 400);
        })
        {
            Motion = Tumble(12, new(0.2f, 1, 0.4f)),
            DrawDistance = Sight,
        };

    /// <summary>
    /// The axis may have any length, as it is normalised here, but it must not be zero.
    /// </summary>
    static Motion Tumble(float degrees, Vector3 axis) =>
        new()
        {
            Spin = degrees,
            SpinAxis = Vector3.Normalize(axis),
            Bob = 0.4f,
            Period = 7,
        };
}

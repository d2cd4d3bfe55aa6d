/*
 * Turns the station's round platforms into planed asteroids, while decks, walls and hazards still
 * come from StationTheme. Island and Pillar both shape their rock with Planed and rim it with the
 * inherited NeonRing; Stone is a short Pillar. Since StationTheme's Disc and Goal call Stone, they
 * become rock here as well.
 */
namespace PebbleDash.Content;

/// <summary>Asteroids that the miners have planed flat, with craters on top and crystals below.</summary>
sealed class BeltTheme(Color neon) : StationTheme(neon)
{
    // Warm and pale, to stand out from the rocks that are only scenery.
    static readonly Paint Ore = Finishes.Glowing(0xe8c49a, 0.35f);

    public override void Island(MeshBuilder m, int index)
    {
        Planed(m, IslandRadius, 4.2f, Color.Hex(0xd8ccff), index);
        NeonRing(m, IslandRadius, 0.18f);
        foreach (var side in Maths.Signs)
            using (m.At(new Vector3(side * 3.1f, -1.9f, 0), new Vector3(0, 0, side * -62)))
                Asteroids.Crystals(m, side * Row.Alternate(index) > 0 ? Asteroids.Ice : Asteroids.Amethyst, 2.2f);
    }

    public override void Stone(MeshBuilder m, float radius, Color color) => Pillar(m, radius, radius * 2, color);

    /// <summary>
    /// Depth is capped at 2.8 radii: a radius of 1.4 goes no deeper than 3.92. The colour serves as
    /// the seed, so equal colours give equal rocks.
    /// </summary>
    public override void Pillar(MeshBuilder m, float radius, float height, Color color)
    {
        Planed(m, radius, MathF.Min(height, radius * 2.8f), color, (int)(color.G * 100));
        NeonRing(m, radius, 0.08f);
        // Sizes are fractions of the radius. The craters end at 0.68 of it at most, inside the
        // neon ring for a radius above 0.95.
        for (var crater = 0; crater < 3; crater++)
            using (m.At(0, 0.012f, 0, yaw: crater * 130 + color.R * 900, scale: radius))
                m.Disc(color.Darker(0.16f), 0.24f - crater * 0.05f).At(0, 0, 0.42f + crater * 0.06f).Sides(12);
    }

    /// <summary>
    /// The top is a flat disc at height 0, and the rock starts at -0.3 to overlap its lower 0.05.
    /// The depth must exceed 1, or the profile's points no longer rise in order.
    /// </summary>
    static void Planed(MeshBuilder m, float radius, float depth, Color color, int seed)
    {
        var dust = new Paint(color).Etched(Pattern.Speckles, 0.12f, 2.5f);
        m.Cylinder(new Paint(color) { Glow = 0.35f }, radius, 0.35f, 0.12f).Under(default).Top(dust);
        m.Lathe(
                Ore,
                (0, -depth),
                (radius * 0.55f, -depth * 0.75f),
                (radius * 1.02f, -depth * 0.3f),
                (radius * 0.95f, -0.3f)
            )
            .Sides(9)
            .Turned(0, seed * 47, 0)
            .Faceted()
            .Fade(Asteroids.Stone);
        // The lumps break up the outline: they lie 115 degrees apart, each a tenth of the depth
        // lower, and stick out to about 1.12 radii.
        for (var lump = 0; lump < 3; lump++)
            using (m.At(0, 0, 0, yaw: seed * 47 + lump * 115))
                m.Rock(Ore, radius * 0.42f, seed + lump)
                    .At(0, -0.2f - depth * (0.28f + lump * 0.1f), radius * 0.7f)
                    .Detail(0.5f);
    }
}

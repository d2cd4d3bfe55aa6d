/*
 * Draws the floors of the course as parts of the prison and holds them up in one of three ways.
 * The constructor fixes the sky and the kind of support, so a stretch of the course that needs
 * another of either enters a new theme. Pad, Stone, Beam and Wall draw their own body and then
 * call Support, which adds what lies beneath. Island, Pillar, Raft and Disc do without it and draw
 * whatever they stand on themselves.
 */
using static PebbleDash.Content.Masonry;

namespace PebbleDash.Content;

/// <summary>What holds a stage's floors up.</summary>
enum TowerSupport
{
    /// <summary>Stone piers, down to the sea.</summary>
    Piers,

    /// <summary>Timbers from the wall on the left.</summary>
    Brackets,

    /// <summary>The crane, which is scenery.</summary>
    Girder,
}

/// <summary>Bright flagstones and planks against violet masonry, with iron and brass for what moves.</summary>
sealed partial class TowerTheme : Theme
{
    // Both end out of sight, in the sea and in the tower.
    const float PierDepth = 52;
    /// <summary>
    /// Measured from the middle of the floor towards -x, so a floor further from the wall than this
    /// would show the timbers' ends.
    /// </summary>
    const float BracketReach = 9;

    const float SupportSpacing = 6;

    readonly TowerSupport _support;

    public TowerTheme(Atmosphere sky, TowerSupport support)
    {
        (Atmosphere, _support) = (sky, support);
        Colors = Color.Hues(0xffdf8e, 0x8fe8cf, 0xfff1d6, 0x9fd4ff);
        Ground = Flagstones(Color.Hex(0xe8dcd4));
        Earth = Bricks(0xb8a8c8, 2.4f);
        Structure = Iron;
        Vehicle = new Paint(0xffc86e).Patterned(Pattern.Planks, 0xc98a44);
    }

    /// <summary>A turret's top, with battlements and a lantern on the side that no stage uses.</summary>
    public override void Island(MeshBuilder m, int index)
    {
        m.Cylinder(Trim, IslandRadius, 0.5f, 0.1f).Under(default).Top(Ground);
        m.Cylinder(Earth, IslandRadius - 0.15f, 1.1f).Under(0, -0.5f, 0);
        m.Disc(0xb8a8c8, 2.1f, 1.8f).At(0, 0.015f, 0).FineOnly();
        m.Radially(12, () => m.Box(Trim, 0.6f, 0.7f, 0.9f).Under(0, -1.6f, IslandRadius - 0.6f).FineOnly());
        // The last island carries the goal, whose gatepost stands at IslandRadius + 0.1 on this
        // same side and would run into the battlements and the lantern.
        if (index == TowerPlan.Checkpoints.Length - 1)
            return;
        // A yaw of 90 looks along +x, so the three blocks fan out round that side, with the
        // lantern's pole on the top of the middle one, at 0.8.
        foreach (var yaw in (float[])[68, 90, 112])
            using (m.At(0, 0, 0, yaw))
                m.RoundedBox(Trim, 1, 1.7f, 0.6f).On(0, -0.9f, IslandRadius + 0.2f);
        using (m.At(IslandRadius + 0.2f, 0.8f, 0))
        {
            m.Cone(Iron, 0.12f, 1.2f, 0.05f).On(default).Sides(6);
            m.Lantern(Vector3.Up * 1.5f);
        }
    }

    public override void Pad(MeshBuilder m, float width, float length, Color color)
    {
        m.RoundedBox(color.Darker(0.16f), width, Site.Thickness, length, 0.12f).Under(default).Top(Flagstones(color));
        Support(m, width, length);
    }

    public override void Stone(MeshBuilder m, float radius, Color color)
    {
        Cap(m, radius, color);
        m.Cone(Earth, radius * 0.4f, radius * 0.35f, radius * 0.9f).Under(0, -Site.Thickness, 0);
        Support(m, radius * 1.2f, radius * 1.2f);
    }

    public override void Beam(MeshBuilder m, float width, float length, Color color)
    {
        m.RoundedBox(Timber, width, Site.Thickness, length).Under(default).Top(Vehicle);
        foreach (var end in Maths.Signs)
            m.Box(Iron, width + 0.06f, Site.Thickness + 0.04f, 0.16f)
                .Under(0, 0.02f, end * (length / 2 - 0.35f))
                .FineOnly();
        Support(m, width, length);
    }

    /// <summary>A chimney.</summary>
    public override void Pillar(MeshBuilder m, float radius, float height, Color color)
    {
        Cap(m, radius, color);
        // Starts at -0.3 and is height + 3 long, so it ends at -height - 3.3, exactly where the
        // cone below begins. Change them together.
        m.Cylinder(Bricks(0xc99a78, 1.6f), radius * 0.8f, height + 3).Under(0, -0.3f, 0);
        m.Cylinder(Trim, radius * 0.9f, 0.25f).Under(0, -1.3f, 0).FineOnly();
        m.Cone(Trim, 0.2f, 1.2f, radius * 0.85f).Under(0, -height - 3.3f, 0);
    }

    /// <summary>A turret with a lit loophole on either side.</summary>
    public override void Wall(MeshBuilder m, float width, float height, float length)
    {
        m.Box(Earth, width - 0.1f, height - 0.4f, length - 0.1f).Under(0, -0.4f, 0);
        m.RoundedBox(Trim, width, 0.5f, length).Under(default).Top(Ground);
        m.RoundedBox(Trim, width, 0.5f, length).On(0, -height - 0.05f, 0);
        // The body's side is at width / 2 - 0.05, so the loophole stands 0.02 proud of it and
        // still lies behind the edge of the trim.
        m.Polygon(Candle, Arch(0.4f, 1.4f)).Turned(0, 90, 0).At(width / 2 - 0.03f, -2.8f, 0).Mirrored();
        // Support moves down by the floor's thickness itself. Adding it back here makes the
        // supports start at the wall's foot, at -height.
        using (m.At(0, Site.Thickness - height, 0))
            Support(m, width, length);
    }

    public override void Raft(MeshBuilder m, float width, float length)
    {
        m.RoundedBox(Timber, width - 0.1f, 0.4f, length - 0.1f).Under(default).Top(Vehicle);
        // The corner irons are thicker than the deck and stand 0.03 above it and 0.05 below, so no
        // faces coincide.
        foreach (var z in Maths.Signs)
            m.RoundedBox(Iron, 0.45f, 0.48f, 0.45f, 0.06f)
                .Under(width / 2 - 0.22f, 0.03f, z * (length / 2 - 0.22f))
                .Mirrored();
    }

    public override void Disc(MeshBuilder m, float radius, Color color)
    {
        // Mixes in just a quarter of the stage's colour, so that the disc still reads as brass.
        m.Cog(
            Brass with
            {
                Color = Color.Lerp(Color.Hex(0xffd04a), color, 0.25f),
                Glow = 0.35f,
            },
            radius,
            Site.Thickness
        );
        m.Cylinder(Iron, 0.3f, 12).Under(0, -Site.Thickness, 0).Sides(6);
        using (m.At(0, -3, 0))
            m.Cog(0xb98548, radius * 0.55f, 0.4f);
    }

    static Paint Flagstones(Color color) => new Paint(color).Etched(Pattern.Tiles, 0.16f, 2.2f);

    static void Cap(MeshBuilder m, float radius, Color color) =>
        m.Cylinder(color.Darker(0.16f), radius, Site.Thickness, 0.12f).Under(default).Top(Flagstones(color));

    /// <summary>
    /// Expects the frame's origin at the top of the floor, and spreads the supports along its
    /// length.
    /// </summary>
    void Support(MeshBuilder m, float width, float length)
    {
        // One support, and another for each full 6 of length: 4 gives 1, 10 gives 2, and 13 gives
        // 3.
        var count = (int)(length / SupportSpacing) + 1;
        var thickness = MathF.Min(width, length) * 0.55f;
        for (var i = 0; i < count; i++)
            using (m.At(0, -Site.Thickness, Row.Centered(i, count, length)))
                if (_support == TowerSupport.Piers)
                {
                    m.Box(Trim, thickness * 1.35f, 0.45f, thickness * 1.35f).Under(default);
                    m.Box(Earth, thickness, PierDepth, thickness).Under(default);
                }
                else if (_support == TowerSupport.Brackets)
                {
                    // The upper timber runs from just past the floor's right edge to the wall. The
                    // lower one starts at a quarter of the width and slopes down to 7.2 below at
                    // the same reach, which makes a triangle against the wall.
                    var tip = new Vector3(width / 2 + 0.25f, -0.22f, 0);
                    m.Strut(Timber, tip, tip with { X = -BracketReach }, 0.5f);
                    m.Strut(Timber, tip with { X = width / 4 }, new(-BracketReach, -BracketReach * 0.8f, 0), 0.4f);
                }
    }
}

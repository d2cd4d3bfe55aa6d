/*
 * Gives the station its look: the overrides draw floors, walls and moving parts for the sizes they
 * are given, with the walking surface at height 0. Decks share Deck, round tops share NeonRing,
 * and what hovers hangs from Drive. All three use Trim, so the one neon colour passed to the
 * constructor runs through the zone. Markings lie in thin layers above the surface, and their
 * heights must stay apart or they flicker.
 */
using static PebbleDash.Content.SpacePaints;

namespace PebbleDash.Content;

/// <summary>Panelled decks that hover on ion drives, each rimmed with neon.</summary>
partial class StationTheme : Theme
{
    public StationTheme(Color neon)
    {
        // Trim can be set just here, while an object initializer may still replace Ground, as two
        // of the zones do.
        Trim = Neon(neon);

        Ground = Panelled(Color.Hex(0xdfe6ff), 2.4f);
        Earth = Navy;
        Structure = Hull;
        Vehicle = new Paint(0xffd75e).Patterned(Pattern.Chevrons, 0xf5bb38, 1.6f);
    }

    public Paint Trim { get; }

    public override void Island(MeshBuilder m, int index)
    {
        const float R = IslandRadius;
        m.Cylinder(Hull, R, 0.5f, 0.12f).Under(default).Top(Ground);
        NeonRing(m, R, 0.18f);
        m.Cylinder(Navy, R - 0.2f, 0.7f).Under(0, -0.5f, 0).Detail(0.7f);
        m.Lathe(Hull, (1.3f, -2.5f), (2.6f, -2), (R, -1.4f), (R - 0.2f, -1.15f)).Fade(Steel).Detail(0.7f);
        // Ten windows at 36 degrees close the circle. They sit at -0.82, within the dark band from
        // -0.5 to -1.2, and stand out from it by 0.05.
        for (var port = 0; port < 10; port++)
            using (m.At(0, -0.82f, 0, yaw: port * 36))
                m.Box(Window, 0.8f, 0.28f, 0.1f).At(0, 0, R - 0.2f);
        Drive(m, new(0, -2.4f, 0), 1.3f);
        // Half a turn on odd islands puts the dish and the fuel on opposite sides from one
        // checkpoint to the next.
        using (m.At(0, 0, 0, yaw: index % 2 * 180))
            Outriggers(m);
    }

    public override void Pad(MeshBuilder m, float width, float length, Color color)
    {
        // The panel size is capped by the width, so that a narrow floor still shows a whole panel.
        Deck(m, width, length, Panelled(color, MathF.Min(width, 3)));
        Drive(m, Vector3.Down * Site.Thickness, MathF.Min(width, length) * 0.24f);
    }

    public override void Walkway(MeshBuilder m, float width, float length, Color color)
    {
        Deck(m, width, length, Panelled(color, MathF.Min(width, 3)));
        // Ribs every 3, starting 1.5 from the end: a length of 15 has them at -6, -3, 0, 3 and 6.
        for (var z = 1.5f - length / 2; z < length / 2; z += 3)
            m.Box(Steel, width + 0.4f, 0.5f, 0.4f).Under(0, -0.3f, z);
        m.Cylinder(Steel, 0.3f, length - 1).Sides(6).Turned(90, 0, 0).At(0, -0.9f, 0);
    }

    public override void Beam(MeshBuilder m, float width, float length, Color color) =>
        Walkway(m, width, length, color);

    public override void Stone(MeshBuilder m, float radius, Color color)
    {
        m.Cylinder(Hull, radius, 0.22f, 0.06f).Under(default).Top(Panelled(color, 2));
        m.Cylinder(Trim, radius + 0.06f, 0.1f).Under(0, -0.2f, 0);
        NeonRing(m, radius, 0.09f);
        // The cone ends at -0.85, and the drive starts at -0.8 to leave no gap.
        m.Cone(Navy, radius * 0.55f, 0.55f, radius).Under(0, -0.3f, 0).Detail(0.7f);
        Drive(m, new(0, -0.8f, 0), radius * 0.35f);
    }

    public override void Wall(MeshBuilder m, float width, float height, float length)
    {
        m.RoundedBox(Panelled(Color.Hex(0xb9c4f5), 1.7f), width, height, length, 0.16f)
            .Under(default)
            .Top(Ground)
            .Fade(Steel);
        // One band is 0.35 below the top and the other 0.5 above the foot, for the wall hangs down
        // from its origin.
        foreach (var y in (float[])[-0.35f, 0.5f - height])
            m.Box(Trim, width + 0.08f, 0.12f, length + 0.08f).At(0, y, 0);
        Drive(m, Vector3.Down * height, MathF.Min(width, length) * 0.3f);
    }

    public override void Raft(MeshBuilder m, float width, float length)
    {
        Deck(m, width, length, Vehicle);
        // Two places along the length, mirrored across the width, make four drives.
        foreach (var z in (float[])[-0.3f, 0.3f])
            using (m.Mirror())
            {
                m.Sphere(Hull, 0.34f).At(width / 2, -0.55f, z * length).Detail(0.6f);
                Drive(m, new(width / 2, -0.75f, z * length), 0.3f);
            }
    }

    public override void Disc(MeshBuilder m, float radius, Color color)
    {
        Stone(m, radius, color);
        // Three marks that let the turning be seen. They end 0.45 from the edge, clear of the neon
        // ring, and need a radius above 0.95.
        for (var slice = 0; slice < 3; slice++)
            m.Disc(Cobalt, radius - 0.45f, 0.5f).Arc(40).Turned(0, slice * 120, 0).At(0, 0.015f, 0);
    }

    public override void Drum(MeshBuilder m, float radius, float length, Color color)
    {
        using (m.At(default, new Vector3(90, 0, 0)))
        {
            // A third of pi times the radius is a sixth of the way round, so six panels fit
            // without a seam.
            m.Cylinder(Panelled(color, radius * MathF.PI / 3), radius, length, 0.2f);
            m.Cylinder(Navy, radius * 0.6f, length + 0.2f).Detail(0.7f);
            m.Cylinder(Trim, radius * 0.25f, length + 0.4f).Sides(6);
            foreach (var end in Maths.Signs)
                m.Cylinder(Trim, radius + 0.02f, 0.12f).At(0, end * (length / 2 - 0.5f), 0);
        }
    }

    /// <summary>A hologram of a floor: lit from within, and without a drive to hold it.</summary>
    public override void TimedPad(MeshBuilder m, float size, bool fades)
    {
        // Colour and pattern tell the two kinds of pad apart: violet dots for one that fades, cyan
        // tiles for one that does not.
        var color = Color.Hex(fades ? 0xa77bff : 0x25cfd8);
        var face = new Paint(color) { Glow = 0.6f }.Patterned(
            fades ? Pattern.Dots : Pattern.Tiles,
            color.Lighter(0.7f),
            size / 2
        );
        m.RoundedBox(Finishes.Glowing(0xffffff, 0.75f), size, 0.4f, size, 0.12f).Under(default).Top(face).Fade(color);
    }

    /// <summary>A nozzle and its cold flame, hanging from a point.</summary>
    void Drive(MeshBuilder m, Vector3 at, float radius)
    {
        m.Cone(Steel, radius, radius * 0.7f, radius * 0.6f).Under(at).Sides(8);
        // Starts 0.7 radii down, where the nozzle ends, and tapers to a point 2.3 radii below the
        // start.
        m.Cone(Trim, 0, radius * 1.6f, radius * 0.7f).Under(at + Vector3.Down * radius * 0.7f).Sides(6);
    }

    /// <summary>A line of light in a dark bed, just inside the edge of a round top.</summary>
    protected void NeonRing(MeshBuilder m, float radius, float width)
    {
        // Chosen so that the bed's outer edge stays 0.08 inside the rim whatever the width. A
        // width of 0.18 gives a bed of 0.504.
        var middle = radius - 0.08f - width * 1.4f;
        m.Disc(Navy, middle + width * 1.4f, middle - width * 1.4f).At(0, 0.012f, 0);
        m.Disc(Trim, middle + width / 2, middle - width / 2).At(0, 0.024f, 0);
    }

    void Deck(MeshBuilder m, float width, float length, Paint top)
    {
        // Floors narrower than about 1.67 get a thinner line: 0.06 at a width of 1. The bed's
        // outer edge stays 0.06 from the side.
        var line = MathF.Min(0.1f, width * 0.06f);
        using (m.Mirror())
        using (m.At(width / 2 - 0.06f - line * 1.3f, 0, 0))
        {
            m.Quad(Navy, line * 2.6f, length - 0.14f).At(0, 0.014f, 0);
            m.Quad(Trim, line, length - 0.3f).At(0, 0.028f, 0);
        }

        m.RoundedBox(Hull, width, 0.24f, length, 0.08f).Under(default).Top(top);
        // The neon band is wider than the hull above and the dark keel below, so it shows from the
        // side.
        m.Box(Trim, width + 0.12f, 0.09f, length + 0.04f).Under(0, -0.2f, 0);
        m.RoundedBox(Navy, width - 0.1f, 0.36f, length - 0.1f, 0.12f).Under(0, -0.26f, 0);
    }

    /// <summary>A dish on one side of a checkpoint and fuel on the other, well below its top.</summary>
    static void Outriggers(MeshBuilder m)
    {
        // One rod carries both loads, the dish at its right end and the fuel at its left.
        m.Rod(Steel, new(-4.6f, -2.1f, 0), new(4.6f, -2.1f, 0), 0.16f).Sides(6);
        using (m.At(new Vector3(4.7f, -2, 0), new Vector3(0, 0, -40)))
            StationParts.Dish(m, 1.1f);
        m.Capsule(Foil, 0.6f, 2.6f).Turned(90, 0, 0).At(-4.5f, -2.1f, 0).Detail(0.6f);
        m.Cylinder(Navy, 0.64f, 0.4f).Turned(90, 0, 0).At(-4.5f, -2.1f, 0).Detail(0.6f);
    }
}

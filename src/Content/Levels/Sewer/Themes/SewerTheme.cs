/*
 * Gives the sewer's floors and supports their look, in three colourings that share one set of
 * shapes. The private constructor derives the paints from a few colours, and the static properties
 * are its only callers. In most floors the top lies at height 0 and everything else hangs below,
 * down to the sludge. Overlapping parts are set a little apart in height or sunk into each other,
 * so that no faces coincide and no gaps show.
 */
using static PebbleDash.Content.Plumbing;
using static PebbleDash.Content.SewerFittings;

namespace PebbleDash.Content;

/// <summary>Painted pipes, gratings and brick piers. Nothing to stand on is green.</summary>
sealed partial class SewerTheme : Theme
{
    /// <summary>Where the haze hides everything.</summary>
    public const float Sight = 125;

    // Long enough to reach the sludge from the highest floor.
    const float PierHeight = 10;

    SewerTheme(int masonry, int trim, int haze, int dark, params Prop[] fittings)
    {
        (Masonry, Trim, Fittings) = (Color.Hex(masonry), Color.Hex(trim), fittings);
        // Horizon and nadir share the haze colour, and the fog is complete at 115, 10 short of
        // Sight, so things are hidden before they reach that distance.
        Atmosphere = new()
        {
            SunDirection = Vector3.Normalize(new(-0.22f, -0.92f, 0.3f)),
            Sunlight = Color.Hex(0xfff2dc),
            Shade = Color.Hex(0x7884b8),
            Zenith = Color.Hex(dark),
            Horizon = Color.Hex(haze),
            Nadir = Color.Hex(haze),
            FogStart = 16,
            FogEnd = Sight - 10,
        };
        Colors = Color.Hues(0xffb640, 0x8fdcff, 0xf0e2c4, 0xb490ff);
        Ground = new Paint(0xd9cfc4).Patterned(Pattern.Tiles, 0xa398a8, 2.4f);
        // Needs Masonry, which the first assignment sets, so it must come after it.
        Earth = Brick(Masonry.Lighter(0.12f));
        Structure = Steel;
        Danger = new Paint(Red) { Gloss = 0.4f, Glow = 0.35f }.Patterned(Pattern.Stripes, 0xffe9a0, 0.8f);
        Flow = Ooze;
    }

    /// <summary>
    /// Fittings are taken by turns, so one listed twice turns up twice as often: here the outfall
    /// and the culvert each fill two bays of every seven.
    /// </summary>
    public static SewerTheme OldDrains { get; } =
        new(0xa8684e, 0xd8bf9c, 0x1d5a52, 0x1a1c38, Outfall, Culvert, Valve, Stores, Outfall, Fan, Culvert);

    public static SewerTheme PumpWorks { get; } =
        new(0x3a82a6, 0xc4d4e0, 0x174a6c, 0x101c40, Tank, Gears, Outfall, Fan, Valve);

    public static SewerTheme Deeps { get; } =
        new(0x7460b0, 0xb0a8d8, 0x3c2a70, 0x180f38, Toadstools, Outfall, Culvert, Toadstools, Valve, Outfall, Fan);

    public Color Masonry { get; }

    /// <summary>The stone of ribs and quays.</summary>
    public Color Trim { get; }

    /// <summary>What the bays of its walls hold by turns.</summary>
    public Prop[] Fittings { get; }

    /// <summary>The capped head of a brick shaft.</summary>
    public override void Island(MeshBuilder m, int index)
    {
        m.Cylinder(Trim, IslandRadius, 0.6f, 0.12f).Under(default).Top(Ground);
        // Lifted by 0.015 to keep it from flickering against the floor. The ring runs from 0.45 to
        // 0.12 inside the edge, and the rivets sit along its middle.
        m.Disc(Brass, IslandRadius - 0.12f, IslandRadius - 0.45f).At(0, 0.015f, 0);
        Rivets(m, IslandRadius - 0.29f, 20);
        Pier(m, IslandRadius - 0.35f);
        m.Cylinder(Iron, IslandRadius - 0.25f, 0.3f).At(0, -1.6f, 0);
    }

    /// <summary>A riveted plate on a brick pier.</summary>
    public override void Pad(MeshBuilder m, float width, float length, Color color)
    {
        m.RoundedBox(color.Darker(0.2f), width, 0.45f, length).Under(default).Top(Plate(color, width / 2));
        // The bricks stand back 0.25 on each side and start at -0.4, inside the 0.45 thick plate,
        // so no gap shows.
        m.Box(Earth, width - 0.5f, PierHeight, length - 0.5f).Under(0, -0.4f, 0).Fade(Slime);
    }

    /// <summary>A manhole cover.</summary>
    public override void Stone(MeshBuilder m, float radius, Color color)
    {
        Cover(m, radius, color);
        Pier(m, radius * 0.8f);
    }

    /// <summary>A grating between girders, on stilts.</summary>
    public override void Walkway(MeshBuilder m, float width, float length, Color color)
    {
        // Grating, crossbars and girders have their tops at -0.01, 0.005 and 0.01, so none shares
        // a plane with another where they cross.
        m.Box(Iron, width - 0.2f, 0.3f, length)
            .Under(0, -0.01f, 0)
            .Top(new Paint(0xb4bfdc).Patterned(Pattern.Tiles, Iron.Color, 1));
        m.RoundedBox(color, 0.3f, 0.55f, length, 0.06f).Under(width / 2 - 0.15f, 0.01f, 0).Mirrored();
        // A crossbar and a pair of stilts every 4, starting 1 from the near end: a length of 12
        // has them at -5, -1 and 3.
        for (var z = 1 - length / 2; z < length / 2; z += 4)
        {
            m.Box(color, width, 0.5f, 0.2f).Under(0, 0.005f, z);
            m.Box(Iron, 0.25f, PierHeight, 0.25f).Under(width / 2 - 0.3f, -0.3f, z).Mirrored();
        }
    }

    /// <summary>A girder.</summary>
    public override void Beam(MeshBuilder m, float width, float length, Color color)
    {
        m.Box(color.Darker(0.15f), width, 0.16f, length).Under(default).Top(Plate(color, width));
        // The web starts at -0.15 and ends at -0.55, so it runs slightly into both flanges, which
        // end at -0.16 and begin at -0.5.
        m.Box(color.Darker(0.3f), width * 0.3f, 0.4f, length).Under(0, -0.15f, 0);
        m.Box(color.Darker(0.15f), width, 0.14f, length).Under(0, -0.5f, 0);
    }

    public override void Pipe(MeshBuilder m, float radius, float length, Color color)
    {
        // Spans between collars are at most 3 long: a length of 8 has 3 spans and 4 collars. The
        // length must be above zero, as the collars' places are divided by the spans.
        var (paint, joints) = (new Paint(color) { Gloss = 0.7f }, (int)MathF.Ceiling(length / 3));
        // Lowered by its radius, so the crown, where the runner goes, is at height 0.
        m.Cylinder(paint, radius, length).Turned(90, 0, 0).At(0, -radius, 0).Sides(16);
        // The end collars lie 0.11 inside the ends but reach 0.12 each way, so they cover the
        // pipe's edges by 0.01.
        for (var i = 0; i <= joints; i++)
            m.Cylinder(Steel, radius + 0.04f, 0.24f)
                .Turned(90, 0, 0)
                .At(0, -radius, (length - 0.22f) * ((float)i / joints - 0.5f))
                .Sides(16);
        foreach (var end in Maths.Signs)
        {
            // A leg's flanges are 0.8 * 1.25 = 1 radius wide, so their rims stay 0.3 inside the
            // pipe's end.
            var z = end * (length / 2 - radius - 0.3f);
            m.Conduit(paint, new(0, -PierHeight, z), new(0, -radius * 2.4f, z), radius * 0.8f);
            // Joins the pipe's axis, at one radius down, to the top of the leg, at 2.4.
            m.Cylinder(paint, radius * 0.8f, radius * 1.4f).Under(0, -radius, z).Sides(10);
        }
    }

    /// <summary>A standpipe with its cap.</summary>
    public override void Pillar(MeshBuilder m, float radius, float height, Color color)
    {
        Cover(m, radius, color);
        // The top flange reaches about 0.16 of the radius above the conduit's end: at radius 1
        // that is -0.44, inside the cover, which is 0.5 thick.
        m.Conduit(Copper, new(0, -PierHeight, 0), new(0, -0.6f, 0), radius * 0.72f, 5);
    }

    public override void Wall(MeshBuilder m, float width, float height, float length)
    {
        m.RoundedBox(Trim, width, 0.4f, length).Under(default).Top(Ground);
        m.Box(Earth, width - 0.06f, height + PierHeight / 2, length - 0.06f).Under(0, -0.3f, 0);
    }

    /// <summary>A pallet lashed to two drums.</summary>
    public override void Raft(MeshBuilder m, float width, float length)
    {
        m.RoundedBox(0xb07c44, width, 0.3f, length).Under(default).Top(Vehicle);
        // The frame lays the drum along z. It starts at -0.45 of the length and is 0.9 long, so it
        // ends up centred, and its upper side, at -0.25, is sunk into the pallet.
        using (m.Mirror())
        using (m.At(new Vector3(width / 4, -0.75f, -length * 0.45f), new Vector3(90, 0, 0)))
            m.OilDrum(Enamel, 0.5f, length * 0.9f);
    }

    public override void Log(MeshBuilder m, float width, float length) => Raft(m, width, length);

    /// <summary>A cog on its shaft.</summary>
    public override void Disc(MeshBuilder m, float radius, Color color)
    {
        m.Slab(Brass, Outlines.Cog(radius + 0.2f, radius - 0.1f, 12), 0.4f).Under(0, -0.05f, 0);
        Cover(m, radius - 0.15f, color);
        m.Cylinder(Steel, 0.35f, PierHeight).Under(0, -0.4f, 0).Sides(6);
    }

    public override void Drum(MeshBuilder m, float radius, float length, Color color)
    {
        // Each panel takes an eighth of the circumference, so that whole panels go round: 1.1 at
        // radius 1.4.
        m.Cylinder(Plate(color, radius * MathF.Tau / 8), radius, length, 0.12f).Turned(90, 0, 0);
        foreach (var end in Maths.Signs)
            using (m.At(0, 0, end * length / 2))
                m.Handwheel(Iron, radius * 0.75f);
    }

    static Paint Plate(Color color, float size) => new Paint(color) { Gloss = 0.3f }.Etched(Pattern.Panels, 0.3f, size);

    /// <summary>
    /// Leaves a plain ring 0.42 wide around the tiles, with the rivets in it. Their number grows
    /// with the radius: 1.4 has 6 + 4 = 10.
    /// </summary>
    static void Cover(MeshBuilder m, float radius, Color color)
    {
        m.Cylinder(color.Darker(0.15f), radius, 0.5f, 0.08f).Under(default).Top(color);
        m.Disc(new Paint(color.Darker(0.08f)).Patterned(Pattern.Tiles, color.Darker(0.35f), 0.9f), radius - 0.42f)
            .At(0, 0.015f, 0);
        Rivets(m, radius - 0.24f, 6 + (int)(radius * 3));
    }

    static void Rivets(MeshBuilder m, float radius, int count)
    {
        for (var i = 0; i < count; i++)
            m.Cone(Iron, 0.09f, 0.06f).On(Circle.Nth(i, count, radius)).Sides(6).FineOnly();
    }

    /// <summary>
    /// Starts at -0.4, so whatever caps it must be thicker than that to hide its top. It needs the
    /// theme's own Earth and so is not static, unlike the helpers above.
    /// </summary>
    void Pier(MeshBuilder m, float radius) => m.Cylinder(Earth, radius, PierHeight).Under(0, -0.4f, 0).Fade(Slime);
}

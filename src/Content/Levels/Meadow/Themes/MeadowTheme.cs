/*
 * Draws a level's platforms, walls and moving parts in the meadow's materials, as overrides of
 * Theme. The constructor sets the inherited paints and air from the season, and the methods read
 * the kept season again for grass, leaves and petals. Several overrides share private shapes: Turf
 * lies under pads and walkways, Mushroom serves stones and pillars, and Trunk serves pipes and
 * logs. Pads, walkways and rafts have their surface near height zero and hang below it, with thin
 * layers raised by hundredths to keep them apart.
 */
using static PebbleDash.Content.Flora;

namespace PebbleDash.Content;

/// <summary>Turf, picnic blankets, mushrooms, flowers and timber.</summary>
sealed partial class MeadowTheme : Theme
{
    static readonly Color Timber = Color.Hex(0xf0bd78);
    static readonly Color Cream = Color.Hex(0xfff3d9);
    /// <summary>
    /// Reads Timber, which must stay above it because static fields are set in textual order.
    /// </summary>
    static readonly Paint Boards = new Paint(Timber).Etched(Pattern.Planks, 0.16f, 2.4f);
    static readonly Paint Hay = new Paint(0xffd95e).Patterned(Pattern.Planks, 0xe8b13c, 1.6f);

    readonly Season _season;

    public MeadowTheme(Season season)
    {
        (_season, Atmosphere, Ground, Earth, Structure, Vehicle) = (
            season,
            season.Air,
            season.Turf,
            Soil,
            Bark.Lighter(0.15f),
            Boards
        );
        // These hues are the same in each season; Gantry cycles through them for its bunting.
        Colors = Color.Hues(0xffc93c, 0x4cc3ff, 0xff9bd0, 0xab84ff, 0xffa94d);
    }

    /// <summary>
    /// The index seeds the isle, flowers, bush and tree, so islands vary by number. It must not be
    /// negative, because Leaf and Petal would then index below zero.
    /// </summary>
    public override void Island(MeshBuilder m, int index)
    {
        Isle(m, _season, IslandRadius, index);
        Sprinkle(m, _season, 1.9f, 3.3f, 15, index);
        Greenery.Bush(m, _season.Leaf(index + 1), Circle.At(100, 3.35f, -0.1f), 0.5f);
        m.Rock(Pebble, 0.3f, index).At(Circle.At(-110, 3.3f, 0.05f)).FineOnly();

        // A small tree grows out of the flank, clear of the ways in and out.
        using (m.At(0, 0, 0, yaw: 22 + 8 * Chance.Of(index)))
        {
            // The trunk leaves the flank at a depth of 1, bends out to 4.3 and thins from 0.24 to
            // 0.12 as it climbs to 0.7, just under the crown's centre.
            m.Tube(Bark, Outlines.Curve(4, new(-2.9f, -1, 0), new(-4.3f, -1, 0), new(-4.3f, 0.7f, 0)), 0.24f, 0.12f)
                .Sides(6);
            Greenery.Crown(m, _season.Leaf(index), new(-4.3f, 1.05f, 0), 0.68f + 0.1f * Chance.Of(index + 3));
        }
    }

    /// <summary>A picnic blanket on a clod of turf.</summary>
    public override void Pad(MeshBuilder m, float width, float length, Color color)
    {
        Turf(m, width, length);
        var narrow = MathF.Min(width, length);
        // Four sides turned by 45 degrees line up with the pad's edges. The cone is sized by the
        // shorter side and the warp stretches it to fit: a pad of 3 by 6 scales z by 2.
        m.Cone(Soil, narrow * 0.2f, narrow * 0.45f, narrow * 0.62f)
            .Sides(4)
            .Turned(0, 45, 0)
            .Under(0, -0.6f, 0)
            .Warped(p => p * new Vector3(width / narrow, 1, length / narrow))
            .Faceted()
            .Fade(DeepSoil);
        // The white sheet is 0.16 larger than the checked one above it, so 0.08 shows all round as
        // a hem. The two heights keep the sheets from flickering against the turf or each other.
        m.Quad(Color.White, width - 0.6f, length - 0.6f).At(0, 0.012f, 0).FineOnly();
        m.Quad(
                new Paint(color).Patterned(Pattern.Checker, color.Lighter(0.4f), (narrow - 0.76f) / 2),
                width - 0.76f,
                length - 0.76f
            )
            .At(0, 0.024f, 0);
    }

    /// <summary>A mushroom with a flat cap.</summary>
    public override void Stone(MeshBuilder m, float radius, Color color) =>
        Mushroom(m, radius, 1.1f + radius * 0.3f, color);

    public override void Pillar(MeshBuilder m, float radius, float height, Color color) =>
        Mushroom(m, radius, height, color);

    /// <summary>A garden path between strips of turf.</summary>
    public override void Walkway(MeshBuilder m, float width, float length, Color color)
    {
        Turf(m, width, length);
        m.Quad(new Paint(Farm.Gravel).Patterned(Pattern.Bricks, 0xeccb8a, 2.2f), width - 0.9f, length - 0.3f)
            .At(0, 0.015f, 0);
        // One crag per whole width in the length, plus one: 2 by 6 gives 4. Spreading them over
        // length - width keeps the end ones under the path.
        var crags = (int)(length / width) + 1;
        for (var i = 0; i < crags; i++)
            m.Cone(Soil, 0.3f, width * (0.5f + 0.3f * Chance.Of(i)), width * 0.5f)
                .Sides(6)
                .Under(0, -0.6f, Row.Centered(i, crags, length - width))
                .Faceted()
                .Fade(DeepSoil);
        // One daisy per unit of length, on alternate sides, in the 0.45 strip of turf that the
        // path leaves free. Stopping below length - 1 keeps the last one more than 0.3 from the
        // end.
        for (var i = 0; i < length - 1; i++)
            Daisy(
                m,
                _season.Petal(i / 2),
                new(Row.Alternate(i) * (width / 2 - 0.26f), 0, i + 0.7f - length / 2),
                0.15f
            );
    }

    /// <summary>A footbridge of planks on two painted stringers.</summary>
    public override void Beam(MeshBuilder m, float width, float length, Color color)
    {
        // Rounds to whole planks, then shares the length among them so that they fill it: length 5
        // gives 7 planks at a pitch of 0.71, less 0.06 for the gap. A very short beam rounds to
        // none, and the loop that divides by the count never runs.
        var planks = (int)MathF.Round(length / 0.7f);
        for (var i = 0; i < planks; i++)
            m.Box(Timber.Darker(0.1f * Chance.Of(i)), width, 0.16f, length / planks - 0.06f)
                .Under(0, 0, Row.Centered(i, planks, length));
        m.RoundedBox(color, 0.3f, 0.5f, length).Under(width / 2 - 0.1f, -0.06f, 0).Mirrored();
        // Begins where the 0.16 thick planks end, so the gaps show dark wood instead of sky.
        m.Box(Bark, width - 0.3f, 0.2f, length - 0.1f).Under(0, -0.16f, 0);
    }

    /// <summary>
    /// Lowered by its radius so that the trunk's top is level with height zero; the turn lays it
    /// along z.
    /// </summary>
    public override void Pipe(MeshBuilder m, float radius, float length, Color color) =>
        Trunk(m, radius, length, new(0, -radius, 0), new(90, 0, 0));

    public override void Wall(MeshBuilder m, float width, float height, float length)
    {
        var stones = new Paint(0xe9d9bd).Patterned(Pattern.Bricks, 0xc9ae8c, 2.2f);
        // Starts 0.2 down, inside the 0.45 thick turf cap, and is 0.2 shorter to match, so its
        // foot still meets the soil cone at -height.
        m.RoundedBox(stones, width - 0.08f, height - 0.2f, length - 0.08f, 0.15f).Under(0, -0.2f, 0).Fade(0xbf9f88);
        m.RoundedBox(_season.Grass.Darker(0.14f), width + 0.1f, 0.45f, length + 0.1f, 0.15f).Under(default).Top(Ground);
        m.Cone(Soil, 0.2f, MathF.Min(width, length) * 0.7f, MathF.Min(width, length) * 0.62f)
            .Sides(4)
            .Turned(0, 45, 0)
            .Under(0, -height, 0)
            .Faceted()
            .Fade(DeepSoil);
    }

    /// <summary>Planks that ride on a cloud.</summary>
    public override void Raft(MeshBuilder m, float width, float length)
    {
        m.RoundedBox(0x4cc3ff, width, 0.36f, length, 0.12f).Under(default).Top(Color.White);
        m.Quad(Boards, width - 0.5f, length - 0.5f).At(0, 0.015f, 0);
        foreach (var z in (float[])[-0.26f, 0.26f])
            m.Ellipsoid(Finishes.Vapour, width * 0.33f, 0.5f, length * 0.33f)
                .At(width * 0.26f, -0.66f, length * z)
                .Mirrored()
                .Detail(0.6f);
    }

    public override void Log(MeshBuilder m, float width, float length)
    {
        m.Box(Boards, width - 0.3f, 0.2f, length - 0.2f).Under(default);
        // Trunks of radius length / 4, centred a quarter of the length to each side, just touch
        // and fill the length. The extra 0.04 keeps them from breaking through the deck.
        foreach (var z in (float[])[-0.25f, 0.25f])
            Trunk(m, length / 4, width, new(0, -length / 4 - 0.04f, z * length), new(0, 0, 90));
    }

    /// <summary>A giant flower.</summary>
    public override void Disc(MeshBuilder m, float radius, Color color)
    {
        const int Petals = 8;
        m.Cylinder(color.Darker(0.12f), radius * 0.9f, 0.3f).Under(0, -0.05f, 0);
        // Neighbouring petals overlap: their centres are about 0.54 radii apart and each is 0.68
        // wide. Odd ones lie 0.015 lower so that the overlapping tops do not share a plane. The
        // count must be even for the colours to alternate.
        for (var i = 0; i < Petals; i++)
            m.Cylinder(i % 2 == 0 ? color : color.Lighter(0.55f), radius * 0.34f, 0.3f, 0.08f)
                .Under(Circle.Nth(i, Petals, radius * 0.7f, i % 2 * -0.015f))
                .Detail(0.8f);
        m.Cylinder(new Paint(0xffe066).Patterned(Pattern.Dots, 0xffb81f, 0.5f), radius * 0.46f, 0.2f)
            .Under(0, 0.025f, 0);
        m.Lathe(0x3fbf5a, (0.12f, -3.2f), (0.22f, -1.1f), (radius * 0.5f, -0.35f)).Sides(8);
        m.Ellipsoid(0x58d060, 0.9f, 0.08f, 0.4f).Turned(0, 0, 25).At(0.9f, -1.9f, 0).Mirrored().Detail(0.6f);
    }

    /// <summary>A roll of hay.</summary>
    public override void Drum(MeshBuilder m, float radius, float length, Color color)
    {
        m.Cylinder(Hay, radius, length, 0.25f).Turned(90, 0, 0);
        foreach (var end in Maths.Signs)
        {
            // Wider than the bale by 0.02, or the hoop would be lost in its surface.
            m.Cylinder(color, radius + 0.02f, 0.3f).Turned(90, 0, 0).At(0, 0, end * length * 0.28f);
            m.Extrude(color, Outlines.Star(radius * 0.6f, radius * 0.3f), 0.1f).At(0, 0, end * length / 2);
        }
    }

    static void Mushroom(MeshBuilder m, float radius, float height, Color color)
    {
        // The stem stops growing at 1.1, which a cap radius of about 2.6 reaches.
        var stem = MathF.Min(radius * 0.42f, 1.1f);
        m.Cylinder(color, radius, 0.55f, 0.22f)
            .Under(default)
            .Top(new Paint(color).Patterned(Pattern.Dots, color.Lighter(0.75f), 0.5f + radius * 0.3f));
        // The points climb from the foot to the cap's underside. They stay in rising order for
        // heights above 0.9, where -height * 0.5 - 0.4 is still below -0.85; Stone passes 1.1 or
        // more.
        m.Lathe(
                Cream,
                (0, -height - 0.3f),
                (stem * 1.15f, -height),
                (stem, -height * 0.5f - 0.4f),
                (stem * 0.9f, -0.85f),
                (radius * 0.85f, -0.5f)
            )
            .Fade(0xe6c9a8)
            .Detail(0.7f);
    }

    static void Trunk(MeshBuilder m, float radius, float length, Vector3 at, Vector3 euler)
    {
        using (m.At(at, euler))
        {
            m.Cylinder(new Paint(Bark.Lighter(0.12f)).Patterned(Pattern.Planks, Bark, 1.6f), radius, length, 0.08f);
            // The pale core is 0.05 longer than the bark, so it shows at the ends as cut wood.
            m.Cylinder(Timber, radius * 0.78f, length + 0.05f).Detail(0.7f);
        }
    }

    /// <summary>
    /// The soil starts inside the turf slab and ends at -0.7, so the cones that Pad and Walkway
    /// hang from -0.6 join it without a gap.
    /// </summary>
    void Turf(MeshBuilder m, float width, float length)
    {
        m.RoundedBox(_season.Grass.Darker(0.14f), width, 0.34f, length, 0.14f).Under(default).Top(_season.Grass);
        m.RoundedBox(Soil, width - 0.16f, 0.5f, length - 0.16f, 0.14f).Under(0, -0.2f, 0).Fade(Soil.Darker(0.1f));
    }
}

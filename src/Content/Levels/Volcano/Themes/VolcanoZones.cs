/*
 * Defines the looks of the volcano's zones as themes built on BasaltTheme. A constructor here runs
 * after its base constructor and overwrites inherited sky, palette and materials, so a property it
 * leaves out keeps the base value. Drawing is changed through overrides: each direct subclass of
 * BasaltTheme supplies its own Ornament, ForgeTheme also replaces Disc, FireTempleTheme extends
 * Island, and SunriseTheme extends Goal. VolcanoLevel starts with SurfTheme and passes the others
 * to Course.Enter as the course climbs.
 */
namespace PebbleDash.Content;

/// <summary>A bright morning over the lava, where palms still grow in the ash.</summary>
class AshTheme : BasaltTheme
{
    public AshTheme()
    {
        Atmosphere = Air(zenith: 0x4a86e0, horizon: 0xffc9a0, sunlight: 0xfff4e2, shade: 0xa292c8);
        Colors = Hues(0xcfc8e2, 0xa6dc9a, 0xe9e0d2, 0x9fd0dc);
        Structure = 0x8a5c3c;
        Vehicle = new Paint(Color.Hex(0x6fd6cf)).Patterned(Pattern.Planks, Color.Hex(0x3b9a9c));
    }

    protected override void Ornament(MeshBuilder m, int index) => AshProps.Fern(m);
}

/// <summary>The same morning, out on the water.</summary>
sealed class SurfTheme : AshTheme
{
    public SurfTheme()
    {
        // Relies on AshTheme's constructor having set Atmosphere already: only two sky colours
        // change, while sunlight 0xfff4e2 and shade 0xa292c8 carry over. Structure, Vehicle and
        // the fern ornament are inherited too.
        Atmosphere = Atmosphere with { Zenith = Color.Hex(0x3a92f0), Horizon = Color.Hex(0xffdcbc) };
        Underglow = Color.Hex(0x1f7f96);
        Colors = Hues(0xcfc8e2, 0xb4dc84, 0xf0e2c8);
    }
}

/// <summary>Black glass under a violet dusk.</summary>
sealed class ObsidianTheme : BasaltTheme
{
    public ObsidianTheme()
    {
        Atmosphere = Air(zenith: 0x3c2a8e, horizon: 0xff98b0, sunlight: 0xffeaf0, shade: 0x8f7cc8, stars: 0.25f) with
        {
            SunDisc = new(-0.8f, 0.14f, 0.8f),
        };
        Colors = Hues(0xb9a8f2, 0xd6ccfa, 0x9fb0f5);
        Earth = Finishes.Shiny(0x2e2650);
        Structure = Finishes.Shiny(0x4d4088);
        Underglow = Color.Hex(0xc8305a);
        Vehicle = new Paint(Color.Hex(0x7fe6c4)).Patterned(Pattern.Tiles, Color.Hex(0x45ab96));
    }

    protected override void Ornament(MeshBuilder m, int index) => ShardProps.Blades(m, 2.2f);
}

/// <summary>Blue gloom under arches of rock, lit by crystals.</summary>
sealed class CrystalTheme : BasaltTheme
{
    public CrystalTheme()
    {
        Atmosphere = Air(zenith: 0x0a1038, horizon: 0x27589c, sunlight: 0xe2f2ff, shade: 0x7484cc, stars: 0.8f);
        Colors = Hues(0xbcd0f0, 0xf6ecd4, 0xe8ecff);
        Earth = 0x303a72;
        Structure = 0x5668b0;
        Underglow = Color.Hex(0x7a3a8c);
        Vehicle = new Paint(Color.Hex(0xd9f59a)).Patterned(Pattern.Tiles, Color.Hex(0x93bd62));
    }

    /// <summary>
    /// The remainder picks the colour, so indices 0, 1, 2 give Aqua, Amethyst, Aqua; the whole
    /// index also goes to Cluster.
    /// </summary>
    protected override void Ornament(MeshBuilder m, int index) =>
        ShardProps.Cluster(m, index % 2 == 0 ? ShardProps.Aqua : ShardProps.Amethyst, 2, index);
}

/// <summary>Riveted steel and brass in green fumes.</summary>
sealed class ForgeTheme : BasaltTheme
{
    public ForgeTheme()
    {
        Atmosphere = Air(zenith: 0x0c4460, horizon: 0x8ad8bc, sunlight: 0xfff8ec, shade: 0x8494c0);
        Colors = Hues(0xa2bce4, 0x7fd8c8, 0xc8d6f0);
        Earth = 0x3c4258;
        Structure = ForgeProps.Iron;
        Paving = (Pattern.Panels, 1.8f);
        Vehicle = new Paint(Color.Hex(0x62b8f0)).Patterned(Pattern.Panels, Color.Hex(0x2f74b0), 1.2f);
    }

    /// <summary>
    /// Draws the whole disc without calling the base, so the supporting column has to be added here
    /// as well. Sizes scale with radius except the teeth, whose depth stays at 0.28: radius 2 gives
    /// teeth from 1.84 to 2.12 and a ring from 1.12 to 1.36.
    /// </summary>
    public override void Disc(MeshBuilder m, float radius, Color color)
    {
        m.Slab(color.Darker(0.25f), ForgeProps.Teeth(radius + 0.12f, radius - 0.16f, 10), Site.Thickness)
            .Under(default)
            .Top(color);
        m.Disc(color.Darker(0.2f), radius * 0.68f, radius * 0.56f).At(0, 0.015f, 0);
        m.Cylinder(Finishes.Gold, radius * 0.25f, 0.06f).Sides(6);
        Column(m, Vector3.Down * Site.Thickness, radius * 0.3f);
    }

    protected override void Ornament(MeshBuilder m, int index) => ForgeProps.Stove(m);
}

/// <summary>Pale stone, jade and gold under the stars.</summary>
sealed class FireTempleTheme : BasaltTheme
{
    public FireTempleTheme()
    {
        Atmosphere = Air(zenith: 0x140f44, horizon: 0x8a3a78, sunlight: 0xfff0e0, shade: 0x8a78bc, stars: 1);
        // The pale stone is listed twice and so holds two of the four places.
        Colors = Hues(0xeadfc4, 0x74d2ae, 0xeadfc4, 0x8cc8d8);
        Earth = 0x6a4c66;
        Structure = 0x2f9c86;
        Paving = (Pattern.Tiles, 2);
        Vehicle = new Paint(Color.Hex(0x8f9cff)).Patterned(Pattern.Tiles, Color.Hex(0xffe08a), 2.2f);
    }

    public override void Island(MeshBuilder m, int index)
    {
        base.Island(m, index);
        // Drawn over the base island as a band 0.35 wide; IslandRadius must exceed 0.6 for the
        // inner radius to stay positive.
        m.Disc(Structure, IslandRadius - 0.25f, IslandRadius - 0.6f).Sides(18).At(0, 0.012f, 0);
    }

    protected override void Ornament(MeshBuilder m, int index) => FireTempleProps.Brazier(m);
}

/// <summary>White ash on black rock, under a sky as red as the lava.</summary>
class CraterTheme : BasaltTheme
{
    public CraterTheme()
    {
        Atmosphere = Air(zenith: 0x2a0c28, horizon: 0xe0482e, sunlight: 0xfff0e6, shade: 0x9a7cb0);
        Colors = Hues(0xd8d8ea, 0xb8c4e0, 0xc8e0e4);
        Earth = 0x30263a;
        Structure = 0x50446a;
        Vehicle = new Paint(Color.Hex(0x6fd0f0)).Patterned(Pattern.Cracks, Color.Hex(0x3a8cb8), 2.6f);
    }

    /// <summary>
    /// Earth is read when the horn is drawn, so it follows the ground material set in the
    /// constructor.
    /// </summary>
    protected override void Ornament(MeshBuilder m, int index) => CraterProps.Horn(m, Earth);
}

/// <summary>The last three stages, on which the night ends.</summary>
sealed class SunriseTheme : CraterTheme
{
    public SunriseTheme()
    {
        // Only the sky and Colors are replaced; Earth, Structure and Vehicle stay as CraterTheme
        // set them.
        Atmosphere = Air(zenith: 0x5a6ee0, horizon: 0xffc884, sunlight: 0xfff8e6, shade: 0xac94c8) with
        {
            SunDisc = new(-0.9f, 0.13f, 0.75f),
        };
        Colors = Hues(0xf4f0ff, 0xcfe4ff);
    }

    public override void Goal(MeshBuilder m)
    {
        base.Goal(m);
        // The offset lasts until the using statement ends, so the goal drawn before it stays in
        // place.
        using (m.At(0, -3.4f, 15))
            CraterProps.GoldenWings(m);
    }

    protected override void Ornament(MeshBuilder m, int index) => FireTempleProps.Brazier(m);
}

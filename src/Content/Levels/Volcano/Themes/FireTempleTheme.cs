/*
 * Fills the inherited palette in its constructor, extends the base island with a trim ring and
 * supplies braziers as ornaments.
 */
namespace PebbleDash.Content;

/// <summary>Pale stone, jade and gold under the stars.</summary>
sealed class FireTempleTheme : BasaltTheme
{
    public FireTempleTheme()
    {
        Atmosphere = Air(zenith: 0x140f44, horizon: 0x8a3a78, sunlight: 0xfff0e0, shade: 0x8a78bc, stars: 1);
        Colors = Color.Hues(0xeadfc4, 0x74d2ae, 0xeadfc4, 0x8cc8d8);
        Earth = 0x6a4c66;
        Structure = 0x2f9c86;
        Paving = (Pattern.Tiles, 2);
        Vehicle = new Paint(0x8f9cff).Patterned(Pattern.Tiles, 0xffe08a, 2.2f);
    }

    public override void Island(MeshBuilder m, int index)
    {
        base.Island(m, index);
        // The ring is 0.35 wide, set 0.25 in from the rim; the 0.012 lift keeps it off the plane y
        // = 0.
        m.Disc(Structure, IslandRadius - 0.25f, IslandRadius - 0.6f).Sides(18).At(0, 0.012f, 0);
    }

    protected override void Ornament(MeshBuilder m, int index) => FireTempleProps.Brazier(m);
}

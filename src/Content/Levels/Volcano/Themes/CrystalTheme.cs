/*
 * Fills the inherited sky, palette and material properties in its constructor and supplies a shard
 * cluster as the ornament.
 */
namespace PebbleDash.Content;

/// <summary>Blue gloom under arches of rock, lit by crystals.</summary>
sealed class CrystalTheme : BasaltTheme
{
    public CrystalTheme()
    {
        Atmosphere = Air(zenith: 0x0a1038, horizon: 0x27589c, sunlight: 0xe2f2ff, shade: 0x7484cc, stars: 0.8f);
        Colors = Color.Hues(0xbcd0f0, 0xf6ecd4, 0xe8ecff);
        Earth = 0x303a72;
        Structure = 0x5668b0;
        Underglow = Color.Hex(0x7a3a8c);
        Vehicle = new Paint(0xd9f59a).Patterned(Pattern.Tiles, 0x93bd62);
    }

    /// <summary>
    /// Even indices take Aqua and odd ones Amethyst, so neighbours alternate: 0 Aqua, 1 Amethyst, 2
    /// Aqua.
    /// </summary>
    protected override void Ornament(MeshBuilder m, int index) =>
        ShardProps.Cluster(m, index % 2 == 0 ? ShardProps.Aqua : ShardProps.Amethyst, 2, index);
}

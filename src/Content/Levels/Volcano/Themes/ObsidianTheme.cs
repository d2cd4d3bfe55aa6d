/*
 * Fills the inherited palette and sky in its constructor and supplies shard blades as the
 * ornament.
 */
namespace PebbleDash.Content;

/// <summary>Black glass under a violet dusk.</summary>
sealed class ObsidianTheme : BasaltTheme
{
    public ObsidianTheme()
    {
        // The with expression takes what Air returns and replaces only SunDisc, so the five
        // arguments here still count.
        Atmosphere = Air(zenith: 0x3c2a8e, horizon: 0xff98b0, sunlight: 0xffeaf0, shade: 0x8f7cc8, stars: 0.25f) with
        {
            SunDisc = new(-0.8f, 0.14f, 0.8f),
        };
        Colors = Color.Hues(0xb9a8f2, 0xd6ccfa, 0x9fb0f5);
        Earth = Finishes.Shiny(0x2e2650);
        Structure = Finishes.Shiny(0x4d4088);
        Underglow = Color.Hex(0xc8305a);
        Vehicle = new Paint(0x7fe6c4).Patterned(Pattern.Tiles, 0x45ab96);
    }

    protected override void Ornament(MeshBuilder m, int index) => ShardProps.Blades(m, 2.2f);
}

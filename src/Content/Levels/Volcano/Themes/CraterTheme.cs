namespace PebbleDash.Content;

/// <summary>White ash on black rock, under a sky as red as the lava.</summary>
class CraterTheme : BasaltTheme
{
    public CraterTheme()
    {
        Atmosphere = Air(zenith: 0x2a0c28, horizon: 0xe0482e, sunlight: 0xfff0e6, shade: 0x9a7cb0);
        Colors = Color.Hues(0xd8d8ea, 0xb8c4e0, 0xc8e0e4);
        Earth = 0x30263a;
        Structure = 0x50446a;
        Vehicle = new Paint(0x6fd0f0).Patterned(Pattern.Cracks, 0x3a8cb8, 2.6f);
    }

    protected override void Ornament(MeshBuilder m, int index) => CraterProps.Horn(m, Earth);
}

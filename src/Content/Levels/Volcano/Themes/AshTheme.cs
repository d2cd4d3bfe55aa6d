namespace PebbleDash.Content;

/// <summary>A bright morning over the lava, where palms still grow in the ash.</summary>
class AshTheme : BasaltTheme
{
    public AshTheme()
    {
        Atmosphere = Air(zenith: 0x4a86e0, horizon: 0xffc9a0, sunlight: 0xfff4e2, shade: 0xa292c8);
        Colors = Color.Hues(0xcfc8e2, 0xa6dc9a, 0xe9e0d2, 0x9fd0dc);
        Structure = 0x8a5c3c;
        Vehicle = new Paint(0x6fd6cf).Patterned(Pattern.Planks, 0x3b9a9c);
    }

    protected override void Ornament(MeshBuilder m, int index) => AshProps.Fern(m);
}

/*
 * Brightens the crater look: what the constructor leaves unset keeps its CraterTheme value, and
 * Goal adds to the inherited goal.
 */
namespace PebbleDash.Content;

/// <summary>The last three stages, on which the night ends.</summary>
sealed class SunriseTheme : CraterTheme
{
    public SunriseTheme()
    {
        Atmosphere = Air(zenith: 0x5a6ee0, horizon: 0xffc884, sunlight: 0xfff8e6, shade: 0xac94c8) with
        {
            SunDisc = new(-0.9f, 0.13f, 0.75f),
        };
        Colors = Color.Hues(0xf4f0ff, 0xcfe4ff);
    }

    public override void Goal(MeshBuilder m)
    {
        base.Goal(m);
        // The using scope limits the offset to the wings.
        using (m.At(0, -3.4f, 15))
            CraterProps.GoldenWings(m);
    }

    protected override void Ornament(MeshBuilder m, int index) => FireTempleProps.Brazier(m);
}

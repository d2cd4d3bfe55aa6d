namespace PebbleDash.Content;

/// <summary>The same morning, out on the water.</summary>
sealed class SurfTheme : AshTheme
{
    public SurfTheme()
    {
        Atmosphere = Atmosphere with { Zenith = Color.Hex(0x3a92f0), Horizon = Color.Hex(0xffdcbc) };
        Underglow = Color.Hex(0x1f7f96);
        Colors = Color.Hues(0xcfc8e2, 0xb4dc84, 0xf0e2c8);
    }
}

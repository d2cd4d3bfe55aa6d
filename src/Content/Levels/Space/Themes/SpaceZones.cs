/*
 * Holds one ready theme for each zone, built once and shared by whatever asks for it. SpaceLevel
 * starts on Docks, and its stage methods enter the other three in turn. Night gives all four the
 * same sun, stars and fog, so that just three sky colours differ between them.
 */
namespace PebbleDash.Content;

/// <summary>The four parts of the station. Each has its own neon, and tints the band of light across the sky.</summary>
static class SpaceZones
{
    public static StationTheme Docks { get; } =
        new(Color.Hex(0x3fe4ff))
        {
            Atmosphere = Night(zenith: 0x080826, band: 0x2f2f8f, nadir: 0x0a0c33),
            Colors = Color.Hues(0x4db8ff, 0xffcf4a, 0xf1f3ff, 0xbcb0ff),
        };

    public static StationTheme SolarWings { get; } =
        new(Color.Hex(0x38c8ff))
        {
            Atmosphere = Night(zenith: 0x050b28, band: 0x16478f, nadir: 0x060e30),
            Colors = Color.Hues(0xffcf4a, 0xf1f3ff, 0x5fe0c8),
            Ground = SpacePaints.Panelled(Color.Hex(0xffe9b0), 2.4f),
        };

    public static StationTheme Belt { get; } =
        new BeltTheme(Color.Hex(0x5fe8ff))
        {
            Atmosphere = Night(zenith: 0x10062a, band: 0x5c2688, nadir: 0x160833),
            Colors = Color.Hues(0xeee4ff, 0xc4e8ff, 0xffefc8),
        };

    public static StationTheme Core { get; } =
        new(Color.Hex(0x4dffb8))
        {
            Atmosphere = Night(zenith: 0x040f22, band: 0x0f5a72, nadir: 0x05142c),
            Colors = Color.Hues(0xf1f3ff, 0xc8b8ff, 0x5fd0ff, 0xc8f060),
            Ground = SpacePaints.Panelled(Color.Hex(0xd6fff0), 2.4f),
        };

    /// <summary>
    /// The band becomes the horizon colour. The sun's direction points down, at y = -0.75 before
    /// normalizing, so the light falls from above.
    /// </summary>
    static Atmosphere Night(int zenith, int band, int nadir) =>
        new()
        {
            SunDirection = Vector3.Normalize(new(0.55f, -0.75f, 0.3f)),
            Sunlight = Color.Hex(0xfffaf0),
            Shade = Color.Hex(0x8684d0),
            Zenith = Color.Hex(zenith),
            Horizon = Color.Hex(band),
            Nadir = Color.Hex(nadir),
            Stars = 1,
            FogStart = 32,
            FogEnd = 270,
        };
}

/*
 * Defines the skies that the level's themes pass through, from sunset to twilight, with two blends
 * between them. Static initialisers run from top to bottom, so Sunset must stay above Twilight,
 * and both above the blends that read them.
 */
namespace PebbleDash.Content;

/// <summary>The evening as it passes during the climb.</summary>
static class TowerSkies
{
    public const float SunBearing = 42;

    public static Atmosphere Sunset { get; } =
        new()
        {
            SunDirection = Vector3.Normalize(new Vector3(-0.55f, -0.8f, 0.22f)),
            SunDisc = SunAt(degrees: 6),
            Sunlight = Color.Hex(0xffe2b0),
            Shade = Color.Hex(0x9c88cc),
            Zenith = Color.Hex(0x6558c4),
            Horizon = Color.Hex(0xffab7e),
            Nadir = Color.Hex(0x4a55b0),
            StarsOnlyAbove = true,
            FogStart = 55,
            FogEnd = 330,
        };

    /// <summary>
    /// Whatever is not named here, such as the fog and the direction of the light, carries over
    /// from Sunset.
    /// </summary>
    public static Atmosphere Twilight { get; } =
        Sunset with
        {
            SunDisc = SunAt(degrees: 1),
            Sunlight = Color.Hex(0xffd2b0),
            Shade = Color.Hex(0x8680cc),
            Zenith = Color.Hex(0x2a2878),
            Horizon = Color.Hex(0xf0839a),
            Nadir = Color.Hex(0x2c3488),
            Stars = 1,
        };

    public static Atmosphere Afterglow { get; } = Atmosphere.Lerp(Sunset, Twilight, 0.3f);

    public static Atmosphere Dusk { get; } = Atmosphere.Lerp(Sunset, Twilight, 0.65f);

    /// <summary>
    /// A negative pitch looks upwards, so degrees is the height above the horizon. This sets the
    /// disc alone; the light falls along SunDirection.
    /// </summary>
    static Vector3 SunAt(float degrees) => Quaternion.Euler(-degrees, SunBearing, 0).Turn(Vector3.Forward);
}

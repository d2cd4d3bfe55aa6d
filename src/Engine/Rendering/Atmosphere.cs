namespace PebbleDash.Engine;

/// <summary>The light and air of a place. The defaults are a sunny day.</summary>
public sealed record Atmosphere
{
    /// <summary>The way that sunlight travels.</summary>
    public Vector3 SunDirection { get; init; } = Vector3.Normalize(new Vector3(-0.5f, -0.8f, 0.35f));

    /// <summary>
    /// The way to the sun's disc, if that is not where its light comes from: a sun may be seen to set while shadows
    /// stay short enough to judge a landing by.
    /// </summary>
    public Vector3? SunDisc { get; init; }

    public Vector3 ToSunDisc => (SunDisc ?? -SunDirection).Normalized();

    public Color Sunlight { get; init; } = Color.Hex(0xfff6e0);

    /// <summary>The light where the sun does not reach.</summary>
    public Color Shade { get; init; } = Color.Hex(0x9a9ad6);

    public Color Zenith { get; init; } = Color.Hex(0x3f9bff);

    /// <summary>Also the colour of the fog, and of a screen that no camera draws to.</summary>
    public Color Horizon { get; init; } = Color.Hex(0xc9ecff);

    public Color Nadir { get; init; } = Color.Hex(0x4aa3ff);

    /// <summary>How bright the stars are, from 0 to 1.</summary>
    public float Stars { get; init; }

    /// <summary>There are no stars below the horizon, as over a sea.</summary>
    public bool StarsOnlyAbove { get; init; }

    public float FogStart { get; init; } = 40;

    public float FogEnd { get; init; } = 220;

    public static Atmosphere Lerp(Atmosphere from, Atmosphere to, float t) =>
        new()
        {
            SunDirection = Vector3.Normalize(Vector3.Lerp(from.SunDirection, to.SunDirection, t)),
            SunDisc = Vector3.Lerp(from.ToSunDisc, to.ToSunDisc, t),
            Sunlight = Color.Lerp(from.Sunlight, to.Sunlight, t),
            Shade = Color.Lerp(from.Shade, to.Shade, t),
            Zenith = Color.Lerp(from.Zenith, to.Zenith, t),
            Horizon = Color.Lerp(from.Horizon, to.Horizon, t),
            Nadir = Color.Lerp(from.Nadir, to.Nadir, t),
            Stars = float.Lerp(from.Stars, to.Stars, t),
            StarsOnlyAbove = to.StarsOnlyAbove,
            FogStart = float.Lerp(from.FogStart, to.FogStart, t),
            FogEnd = float.Lerp(from.FogEnd, to.FogEnd, t),
        };
}

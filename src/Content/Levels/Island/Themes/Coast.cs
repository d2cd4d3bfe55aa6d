/*
 * Holds the look of each reach of the islands as an immutable set of air, rock, timber and ground.
 * The reaches are made once and shared, and those after Lagoon borrow from it or from Morning
 * through with, which copies and leaves the source as it was. A change to Morning therefore
 * reaches each coast that doesn't override that value.
 */
namespace PebbleDash.Content;

/// <summary>The light, stone and timber of one reach of the islands.</summary>
sealed record Coast(Atmosphere Air, Color Rock, Color WetRock, Color Timber, Paint Ground)
{
    /// <summary>
    /// Must stay above the coasts, as static initialisers run in order and those below read it.
    /// Lagoon likewise has to come before the coasts that borrow from it.
    /// </summary>
    static readonly Atmosphere Morning = new()
    {
        SunDirection = Vector3.Normalize(new(-0.55f, -0.78f, 0.25f)),
        Sunlight = Color.Hex(0xfffae8),
        Shade = Color.Hex(0x97aadb),
        Zenith = Color.Hex(0x1f8ff5),
        Horizon = Color.Hex(0xc6f4ff),
        Nadir = Color.Hex(0x18a8dc),
        FogStart = 60,
        FogEnd = 270,
    };

    public static Coast Lagoon { get; } =
        new(Morning, Color.Hex(0xe9b77c), Color.Hex(0xa9785c), Color.Hex(0xe0a562), Seaside.Sand);

    public static Coast Village { get; } = Lagoon with { Timber = Color.Hex(0xeab571) };

    public static Coast Stacks { get; } =
        new(
            Morning with
            {
                Zenith = Color.Hex(0x2a7bea),
                Horizon = Color.Hex(0xd6efff),
            },
            Color.Hex(0xf7ead2),
            Color.Hex(0x9b93ad),
            Lagoon.Timber,
            Seaside.Turf
        );

    /// <summary>
    /// Fog closes in from 22 to 160 here, against 60 to 270 in Morning, so far things fade much
    /// sooner.
    /// </summary>
    public static Coast Reef { get; } =
        new(
            Morning with
            {
                Sunlight = Color.Hex(0xe6f7ee),
                Shade = Color.Hex(0x7f9cc4),
                Zenith = Color.Hex(0x2f6f9e),
                Horizon = Color.Hex(0xa2dcd6),
                Nadir = Color.Hex(0x2a93ad),
                FogStart = 22,
                FogEnd = 160,
            },
            Color.Hex(0x8790b4),
            Color.Hex(0x48507c),
            Color.Hex(0xcd9a66),
            new Paint(0xe8dfc2).Patterned(Pattern.Speckles, 0xd2c8ab, 2.4f)
        );

    public static Coast Cove { get; } =
        new(
            Morning with
            {
                SunDirection = Vector3.Normalize(new(-0.72f, -0.58f, 0.2f)),
                SunDisc = Vector3.Normalize(new(0.5f, 0.07f, 0.86f)),
                Sunlight = Color.Hex(0xffe9c4),
                Shade = Color.Hex(0xa48fd0),
                Zenith = Color.Hex(0x7a6ce0),
                Horizon = Color.Hex(0xffd0a0),
                Nadir = Color.Hex(0x5a9fd8),
                FogStart = 45,
                FogEnd = 230,
            },
            Color.Hex(0xb894c8),
            Color.Hex(0x63528f),
            Lagoon.Timber,
            Seaside.Sand
        );
}

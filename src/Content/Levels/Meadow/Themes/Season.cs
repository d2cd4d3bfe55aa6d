/*
 * Holds the colours and light that the meadow's drawing code reads. The ready-made seasons take
 * their air from Morning, directly or through Autumn, and override just what differs. Drawing code
 * uses Grass and Turf for the ground, and picks from the colour lists through Leaf and Petal with
 * a running number or seed.
 */
namespace PebbleDash.Content;

/// <summary>The colours and the light of ten stages of the meadow.</summary>
sealed record Season(Color Grass, Color[] Leaves, Color[] Petals, Atmosphere Air)
{
    /// <summary>
    /// Must stay above the seasons, which read it while static members are being set in textual
    /// order.
    /// </summary>
    static readonly Atmosphere Morning = new()
    {
        SunDirection = Vector3.Normalize(new(-0.55f, -0.75f, 0.4f)),
        Shade = Color.Hex(0xaaa8e0),
        Zenith = Color.Hex(0x2f8dff),
        Horizon = Color.Hex(0xc4ebff),
        Nadir = Color.Hex(0x3f9df7),
        FogStart = 50,
        FogEnd = 195,
    };

    public static Season Spring { get; } =
        new(
            Color.Hex(0x86dc4c),
            Color.Hues(0x3fc45a, 0x72d94c, 0x23ad68),
            Color.Hues(0xffffff, 0xffe14d, 0xff9bd0),
            Morning
        );

    /// <summary>
    /// The sun, shade and fog remain Morning's.
    /// </summary>
    public static Season Summer { get; } =
        new(
            Color.Hex(0xa6dc42),
            Color.Hues(0x2fae55, 0x58c444, 0x1f9a62),
            Color.Hues(0xffd21f, 0xb48cff, 0xffffff),
            Morning with
            {
                Zenith = Color.Hex(0x1f9cf5),
                Horizon = Color.Hex(0xd6f7f4),
                Nadir = Color.Hex(0x2fb4e8),
            }
        );

    public static Season Blossom { get; } =
        new(
            Color.Hex(0x6fdc86),
            Color.Hues(0xffa3d1, 0xffd0e8, 0xe79bff),
            Color.Hues(0xffffff, 0xffb3dc, 0x9fd4ff),
            Morning with
            {
                Zenith = Color.Hex(0x5a92ff),
                Horizon = Color.Hex(0xf3e2ff),
                Nadir = Color.Hex(0x7aa4ff),
                Shade = Color.Hex(0xb8a8e6),
            }
        );

    /// <summary>
    /// The sun's X changes sign, so the light falls from the other side. Shade and fog remain
    /// Morning's.
    /// </summary>
    public static Season Autumn { get; } =
        new(
            Color.Hex(0xb4e04e),
            Color.Hues(0xffa22e, 0xffd83d, 0xffbb45),
            Color.Hues(0xffffff, 0xffb02e, 0xc79bff),
            Morning with
            {
                SunDirection = Vector3.Normalize(new(0.5f, -0.76f, 0.42f)),
                Sunlight = Color.Hex(0xfff3da),
                Zenith = Color.Hex(0x4fa8ff),
                Horizon = Color.Hex(0xffe8c4),
                Nadir = Color.Hex(0xffb58c),
            }
        );

    /// <summary>
    /// Copies Autumn's air, and so its sun direction and Sunlight. It must be declared after
    /// Autumn, which would otherwise still be null here.
    /// </summary>
    public static Season Summit { get; } =
        new(
            Color.Hex(0x7fe3a4),
            Color.Hues(0x8f8cff, 0x4fd6d0, 0xc996ff),
            Color.Hues(0xffffff, 0xffe680, 0xffa8e0),
            Autumn.Air with
            {
                Zenith = Color.Hex(0x6a72f5),
                Horizon = Color.Hex(0xffd9d2),
                Nadir = Color.Hex(0x9488f5),
                Shade = Color.Hex(0xb4a0e6),
            }
        );

    public Paint Turf => new Paint(Grass).Etched(Pattern.Checker, 0.06f, 2);

    /// <summary>
    /// Wraps round the list: with three leaves, index 4 gives leaf 1. An index whose remainder is
    /// negative throws, and so does an empty list, by dividing by zero.
    /// </summary>
    public Color Leaf(int index) => Leaves[index % Leaves.Length];

    /// <summary>
    /// Wraps as Leaf does, but by its own length, so the two lists may differ in size.
    /// </summary>
    public Color Petal(int index) => Petals[index % Petals.Length];
}

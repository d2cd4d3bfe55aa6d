namespace PebbleDash.Engine;

/// <summary>How interface particles are born, move and look. Lengths are interface units.</summary>
public sealed record UiParticleStyle
{
    /// <summary>One shot of tumbling paper.</summary>
    public static UiParticleStyle Confetti { get; } =
        new()
        {
            Burst = 60,
            Lifetime = 2.6f,
            Speed = 1900,
            Spread = 70,
            Gravity = 900,
            Drag = 2.2f,
            Size = new Vector2(30, 18),
            Spin = 420,
            Tumbles = true,
            Colors =
            [
                .. new[] { 0xff4757, 0xffc21f, 0x54dc6b, 0x36a9ff, 0xa574ff, 0xffffff }.Select(c => Color.Hex(c)),
            ],
        };

    /// <summary>Glints that come and go all over the rectangle. Give them a <see cref="Sprite"/>.</summary>
    public static UiParticleStyle Sparkles { get; } =
        new()
        {
            PerSecond = 7,
            Lifetime = 1,
            Speed = 24,
            Size = new Vector2(52),
            Spin = 60,
            Twinkles = true,
        };

    public int Burst { get; init; }

    /// <summary>Born in every second until the system is stopped.</summary>
    public float PerSecond { get; init; }

    public float Lifetime { get; init; } = 1;

    public float Speed { get; init; }

    /// <summary>Degrees clockwise from straight up.</summary>
    public float Direction { get; init; }

    /// <summary>The whole fan, in degrees.</summary>
    public float Spread { get; init; } = 360;

    public float Gravity { get; init; }

    public float Drag { get; init; }

    public Vector2 Size { get; init; } = new(20);

    /// <summary>Degrees a second at most, either way.</summary>
    public float Spin { get; init; }

    /// <summary>Turns over like falling paper.</summary>
    public bool Tumbles { get; init; }

    /// <summary>Swells and shrinks over its life.</summary>
    public bool Twinkles { get; init; }

    /// <summary>Plain rectangles without one.</summary>
    public Picture? Sprite { get; init; }

    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];
}

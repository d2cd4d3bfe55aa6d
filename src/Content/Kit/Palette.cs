namespace PebbleDash.Content;

/// <summary>The interface's colours. Each bright one has a meaning that every screen keeps to.</summary>
public static class Palette
{
    /// <summary>Every outline.</summary>
    public static Color Ink { get; } = Color.Hex(0x23204a);

    /// <summary>Go ahead.</summary>
    public static Color Green { get; } = Color.Hex(0x54dc6b);

    /// <summary>Neutral.</summary>
    public static Color Blue { get; } = Color.Hex(0x36a9ff);

    /// <summary>Paid with a video.</summary>
    public static Color Orange { get; } = Color.Hex(0xff9f38);

    /// <summary>Close, or alert.</summary>
    public static Color Red { get; } = Color.Hex(0xff4757);

    /// <summary>Props.</summary>
    public static Color Purple { get; } = Color.Hex(0xa574ff);

    /// <summary>Coins.</summary>
    public static Color Gold { get; } = Color.Hex(0xffc21f);

    /// <summary>Off, or not to be had.</summary>
    public static Color Grey { get; } = Color.Hex(0x9ba3cc);

    /// <summary>The face of a box.</summary>
    public static Color Paper { get; } = Color.Hex(0xfff6e0);

    /// <summary>A hollow in the face of a box.</summary>
    public static Color Sand { get; } = Color.Hex(0xf5dfb4);

    /// <summary>Tracks, pills and dark panels.</summary>
    public static Color Navy { get; } = Color.Hex(0x45408a);

    /// <summary>What lies between a pop-up and the screen behind it.</summary>
    public static Color Dim { get; } = Color.Hex(0x17143a, 0.72f);
}

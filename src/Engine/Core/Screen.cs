namespace PebbleDash.Engine;

/// <summary>The picture that the game is drawn into. Screen points are pixels from the bottom left, y up.</summary>
public static class Screen
{
    static readonly RunLocal<Vector2> s_size = new(() => new Vector2(1280, 720));

    /// <summary>Set by the window.</summary>
    public static ref Vector2 Size => ref s_size.Value;

    public static int Width => (int)Size.X;

    public static int Height => (int)Size.Y;
}

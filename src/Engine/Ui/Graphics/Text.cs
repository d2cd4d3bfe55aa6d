namespace PebbleDash.Engine;

/// <summary>
/// A font file under the asset root. A missing file, or a character that it lacks, gets a system font.
/// </summary>
public sealed record FontAsset(string Path)
{
    public static FontAsset Default { get; } = new("Assets/GameMain/Fonts/Pebble.ttf");
}

/// <summary>
/// Lettering in a rectangle. Unlike other graphics it lets the pointer through unless told otherwise.
/// </summary>
public sealed class Text : Graphic
{
    public Text() => RaycastTarget = false;

    public string Value { get; set; } = "";

    public FontAsset Font { get; set; } = FontAsset.Default;

    /// <summary>A text that would not fit its rectangle is set smaller.</summary>
    public float FontSize { get; set; } = 40;

    /// <summary>A point of the rectangle, such as <see cref="Anchor.Left"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    /// <summary>Breaks lines at the rectangle's width. A line feed always breaks.</summary>
    public bool Wrap { get; set; }

    /// <summary>How far the outline reaches beyond the letters.</summary>
    public float OutlineWidth { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>How far below the letters a copy in the outline's colour lies.</summary>
    public float ShadowDrop { get; set; }
}

namespace PebbleDash.Content;

public static partial class Kit
{
    const float LineHeight = 1.5f;
    const float OutlinePerSize = 0.115f;
    const float DropPerSize = 0.06f;

    extension(UiRect parent)
    {
        /// <summary>
        /// One line of white lettering with an ink outline. It shrinks rather than overflow its width.
        /// </summary>
        public Text AddLabel(string name, string text = "", float size = 44, float width = 600) =>
            parent
                .AddRect(name, width, size * LineHeight)
                .Attach(
                    new Text
                    {
                        Value = text,
                        FontSize = size,
                        OutlineColor = Palette.Ink,
                        OutlineWidth = MathF.Min(size * OutlinePerSize, 2 * Outline),
                        ShadowDrop = size * DropPerSize,
                    }
                );

        /// <summary>Dark, wrapping lettering for the face of a box.</summary>
        public Text AddNote(string name, string text = "", float size = 40, float width = 600, int lines = 1) =>
            parent
                .AddRect(name, width, size * LineHeight * lines)
                .Attach(
                    new Text
                    {
                        Value = text,
                        FontSize = size,
                        Color = Palette.Navy,
                        Wrap = lines > 1,
                    }
                );
    }

    /// <summary>The form fills in the dictionary's text for this key when it is created.</summary>
    public static Text Keyed(this Text text, string key) =>
        Placement.Changed(text, () => text.Owner.Attach(new StringKey(key)));

    public static Text Aligned(this Text text, Vector2 alignment) =>
        Placement.Changed(text, () => text.Alignment = alignment);
}

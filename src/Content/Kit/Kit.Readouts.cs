namespace PebbleDash.Content;

public static partial class Kit
{
    extension(UiRect parent)
    {
        /// <summary>
        /// An outlined track. Returns its child "Value", which is filled from the left and starts empty.
        /// </summary>
        /// <param name="width">Of the full bar; the track is larger by its outline.</param>
        public RoundedImage AddBar(string name, Color color, float width, float height = 40)
        {
            var track = parent.AddPatch(name, Palette.Navy, width + 2 * Outline, height + 2 * Outline).Outlined();
            var bar = track.UiRect.AddPatch("Value", color.Lighter(0.4f)).Stretch(Outline);
            bar.GradientTo = color;
            return bar.Filled(FillMethod.Horizontal, 0);
        }

        /// <summary>A dark pill with the children "Icon" and "Num". Returns the number.</summary>
        public Text AddCounter(string name, Picture icon, float width = 280, float height = 68)
        {
            var pill = parent.AddPatch(name, Palette.Navy, width, height).Outlined().UiRect;
            pill.AddIcon("Icon", icon, height * 1.4f).At(Anchor.Left, height * 0.35f, 2);
            return pill.AddLabel("Num", "0", height * 0.62f).Stretch(height * 1.1f, 0, height * 0.35f, 0);
        }

        /// <summary>A red disc on the parent's top right corner. Returns its child "Num".</summary>
        public Text AddBadge(string name, float size = 60)
        {
            var disc = parent.AddPatch(name, Palette.Red, size, size).Outlined().At(Anchor.TopRight, -10, -10);
            return disc.UiRect.AddLabel("Num", "0", size * 0.58f).Stretch(4);
        }

        /// <summary>An alert on the parent's top right corner.</summary>
        public UiRect AddRedDot()
        {
            var mark = parent.AddBadge("RedDot", 50);
            mark.Value = "!";
            return (UiRect)mark.Owner.Parent!;
        }

        /// <summary>Says on the parent's top right corner that it costs a video.</summary>
        public Image AddVideoMark() =>
            parent.AddIcon("Ad", Pictures.Video, 68).At(Anchor.TopRight, -12, -10).Tilted(-8);

        /// <summary>A small coloured pill. Returns its child "Text".</summary>
        public Text AddTag(string name, Color color, float width, float height = 52) =>
            parent
                .AddPatch(name, color, width, height)
                .Outlined(5)
                .UiRect.AddLabel("Text", "", height * 0.56f)
                .Stretch(14, 0, 14, 0);
    }

    /// <summary>The rectangle around a part: the track of a bar, the pill of a counter, the disc of a badge.</summary>
    public static UiRect Frame(this Component part) => (UiRect)part.Owner.Parent!;
}

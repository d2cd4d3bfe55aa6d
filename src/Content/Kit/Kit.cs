namespace PebbleDash.Content;

/// <summary>
/// What every screen is built from. Each <c>Add</c> makes one named child in the middle of its parent and returns the
/// part that a form will want to hold; see <see cref="Placement"/> for moving it. Only controls, dimmers, backdrops
/// and lists take the pointer.
/// </summary>
public static partial class Kit
{
    /// <summary>The width of the ink line around everything.</summary>
    public const float Outline = 6;

    public const float Lip = 10;

    /// <summary>The root of a form's template.</summary>
    public static UiRect NewForm(string name) => new UiRect(name).Stretch();

    extension(UiRect parent)
    {
        /// <summary>An empty rectangle.</summary>
        public UiRect AddRect(string name, float width = 0, float height = 0) =>
            parent.Add(new UiRect(name)).Sized(width, height);

        /// <summary>An empty rectangle that covers its parent.</summary>
        public UiRect AddLayer(string name) => parent.Add(new UiRect(name)).Stretch();

        /// <summary>Lines up its active children, centred.</summary>
        public UiRect AddRow(string name, float spacing) =>
            parent.AddRect(name).With(new HorizontalLayout { Spacing = spacing });

        public Image AddIcon(string name, Picture? picture, float size) => parent.AddPicture(name, picture, size, size);

        /// <summary>Keeps the picture's proportions.</summary>
        public Image AddPicture(string name, Picture? picture, float width, float height) =>
            parent
                .AddRect(name, width, height)
                .Attach(
                    new Image
                    {
                        Sprite = picture,
                        PreserveAspect = true,
                        RaycastTarget = false,
                    }
                );

        /// <summary>A rounded patch of plain colour. Give it a sprite and white to show a cropped picture.</summary>
        public RoundedImage AddPatch(
            string name,
            Color color,
            float width = 0,
            float height = 0,
            float radius = RoundedImage.FullyRound
        ) =>
            parent
                .AddRect(name, width, height)
                .Attach(
                    new RoundedImage
                    {
                        Color = color,
                        Radius = radius,
                        RaycastTarget = false,
                    }
                );

        /// <summary>A chunky box with an outline and a lip. Setting its colour recolours all of it.</summary>
        public RoundedImage AddPanel(string name, Color color, float width = 0, float height = 0, float radius = 36)
        {
            var panel = parent.AddPatch(name, color, width, height, radius).Outlined();
            panel.Lip = Lip;
            return panel;
        }

        /// <summary>Shows what a camera draws, such as the runner's preview.</summary>
        public RawImage AddView(string name, float size) =>
            parent.AddRect(name, size, size).Attach(new RawImage { RaycastTarget = false });
    }

    public static RoundedImage Outlined(this RoundedImage box, float width = Outline, Color? color = null)
    {
        (box.BorderWidth, box.BorderColor) = (width, color ?? Palette.Ink);
        return box;
    }

    public static T Colored<T>(this T graphic, Color color)
        where T : Graphic => Placement.Changed(graphic, () => graphic.Color = color);

    /// <summary>Keeps the pointer from what lies behind the graphic.</summary>
    public static T Blocking<T>(this T graphic)
        where T : Graphic => Placement.Changed(graphic, () => graphic.RaycastTarget = true);

    /// <summary>Makes the image show only a share of itself.</summary>
    public static T Filled<T>(this T image, FillMethod method, float amount = 1, bool reversed = false)
        where T : Image
    {
        (image.Fill, image.FillAmount, image.FillReversed) = (method, amount, reversed);
        return image;
    }
}

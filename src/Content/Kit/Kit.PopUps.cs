namespace PebbleDash.Content;

/// <summary>The parts of a pop-up box that a form needs.</summary>
public sealed record PopUp(UiRect Box, Text Title, Button Close);

public static partial class Kit
{
    const float RibbonAspect = 4.5f;
    const float WidestTitle = 760;

    extension(UiRect parent)
    {
        /// <summary>Darkens the whole parent and keeps the pointer from what lies behind.</summary>
        public Image AddDim(string name = "Dim") => parent.AddLayer(name).Attach(new Image { Color = Palette.Dim });

        /// <summary>
        /// A box with "Title/Text" on a ribbon and "Close" on its corner. They reach 90 units above the box and take up
        /// its top 80. Put a dimmer in first.
        /// </summary>
        public PopUp AddPopUp(string name, float width, float height, Picture? ribbon = null)
        {
            var face = parent.AddPanel(name, Palette.Paper, width, height, 56).Outlined(8).Blocking();
            (face.Lip, face.LipColor) = (18, Palette.Sand.Darker(0.1f));
            var box = face.UiRect;
            var title = box.AddRibbon("Title", ribbon ?? Pictures.RibbonBlue, MathF.Min(width - 170, WidestTitle));
            title.Frame().At(Anchor.Top, 0, -12);
            return new PopUp(box, title, box.AddCloseButton().At(Anchor.TopRight, -22, -22));
        }

        /// <summary>Returns the ribbon's child "Text".</summary>
        public Text AddRibbon(string name, Picture ribbon, float width)
        {
            var height = width / RibbonAspect;
            var band = parent.AddPicture(name, ribbon, width, height).UiRect;
            return band.AddLabel("Text", "", height * 0.4f, width * 0.72f).At(0, height * 0.125f);
        }

        /// <summary>A hollow in the face of a box, to set a picture or a row apart.</summary>
        public RoundedImage AddWell(string name, float width, float height) =>
            parent.AddPatch(name, Palette.Sand, width, height, 32);
    }
}

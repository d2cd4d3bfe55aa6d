/*
 * Builds the parkour pop-ups for a newly unlocked level, a skin offered for a video and a level
 * skipped for a video. Each starts as a hidden layer with a dimmer, and the pop-up box is added
 * after the dimmer so that it lies above it. The two offers share AddOffer, which lays out the box
 * and returns a well that the caller fills with its own pictures. Showing the panels and handling
 * the buttons is left to the receiver of the returned parts.
 */
namespace PebbleDash.Content;

/// <summary>A pop-up that offers something for a video.</summary>
sealed record VideoOffer(UiRect Panel, UiRect Box, Button Accept, Button Close);

/// <summary>The three pop-ups of a parkour level.</summary>
static class HudPopUps
{
    public static (UiRect Panel, UiRect Box, RoundedImage Cover, Button Close) AddLevelUnlocked(UiRect parent)
    {
        var panel = parent.AddLayer("LevelUnlocked").Hidden();
        panel.AddDim();
        var (box, title, close) = panel.AddPopUp("Box", 880, 680, Pictures.RibbonGreen);
        title.Keyed("Game.LevelUnlocked");
        var frame = box.AddPatch("Frame", Palette.Ink, 760, 434, 38).At(0, 14).UiRect;
        // The cover has no size of its own: it fills the frame except for the outline's width, so
        // a change of the frame's size carries over to it.
        var cover = frame.AddPatch("Cover", Color.White, radius: 32).Stretch(Kit.Outline);
        frame.AddSparkles("Sparkles", 800, 470);
        box.AddNote("Note", width: 780).Keyed("Game.LevelUnlockedNote").At(Anchor.Bottom, 0, 80);
        return (panel, box, cover, close);
    }

    public static (VideoOffer Offer, Image Portrait) AddSkinOffer(UiRect parent)
    {
        var panel = parent.AddLayer("SkinOffer").Hidden();
        panel.AddDim();
        var (offer, well) = AddOffer(panel, "Game.SkinOffer", Pictures.RibbonPurple, wellHeight: 400);
        well.AddRays("Rays", 400, Palette.Gold);
        // The portrait is created empty and returned, because which skin is on offer is not known
        // while the HUD is being built.
        var portrait = well.AddIcon("Portrait", null, 380);
        well.AddSparkles("Sparkles", 480, 340);
        return (offer, portrait);
    }

    public static VideoOffer AddSkipOffer(UiRect parent)
    {
        var panel = parent.AddLayer("SkipOffer").Hidden();
        // The player may go on playing, so the dimmer is light and lets the pointer through.
        panel.AddDim().Colored(Palette.Dim.WithAlpha(0.4f)).RaycastTarget = false;
        var (offer, well) = AddOffer(panel, "Game.SkipOffer", Pictures.RibbonBlue, wellHeight: 250);
        // The pictures read from left to right as a move from this flag to the next: the faded one
        // at -200 is left behind, and the larger one at 200 stands before the rays.
        well.AddIcon("From", Pictures.Flag, 130).Colored(Color.White.WithAlpha(0.45f)).At(-200, -10);
        well.AddIcon("Arrows", Pictures.Skip, 130).Owner.Attach(new UiIdleMotion { Breathe = 0.08f, Period = 0.9f });
        well.AddRays("Rays", 250, Palette.Gold).At(190, 0);
        well.AddIcon("To", Pictures.Flag, 180).At(200, 0);
        return offer;
    }

    /// <param name="key">Of the title. The note and the button have this key with "Note" and "Accept" after it.</param>
    static (VideoOffer Offer, UiRect Well) AddOffer(UiRect panel, string key, Picture ribbon, float wellHeight)
    {
        // The box is 380 higher than its well: 100 above the well and 280 below it for the note
        // and the button. A well of 400 gives a box of 780, and one of 250 gives 630. The note and
        // button are placed from the bottom, so they keep their distance from the well at any
        // height.
        var (box, title, close) = panel.AddPopUp("Box", 800, wellHeight + 380, ribbon);
        title.Keyed(key);
        var well = box.AddWell("Well", 680, wellHeight).Pinned(Anchor.Top, 0, -100).UiRect;
        // A new offer therefore needs three texts. For "Game.SkipOffer" they are that key,
        // "Game.SkipOfferNote" and "Game.SkipOfferAccept".
        box.AddNote("Note", width: 700).Keyed($"{key}Note").At(Anchor.Bottom, 0, 228);
        var accept = box.AddButton("Accept", Palette.Orange, 400).WithKeyedCaption($"{key}Accept", Pictures.Video);
        return (new VideoOffer(panel, box, accept.At(Anchor.Bottom, 0, 114), close), well);
    }
}

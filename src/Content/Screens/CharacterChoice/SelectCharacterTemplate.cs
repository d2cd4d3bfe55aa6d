/*
 * Builds the form for choosing between two runners and binds its parts to a UISelectCharacter.
 * Both highlights are added before the cards, so that each lies behind its card and shows only
 * around it. The parts numbered 1 stand on the left and those numbered 2 on the right, and the
 * hand's stops are listed in the same order.
 */
namespace PebbleDash.Content;

/// <summary>Two runners on cards, with a hand that points at each in turn.</summary>
static class SelectCharacterTemplate
{
    /// <summary>
    /// With cards 400 wide, this leaves 60 between them, and 32 between the rims of 428.
    /// </summary>
    const float CardX = 230;

    /// <summary>The hand's stops, each a little inside a card's middle.</summary>
    const float HandStopX = 200;

    public static UiRect Build()
    {
        var form = Kit.NewForm("SelectCharacterForm");
        form.AddDim();
        form.AddRibbon("Title", Pictures.RibbonBlue, 900).Frame().At(0, 370);
        var (firstLight, secondLight) = (AddHighlight(form, "Light1", -CardX), AddHighlight(form, "Light2", CardX));
        var first = AddCard(form, "Character1", Palette.Blue, -CardX);
        var second = AddCard(form, "Character2", Palette.Purple, CardX);
        return form.With(
            new UISelectCharacter
            {
                skinIndexs = [0, 1],
                _handMovePos = [new(-HandStopX, 0), new(HandStopX, 0)],
                img1 = firstLight,
                img2 = secondLight,
                btnCharacter1 = first.Card,
                portrait1 = first.Portrait,
                btnCharacter2 = second.Card,
                portrait2 = second.Portrait,
                hand = form.AddRect("Pointer").At(0, -190).AddHand().UiRect,
            }
        );
    }

    static UiRect AddHighlight(UiRect form, string name, float x)
    {
        var light = form.AddRect(name).At(x, 0).Hidden();
        light.AddRays("Rays", 900);
        // The rim reaches 14 past the card on each side, and its radius is the card's 48 plus 14,
        // so it is equally wide round the corners.
        light.AddPatch("Rim", Palette.Gold, 428, 528, 62).Outlined(4, Color.White);
        return light;
    }

    static (Button Card, Image Portrait) AddCard(UiRect form, string name, Color color, float x)
    {
        var card = form.AddButton(name, color, 400, 500).At(x, 0);
        var face = card.Owner.Get<RoundedImage>();
        (face.Radius, face.Lip, face.Color) = (48, 18, color.Lighter(0.6f));
        return (card, card.UiRect.AddIcon("Portrait", null, 420).At(0, 14));
    }
}

/*
 * Builds the legacy skin form on the same card grid and offer buttons as the skin box, with names
 * of its own. Build fills the left column with the portrait, counters and actions, and AddCards
 * puts the grid at the right. UISkin gets the raw parts of the cards, and no SkinCard is attached
 * to them.
 */
namespace PebbleDash.Content;

/// <summary>
/// The legacy skin form: the selected skin's portrait at the left of a box, and the cards at its right.
/// </summary>
static class LegacySkinTemplate
{
    /// <summary>
    /// Centre of the left column. The well, 560 wide, runs from -660 to -100, and the cards, 4 *
    /// 164 + 3 * 14 = 698 wide around 310, start at -39.
    /// </summary>
    const float PortraitX = -380;

    static readonly Travel BoxTravel = new(new(0, -200), new(0, 40));

    public static SceneObject Build()
    {
        var form = Kit.NewForm("SkinForm");
        form.AddDim();
        var (box, _, close) = form.AddPopUp("Box", 1440, 850, Pictures.RibbonPurple);
        box.AddWell("Well", 560, 600).At(PortraitX, -72);
        box.AddPicture("Podium", null, 400, 206).At(PortraitX, -190);
        var portrait = box.AddIcon("Portrait", null, 380).At(PortraitX, 24);
        var actions = box.AddRect("Actions").At(PortraitX, -300);
        var equip = actions.AddPanel("Equi", Palette.Green, 360, 120).Blocking().Owner.Attach(new Button());
        // White as the disabled colour is meant to leave the green as it is while the button
        // cannot be pressed.
        equip.WithCaption().DisabledColor = Color.White;
        // The names are this form's own, but their order must stay that of the parameters, since
        // it fixes each offer's place in the list.
        var offers = SkinBoxTemplate.AddOffers(actions, "Buy_coin", "Ad", "SignIn", "Buy_fragment", "SpecialFragment");
        return form.With(
            new UISkin
            {
                box = box,
                boxTravel = BoxTravel,
                closeBtn = close,
                selectCharacter = portrait,
                equipBtn = equip,
                offers = offers,
                coinText = AddCounter(box, "Coins", PortraitX - 135),
                tmp_fragment = AddCounter(box, "Fragments", PortraitX + 160),
                cards = AddCards(box),
            }
        );
    }

    static List<SkinCardParts> AddCards(UiRect box)
    {
        // The returned grid is needed only to place it; the form works with the parts, which are
        // in skin order.
        SkinCardTemplate.AddGrid(box, new Vector2(164, 160), "Character", out var cards).At(310, -30);
        return cards;
    }

    static Text AddCounter(UiRect box, string name, float x)
    {
        var count = box.AddCounter(name, Pictures.Coin, 240, 56);
        // Moves the frame, so the icon goes along, while the caller gets only the text to update.
        count.Frame().At(x, 282);
        return count;
    }
}

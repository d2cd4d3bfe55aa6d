/*
 * Builds the skin box with its grid of cards, and the group of buttons that goes with it. AddBox
 * gets the grid and the parts of its cards from SkinCardTemplate, then attaches a SkinCard to each
 * card. AddActions makes the two equip buttons and calls AddOffers, which a form with other button
 * names can also call directly. The caller receives the pieces and has to place the action group
 * itself.
 */
namespace PebbleDash.Content;

/// <summary>The menu's skin box, and the buttons that act on the selected skin.</summary>
static class SkinBoxTemplate
{
    /// <summary>
    /// The pop-up inside is 723 - 22 = 701 wide, and a row of four cards takes 4 * 150 + 3 * 14 =
    /// 642, so there is little room for wider cards.
    /// </summary>
    const float Width = 723;
    const float Height = 1040;

    // The lowest row ends above the strip of a banner at the foot of a 16:9 screen, whose corner the box reaches.
    static readonly Vector2 CardSize = new(150, 176);
    const float CardsY = 22;

    public static (UiRect Panel, UiRect Cards, Button Close) AddBox(UiRect form)
    {
        var panel = form.AddRect("SkinBox", Width, Height).Pinned(Anchor.Right);
        var (box, title, close) = panel.AddPopUp("Box", Width - 22, Height - 70, Pictures.RibbonPurple);
        box.Pinned(Anchor.BottomLeft, 4, 6);
        title.Keyed("Menu.Skins");
        close.At(Anchor.TopRight, -44, -14);
        var cards = SkinCardTemplate.AddGrid(box, CardSize, "Content", out var parts).At(0, CardsY);
        // Zip pairs by position. This holds because AddGrid adds one child and one entry of parts
        // for each skin, in the same loop; another child in the grid would shift the pairs.
        foreach (var (card, part) in cards.Children.Zip(parts))
            card.Attach(
                new SkinCard
                {
                    img_mask = part.Mask,
                    img_content = part.Portrait,
                    img_box = part.Box,
                    go_lock = part.Lock,
                    btn = part.Button,
                }
            );
        return (panel, cards, close);
    }

    public static (UiRect Group, Button Equip, Button Equipped, List<SkinOffer> Offers) AddActions(UiRect form)
    {
        var group = form.AddRect("SkinBtnGroup");
        var equip = group.AddButton("Btn_Equip", Palette.Green).WithKeyedCaption("Menu.Equip");
        var equipped = group.AddButton("Btn_Equipped", Palette.Blue).WithKeyedCaption("Menu.Wearing", Pictures.Tick);
        var offers = AddOffers(group, "Btn_Coin", "Btn_AD", "Btn_Daily", "Btn_Fragment", "Btn_SFragment");
        return (group, equip, equipped, offers);
    }

    /// <summary>A button for each way to get a skin, in the order of <see cref="UnlockType"/>.</summary>
    public static List<SkinOffer> AddOffers(
        UiRect group,
        string coin,
        string video,
        string signIn,
        string fragment,
        string special
    )
    {
        // The position in this list is the meaning of an offer, so a new way to unlock needs its
        // button at the matching index.
        return
        [
            Offer(group.AddButton(coin, Palette.Green).WithCaption("", Pictures.Coin)),
            Offer(group.AddButton(video, Palette.Orange).WithKeyedCaption("Menu.Unlock", Pictures.Video)),
            Offer(group.AddButton(signIn, Palette.Blue).WithKeyedCaption("Menu.SignIn", Pictures.Calendar)),
            Offer(group.AddButton(fragment, Palette.Purple).WithCaption("", Pictures.Fragment(0))),
            Offer(group.AddButton(special, Palette.Purple).WithCaption("", Pictures.Fragment(1))),
        ];

        static SkinOffer Offer(Button button) => new(button, button.CaptionIcon, button.Caption);
    }
}

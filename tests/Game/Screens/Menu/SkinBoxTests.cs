/*
 * Covers the skin box of the menu: buying with coins or fragments, unlocking by video, equipping,
 * and how the box behaves when it is opened or left in mid-slide. Select opens the box and picks a
 * skin, and Action then tells which button the box offers. Tap waits for animations to settle,
 * while a bare Click lets the next step fall inside one.
 */
namespace PebbleDash.Tests;

public sealed class SkinBoxTests : MenuTest
{
    /// <summary>
    /// Single also fails when no button or several are active, so each use checks that the skin
    /// offers exactly one action.
    /// </summary>
    string Action => Assert.Single(Menu.rt_btnGroup.Children, button => button.Active).Name;

    /// <summary>
    /// The first two buttons show the price, the third the fragments held against those needed. One
    /// short of 30 therefore reads 29/30.
    /// </summary>
    [Theory]
    [InlineData(2, "coin", 280, "Btn_Coin", "280", "Buy_金币")]
    [InlineData(8, "skinFragment_0", 40, "Btn_Fragment", "40", "Buy_碎片")]
    [InlineData(12, "skinFragment_3", 30, "Btn_SFragment", "29/30", "Buy_碎片_3")]
    public void A_skin_is_refused_one_short_of_its_price_and_bought_at_it(
        int skin,
        string wallet,
        int price,
        string button,
        string label,
        string means
    )
    {
        Return((wallet, price - 1));
        Select(skin);
        Assert.Equal((button, label), (Action, Game.TextOf(button)));
        Tap(button);
        Assert.Equal(wallet == SaveKeys.Coin ? Texts.strSkinNeetCoin : Texts.strSkinNeetFragment, Game.Hint);
        Assert.Equal((price - 1, 1), (Saved<int>(wallet), Game.Audio.Count("Refuse")));

        // The second half needs a fresh game, seeded with exactly the price, so that the purchase
        // must leave 0 in the wallet.
        Game.Restart();
        Return((wallet, price));
        Select(skin);
        Tap(button);
        Assert.Equal(
            (0, true, skin),
            (Saved<int>(wallet), Saved<bool>(SaveKeys.Skin(skin)), Saved<int>(SaveKeys.CurSkin))
        );
        Assert.Equal(("Btn_Equipped", "0", "0"), (Action, Game.TextOf("Coins"), Game.TextOf("Fragments")));
        Assert.False(Menu.skin_redDot.Active || Game.IsShown($"Skin{skin}/Mask/Unlock"));
        // Reports number skins from one, the record from zero.
        Assert.True(Game.HasReported($"qavo_{means}_解锁商店皮肤_皮肤{skin + 1}"));
    }

    [Fact]
    public void Only_a_video_that_is_watched_unlocks_its_skin()
    {
        Game.Host.VideoAnswers = [StandInHost.NotRewarded];
        Return();
        Select(5);
        Tap("Btn_AD");
        Assert.Equal((Texts.strSkinAd, false), (Game.Hint, Saved<bool>(SaveKeys.Skin(5))));
        Game.Host.VideoAnswers = [StandInHost.Rewarded];
        Tap("Btn_AD");
        Assert.Equal((true, 5, "Btn_Equipped"), (Saved<bool>(SaveKeys.Skin(5)), Saved<int>(SaveKeys.CurSkin), Action));
        Assert.True(Game.HasReported("qavo_Ad_解锁商店皮肤_皮肤6"));
    }

    [Fact]
    public void A_late_video_pays_for_its_own_skin_and_leaves_the_new_selection_its_button()
    {
        // Each Tap waits 0.7 seconds, so skin 2 is selected while the 1 second video is still
        // playing. It ends during the second wait, when its reward must go to skin 5 and not to
        // the selection.
        Game.Host.VideoSeconds = 1;
        Return();
        Select(5);
        Tap("Btn_AD");
        Tap("Skin2/Mask");
        Assert.Equal((true, false, "Btn_Coin"), (Saved<bool>(SaveKeys.Skin(5)), Saved<bool>(SaveKeys.Skin(2)), Action));
    }

    [Fact]
    public void A_skin_won_elsewhere_can_be_equipped_and_closing_goes_back_to_it()
    {
        Return();
        // Unlocks the skin without equipping it, which is why the box offers Btn_Equip first.
        SaveData.Instance.UnlockSkin(3);
        Select(3);
        Tap("Btn_Equip");
        Tap("Btn_Equipped");
        Assert.Equal((3, "You are wearing this skin"), (Saved<int>(SaveKeys.CurSkin), Game.Hint));
        var worn = PreviewedModel();

        // Skin 9 is only previewed, so closing the box must put the worn model back.
        Tap("Skin9/Mask");
        Assert.NotEqual(worn, PreviewedModel());
        Tap("SkinBox/Box/Close");
        Assert.Equal(worn, PreviewedModel());
        Assert.True(Game.CanClick("Level0") && !Game.IsShown("SkinBox"));

        static string PreviewedModel() => RenderCharacher.Shown!.Owner.Child("CharacherRoot").Children[^1].Name;
    }

    [Fact]
    public void Reopening_while_the_box_slides_out_leaves_it_open()
    {
        Return();
        Tap("MenuForm/Skins");
        // A plain Click does not wait, so the box is reopened while it still slides out.
        Game.Click("SkinBox/Box/Close");
        Tap("MenuForm/Skins");
        Assert.True(Game.CanClick("Btn_Equipped") && Game.CanClick("Skin0/Mask") && !Game.IsShown("Modes"));
    }

    [Fact]
    public void A_level_started_while_the_box_slides_in_comes_back_to_the_cards()
    {
        Game.UseProvingCourse();
        Return();
        Game.Click("MenuForm/Skins");
        // Starts the level before the box has finished sliding in, so coming back must not find it
        // half open.
        Game.Click("Level0");
        Game.ClickWhenReady("Pause");
        Game.ClickWhenReady("Box/Back");
        Game.Wait(1);
        Assert.True(Game.IsShown("Modes") && !Game.IsShown("SkinBox"));
    }

    /// <summary>
    /// Needs a menu with the box closed and at rest. The wait in the first Tap lets the box slide
    /// in before a skin is touched.
    /// </summary>
    void Select(int skin)
    {
        Tap("MenuForm/Skins");
        Tap($"Skin{skin}/Mask");
    }
}

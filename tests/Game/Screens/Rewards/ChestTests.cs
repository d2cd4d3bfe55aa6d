/*
 * Checks chests from pickup to payout, in levels and as daily rewards, together with the form that
 * celebrates a completed special skin. The reward is saved as soon as the chest opens, while cards
 * and counters catch up later, so tests compare the record with the screen at chosen moments.
 * UIGame.puaseInput must stay set as long as a form holds up the run and be released afterwards.
 * OwnAllSpecialSkins and seeds placed after it control which skin a chest can still pay for.
 */
namespace PebbleDash.Tests;

public sealed class ChestTests : MenuTest
{
    static SaveData Record => SaveData.Instance;

    /// <summary>
    /// Once every special skin is owned, the special card gives way: to fragments in the second
    /// chest, to a further coin card in the third.
    /// </summary>
    [Theory]
    [InlineData(0, false, "baoxiang3", "Coins")]
    [InlineData(1, false, "baoxiang2", "Coins Special")]
    [InlineData(1, true, "baoxiang2", "Coins Fragments")]
    [InlineData(2, false, "baoxiang1", "Coins Fragments Special")]
    [InlineData(2, true, "baoxiang1", "Coins Fragments Coins")]
    public void A_level_chest_pays_what_its_cards_show(int slot, bool ownsAll, string skin, string kinds)
    {
        if (ownsAll)
            OwnAllSpecialSkins();
        Game.StartProving(levelIndex: 1);
        var form = Game.PickUpChest(slot);
        // Taken before the chest opens, because opening already saves the coins.
        var before = Record.coin;
        Assert.Equal((skin, true), (form.skg_chestSkeleton.Skin, UIGame.puaseInput));

        Game.OpenChest();
        Game.Wait(3);
        var cards = form.cards.Where(card => card.IsLive).ToList();
        Assert.Equal(kinds, string.Join(' ', cards.Select(KindOf)));
        Assert.All(cards.Zip(cards.Skip(1)), pair => Assert.Equal(367, X(pair.Second) - X(pair.First), 1f));
        Assert.Equal(before + Shown("Coins"), Saved<int>(SaveKeys.Coin));
        Assert.Equal(Shown("Fragments"), Saved<int>(SaveKeys.Fragments(0)));
        Assert.Equal(Shown("Special"), Record.skinFragments.Skip(1).Sum());
        Assert.Equal(
            ($"{Record.coin}", $"{Shown("Fragments")}", $"{Shown("Special")}/30"),
            (form.tmp_coin.Value, form.tmp_fragment.Value, form.tmp_sfragment.Value)
        );
        Assert.Equal((true, slot > 0), (Saved<bool>(SaveKeys.ChestState(1, slot)), Saved<bool>(SaveKeys.Level1Passed)));

        Game.CloseChest();
        Assert.True(!UIGame.puaseInput && Game.IsShown($"Chest{slot + 1}/Opened"));

        // Cuts the leading x, so x5 counts as 5. Summing matters when two cards hold coins.
        int Shown(string kind) =>
            cards.Where(card => KindOf(card) == kind).Sum(card => int.Parse(card.tmp_num.Value[1..]));
        static float X(Card card) => card.Owner.LocalPosition.X;
    }

    [Fact]
    public void The_whole_chest_is_saved_with_its_opening_and_its_cards_then_fly_to_their_counters()
    {
        Game.StartProving();
        var form = Game.PickUpChest(2);
        var coins = Record.coin;
        // Clicks the button directly so that the record can be read before any card has been
        // dealt. The counter must still show the old coins at that point.
        Game.ClickWhenReady("Box/Open");

        Assert.True(Saved<bool>(SaveKeys.ChestState(0, 2)) && Saved<int>(SaveKeys.Coin) > coins);
        Assert.Equal(10, Saved<int>(SaveKeys.Fragments(0)));
        Assert.Equal(10, Record.skinFragments.Skip(1).Sum());
        Assert.Equal($"{coins}", form.tmp_coin.Value);
        Game.WaitUntil(() => form.rt_label_sfragment.AnchoredPosition.Y < 0);
        Assert.Equal("0/30", form.tmp_sfragment.Value);
        var icon = Game.WaitForForm<ItemsTweenUIPanel>().Owner.ChildRect("Flight/ItemsParent/Item_0");
        // The icon is compared with the picture inside the coin label, so it has to arrive at the
        // counter itself.
        Game.WaitUntil(
            () => Vector3.Distance(icon.Position, form.rt_label_coin.Children[0].Position) < 0.1f,
            timeout: 2.1f
        );
    }

    [Fact]
    public void The_very_first_chest_gives_the_trail_and_a_second_tap_does_nothing()
    {
        var player = Game.StartProving();
        Game.PickUpChest(0);
        Game.OpenChest();
        Assert.True(Saved<bool>(SaveKeys.Trail));

        // The chest is already open, so this tap must not start the rewards again. The level-up
        // sound stays at 0 until the chest is closed and then plays once.
        Game.Click("Box/Tap");
        Game.Wait(0.3f);
        Assert.Equal(0, Game.Audio.Count("LevelUp"));
        Game.CloseChest();
        Game.Wait(1);
        Assert.Equal((1, 1), (Game.Audio.Count("Close"), Game.Audio.Count("LevelUp")));
    }

    [Fact]
    public void The_test_key_releases_the_player_and_the_opened_chest_still_pays()
    {
        Game.StartProving();
        Game.PickUpChest(2);
        Game.ClickWhenReady("Box/Open");
        // K closes the form while the cards are still being shown. All 20 fragments, 10 ordinary
        // and 10 special, must be in the record even so.
        Game.Tap(Key.K);
        Assert.True(Game.Form<UIChestForm>() == null && !UIGame.puaseInput);
        Game.Wait(6);
        Assert.Equal(20, Record.skinFragments.Sum());
    }

    /// <summary>
    /// A skin is complete at 30 fragments. With 25 held the card pays only the 5 missing; with 50
    /// held nothing is added and the card says so.
    /// </summary>
    [Theory]
    [InlineData(25, "x5", 30)]
    [InlineData(50, "Complete!", 50)]
    public void A_chest_worth_a_skin_completes_it_even_if_the_form_is_closed_at_once(int held, string card, int after)
    {
        // Skin 12 is the only special skin left to win, so the chest must choose it. The seed that
        // takes it away has to follow the one that grants them all.
        OwnAllSpecialSkins();
        Return((SaveKeys.Skin(12), false), (SaveKeys.Fragments(3), held));
        Game.Open<UIChestForm>(UIFormId.ChestForm, new ChestData(30));
        Game.OpenChest();
        Assert.Equal((card, after), (Game.TextOf("Card0/Front/Num"), Saved<int>(SaveKeys.Fragments(3))));
        Game.Tap(Key.K);

        var unlock = Game.WaitForForm<UINewSkinUnlock>();
        // At first the form cannot be closed and the skin is not yet saved; that comes about a
        // second later, and Close only after it.
        Assert.False(Record.skinUnlock[12] || Game.CanClick("NewSkinUnlockForm/Close"));
        Assert.Equal(1, Game.WaitUntil(() => Saved<bool>(SaveKeys.Skin(12))), 0.3f);
        Game.ClickWhenReady("NewSkinUnlockForm/Close");
        Assert.Equal((false, "100%"), (unlock.IsOpen, unlock.tmp_progress.Value));
        // Special skins start at 10, so entry 2 is skin 12.
        Assert.True(unlock.skinList[2].Child("Light").Active && !unlock.skinList[2].Child("lock").Active);
        // This chest was opened from the menu and belongs to no level, so no level chest may be
        // marked as opened.
        Assert.DoesNotContain(true, Record.levelChestState);
    }

    /// <summary>
    /// Closed at once, the chest is gone before the skin is shown. After 4 seconds untouched, the
    /// skin form opens over the chest, which stays and keeps input paused until it is closed as
    /// well.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(4, true)]
    public void A_completed_skin_is_shown_once_and_before_the_run_goes_on(float tapAfter, bool chestStays)
    {
        OwnAllSpecialSkins();
        // The 20 fragments held need 10 more, which this chest supplies.
        Game.Seed((SaveKeys.Skin(12), false), (SaveKeys.Fragments(3), 20)).StartProving(levelIndex: 1);
        var chest = Game.PickUpChest(1);
        Game.OpenChest();
        Game.Wait(tapAfter);
        if (!chestStays)
            Game.CloseChest();

        Game.WaitUntil(() => Game.Form<UINewSkinUnlock>() != null, timeout: 0.1f);
        Assert.True(UIGame.puaseInput);
        Game.ClickWhenReady("NewSkinUnlockForm/Close");
        Assert.Equal((chestStays, chestStays), (chest.IsOpen, UIGame.puaseInput));
        if (chestStays)
            Game.CloseChest();
        // Leaves time for a second celebration, which must not come.
        Game.Wait(4);
        Assert.True(Saved<bool>(SaveKeys.Skin(12)) && Game.Form<UINewSkinUnlock>() == null && !UIGame.puaseInput);
    }

    [Fact]
    public void A_daily_chest_holds_coins_once_every_special_skin_is_owned()
    {
        OwnAllSpecialSkins();
        Return();
        Game.Open<UIChestForm>(UIFormId.ChestForm, new ChestData(5));
        Game.OpenChest();
        Game.CloseChest();
        Assert.Equal(("500", false), (Game.TextOf("Coins/Num"), UIGame.puaseInput));
    }

    /// <summary>
    /// The six special skins have slots 0 to 5. No slot at all is accepted silently, while 6 is
    /// logged as an error; neither unlocks anything.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData(6)]
    public void Without_a_valid_slot_the_unlock_form_only_shows_the_progress(int? slot)
    {
        Return(
            (SaveKeys.Skin(10), true),
            (SaveKeys.Skin(11), true),
            (SaveKeys.Fragments(3), 45),
            (SaveKeys.Fragments(4), 15)
        );
        var form = Game.Open<UINewSkinUnlock>(UIFormId.NewSkinUnlockForm, slot);
        Game.ClickWhenReady("NewSkinUnlockForm/Close");

        // Two owned skins count 30 each, 45 fragments are capped at 30 and 15 count as they are:
        // 105 of 180 is 58%. Skin 12 stays locked although it has enough fragments.
        Assert.Equal((false, false, "58%"), (form.IsOpen, Record.skinUnlock[12], form.tmp_progress.Value));
        Assert.Equal([1, 1, 1, 0.5f, 0, 0], form.imagesFilled.Select(image => image.FillAmount));
        Assert.Equal(603.17f, form.rt_line.AnchoredPosition.X, 0.01f);
        Assert.Equal(slot != null, Game.Log.Errors.Contains("Invalid skin index: 6"));
    }

    /// <summary>
    /// Single makes this fail unless exactly one content of the card is active.
    /// </summary>
    static string KindOf(Card card) => card.contents.Single(content => content.Active).Name;

    /// <summary>
    /// Writes only to the seed, so call it before the game reaches the menu or a level.
    /// </summary>
    void OwnAllSpecialSkins()
    {
        for (var skin = SaveData.FirstSpecialSkin; skin < SaveData.SkinCount; skin++)
            Game.Seed((SaveKeys.Skin(skin), true));
    }
}

/*
 * Checks the seven-day sign-in: what each day pays, that it pays once, and that a claim survives
 * closing the game or a late video. Tests preset the saved number of signed days to start at a
 * chosen day, and move Game.Calendar to reach the next one. Week builds the expected row of cells,
 * which is compared with States, read from the open form. Saved values are checked beside the
 * shown ones, since a reward must reach the record and not only the screen.
 */
namespace PebbleDash.Tests;

public sealed class SignInTests : MenuTest
{
    /// <summary>
    /// Reads the cells anew on each use, and needs the sign-in form to be open.
    /// </summary>
    IEnumerable<SignState> States => Game.Form<UISignin>()!.signInCells.Select(cell => cell.state);

    [Theory]
    [InlineData("BG/Receive", 1)]
    [InlineData("BG/Double", 2)]
    public void Each_of_seven_days_pays_once_without_a_restart(string button, int times)
    {
        Return();
        for (var day = 1; day <= SaveData.SignInDays; day++)
        {
            Tap("MenuForm/Daily");
            Assert.Equal(Week(signed: day - 1, SignState.SignIn), States);
            Tap(button);
            // Days 3, 6 and 7 bring a chest, which must be opened and closed before the form can
            // be used again. Day 7 shows a new skin instead of a fragment card.
            if (day is 3 or 6 or 7)
            {
                Game.OpenChest();
                Game.WaitUntil(() => Game.Form<ItemsTweenUIPanel>() == null);
                if (day == 7)
                    Game.ClickWhenReady("NewSkinUnlockForm/Close");
                else
                    Assert.Equal($"x{5 * times}", Game.TextOf("Card0/Front/Num"));
                Game.CloseChest();
            }
            // A second tap on the same day must give only the hint; the coin total below would
            // show a double payment.
            Tap(button);
            Assert.Equal(Texts.strSignedInfo, Game.Hint);
            Assert.Equal(Week(signed: day, SignState.None), States);
            Tap("BG/Close");
            // The total is 100 up to day 3 and 300 from day 4, so day 4 adds 200; Double doubles
            // both. The other days leave the coins alone.
            Assert.Equal($"{(day < 4 ? 100 : 300) * times}", Game.TextOf("Coins/Num"));
            Assert.False(Menu.signIn_redDot.Active);
            Game.Calendar.Advance(TimeSpan.FromDays(1));
        }

        // This is the eighth day: all seven are signed, so neither button may be offered.
        Tap("MenuForm/Daily");
        Assert.False(Game.IsShown("BG/Receive") || Game.IsShown("BG/Double"));
        Assert.Equal((7, 30 * times), (Saved<int>(SaveKeys.SignedInDays), Saved<int>(SaveKeys.Fragments(0))));
        Assert.Single(Enumerable.Range(0, SpecialSkins.Count), SpecialSkins.IsOwned);
    }

    [Theory]
    [InlineData("BG/Receive", 5, false)]
    [InlineData("BG/Double", 10, false)]
    [InlineData("BG/Receive", 5, true)]
    public void A_chest_day_reaches_the_record_with_its_chest_before_the_chest_is_opened(
        string button,
        int fragments,
        bool closedByKey
    )
    {
        // Two days are already signed, so this claim is day 3, a chest day.
        Return((SaveKeys.SignedInDays, 2));
        Tap("MenuForm/Daily");
        Game.Click(button);
        Game.WaitForForm<UIChestForm>();
        // The game ends or the key is pressed while the chest is still unopened, so the reward
        // must have been saved at the claim.
        if (closedByKey)
            Game.Tap(Key.K);
        else
            Game.Restart();

        // Adds up all special slots, so the check holds whichever of them the chest filled. Slot 0
        // is left out.
        var special = Enumerable.Range(1, SpecialSkins.Count).Sum(slot => Saved<int>(SaveKeys.Fragments(slot)));
        Assert.Equal((3, fragments), (Saved<int>(SaveKeys.SignedInDays), special));
    }

    [Fact]
    public void A_failed_video_leaves_the_day_open_and_a_late_one_does_not_pay_it_again()
    {
        Return();
        Tap("MenuForm/Daily");
        Game.Host.VideoAnswers = [StandInHost.NotRewarded];
        Tap("BG/Double");
        Assert.Equal((Texts.strADFailTips, 0), (Game.Hint, Saved<int>(SaveKeys.Coin)));

        (Game.Host.VideoAnswers, Game.Host.VideoSeconds) = ([StandInHost.Rewarded], 2);
        Tap("BG/Double");
        // Claims the plain reward while the two-second video is still running. When the video
        // ends, the day is already signed, so the coins must stay at 100 and not rise by the
        // doubled 200.
        Tap("BG/Receive");
        Assert.Equal("You got 100 coins!", Game.Hint);
        Game.Wait(2);
        Assert.Equal((100, 1), (Saved<int>(SaveKeys.Coin), Saved<int>(SaveKeys.SignedInDays)));
    }

    [Fact]
    public void A_late_video_that_finds_another_chest_open_leaves_its_day_to_be_claimed()
    {
        Return((SaveKeys.SignedInDays, 2));
        Game.Host.VideoSeconds = 2;
        Tap("MenuForm/Daily");
        Tap("BG/Double");
        // Another chest is on screen when the video ends. The third day must then stay open for
        // claiming instead of being signed without its chest.
        Game.Open<UIChestForm>(UIFormId.ChestForm, new ChestData(5));
        Game.Wait(2);
        Assert.Equal(Week(signed: 2, SignState.SignIn), States);
    }

    [Fact]
    public void Closing_hands_the_menu_its_guide_and_the_new_level()
    {
        Return((SaveKeys.IsFirstOpenNewSkin, true));
        Tap("MenuForm/Daily");
        // Set while the form is open, so that closing it is what passes the new level to the menu.
        GameMgr.newLevelIndex = 5;
        Tap("BG/Close");

        Assert.True(Menu.rt_ChallengeBtnGuideBtn.Active);
        Game.WaitUntil(() => Menu.levelOptions[5].Owner.LocalScale.X > 1.04f, timeout: 2);
    }

    /// <summary>
    /// Cells before signed are Signed, the one at signed is next, and the rest are None. Week(2,
    /// SignIn) gives two Signed, one SignIn and four None; with signed at 7, next is not used.
    /// </summary>
    static IEnumerable<SignState> Week(int signed, SignState next) =>
        Enumerable
            .Range(0, SaveData.SignInDays)
            .Select(index =>
                index < signed ? SignState.Signed
                : index == signed ? next
                : SignState.None
            );
}

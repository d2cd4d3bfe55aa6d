/*
 * Photographs the reward screens in separate games, so that coins, chests or sign-ins spent in one
 * can't alter the next. StartAtMenu gives several of them the same seeded save, while the chests
 * and the completed sign-in week prepare their own. SnapAfter moves a game on and then takes the
 * picture, so consecutive calls add up their waits along a running animation.
 */
namespace PebbleDash.Tools;

/// <summary>The settings, the chests, the sign-in, the special-skin unlock, the transition and the wheel.</summary>
static class RewardShots
{
    public static void Take(Studio studio)
    {
        TakeSettings(studio);
        TakeChests(studio);
        TakeUnlock(studio);
        TakeSignIn(studio);
        TakeTransitionsAndWheel(studio);
    }

    static GameDriver StartAtMenu(Studio studio)
    {
        var game = studio.StartGame().AsReturningPlayer();
        // Seeded before the menu is reached, so that its forms open on these values; two days
        // signed in leave the week unfinished for the sign-in pictures.
        game.Seed(
            (SaveKeys.Coin, 345),
            (SaveKeys.Vibra, false),
            (SaveKeys.SignedInDays, 2),
            (SaveKeys.Skin(11), true),
            (SaveKeys.Fragments(1), 15),
            (SaveKeys.Fragments(4), 10)
        );
        game.ReachMenu().Wait(2);
        return game;
    }

    static void SnapAfter(this Studio studio, GameDriver game, float seconds, string view)
    {
        game.Wait(seconds);
        studio.Snap(view);
    }

    static void TakeSettings(Studio studio)
    {
        var game = StartAtMenu(studio);
        game.Click("MenuForm/Settings");
        studio.SnapAfter(game, 0.5f, "settings");
        // The long hold on the version has to come first: the button clicked next is part of the
        // panel photographed below.
        game.Hold("Version", 5.2f);
        game.Click("SkinAd");
        studio.SnapAfter(game, 0.3f, "settings-test-panel");
    }

    static void TakeChests(Studio studio)
    {
        var game = studio.StartGame().Seed((SaveKeys.Coin, 345), (SaveKeys.Fragments(0), 20));
        game.StartProving();
        game.ClickWhenReady("Pause");
        studio.SnapAfter(game, 0.5f, "settings-in-level");
        game.Click("Header/Close");
        game.Wait(0.4f);

        // Index pairs each name with its position, so slot 0 is "wooden" and slot 1 "silver". The
        // cast is there to give the bracketed list a type.
        foreach (var (slot, design) in ((string[])["wooden", "silver"]).Index())
        {
            game.PickUpChest(slot);
            studio.SnapAfter(game, 1.3f, $"chest-{design}");
            game.OpenChest();
            studio.SnapAfter(game, 1.6f, $"chest-{design}-cards");
            game.CloseChest();
        }

        game.PickUpChest(2);
        studio.SnapAfter(game, 1.6f, "chest-royal");
        // Clicks the button itself instead of calling OpenChest, so that pictures can be taken
        // while the chest opens. The waits add up: the pictures fall 0.55, 0.95, 1.5, 2.3, 3.9 and
        // 5.9 after the click.
        game.Click("Box/Open");
        studio.SnapAfter(game, 0.55f, "chest-royal-opening");
        studio.SnapAfter(game, 0.4f, "chest-royal-rising");
        studio.SnapAfter(game, 0.55f, "chest-royal-fanning");
        studio.SnapAfter(game, 0.8f, "chest-royal-turning");
        studio.SnapAfter(game, 1.6f, "chest-royal-flying");
        studio.SnapAfter(game, 2, "chest-royal-cards");
    }

    static void TakeUnlock(Studio studio)
    {
        var game = StartAtMenu(studio);
        // The game is already running, so the full price goes straight into the live save data,
        // and it must be there before the form opens. The pictures follow 0.9, 1.25 and 3.85 after
        // that.
        SaveData.Instance.AddFragments(3, SpecialSkins.Price);
        game.Open<UINewSkinUnlock>(UIFormId.NewSkinUnlockForm, 2);
        studio.SnapAfter(game, 0.9f, "unlock-before");
        studio.SnapAfter(game, 0.35f, "unlock-during");
        studio.SnapAfter(game, 2.6f, "unlock-after");
    }

    static void TakeSignIn(Studio studio)
    {
        var game = StartAtMenu(studio);
        game.Click("MenuForm/Daily");
        studio.SnapAfter(game, 0.6f, "sign-in");
        game.Click("Double");
        // Doubling leads to a chest, which has to be opened and closed again before "Receive" can
        // be clicked.
        game.OpenChest();
        studio.SnapAfter(game, 0.3f, "sign-in-chest");
        game.CloseChest();
        game.Click("Receive");
        studio.SnapAfter(game, 0.4f, "sign-in-claimed");

        // Starts with the full number of sign-in days already used. StartAtMenu won't do here,
        // since it seeds two.
        game = studio.StartGame().AsReturningPlayer().Seed((SaveKeys.SignedInDays, SaveData.SignInDays)).ReachMenu();
        game.ClickWhenReady("MenuForm/Daily");
        studio.SnapAfter(game, 0.6f, "sign-in-week-over");
    }

    static void TakeTransitionsAndWheel(Studio studio)
    {
        var game = StartAtMenu(studio);
        // The function given to the cover returns false each time it is asked, and the form is
        // closed by hand once the picture is taken.
        var cover = new ExcessiveInfoBase(0, ExcessiveInfoBase.CoverFade, () => false);
        var form = game.Open<UIExcessive>(UIFormId.ExcessiveForm, cover);
        studio.SnapAfter(game, 0.4f, "transition-cover");
        form.Close();
        var mask = new ExcessiveInfoType1 { effType = ExcessiveInfoBase.GrowingMask, size = new Vector2(280, 160) };
        game.Open<UIExcessive>(UIFormId.ExcessiveForm, mask);
        studio.SnapAfter(game, 0.8f, "transition-mask");
        // Nothing here closes the mask's form, so this wait gives it time to run out before the
        // wheel is shown.
        game.Wait(2.5f);

        game.ShowSpinWheel();
        game.Click("Spin");
        studio.SnapAfter(game, 2.1f, "wheel");
    }
}

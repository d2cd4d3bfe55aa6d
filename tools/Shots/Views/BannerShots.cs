/*
 * Photographs two runs under the banner configuration: the menu with its panels, then a level up
 * to its completion. The clicks and waits lead from one view to the next, so their order matters.
 */
namespace PebbleDash.Tools;

/// <summary>The screens that show a banner, with one at their foot; take them at several sizes.</summary>
static class BannerShots
{
    public static void Take(Studio studio)
    {
        var game = studio.StartGame();
        game.UseConfig(AdConfiguration.Banners);
        game.AsReturningPlayer().Seed((SaveKeys.Coin, 345), (SaveKeys.SignedInDays, 2)).ReachMenu().Wait(2.5f);
        studio.Snap("menu");
        game.Click("MenuForm/Skins");
        game.Wait(1);
        game.Click("Skin2/Mask");
        game.Wait(0.6f);
        studio.Snap("skins");
        // The skins are closed before the daily button of the menu is clicked.
        game.Click(game.Form<UINewMenuForm>()!.btn_SkinClose.UiRect);
        game.Wait(0.6f);
        game.Click("MenuForm/Daily");
        game.Wait(0.6f);
        studio.Snap("sign-in");
        game.Click("Receive");
        game.Wait(1.6f);
        studio.Snap("daily-chest");

        // Starting again ends the first run, so the configuration and the returning player are set
        // anew.
        game = studio.StartGame();
        game.UseConfig(AdConfiguration.Banners);
        game.AsReturningPlayer().EnterLevel(3).Wait(1);
        studio.Snap("level");
        game.Tap(Key.K);
        game.Wait(1.5f);
        // The interstitial is closed so that it does not cover the completed level.
        game.Click("NativeInterstitial/BtnHideDownLoad/BtnClose");
        game.Wait(0.3f);
        studio.Snap("level-complete");
    }
}

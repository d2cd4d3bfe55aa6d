namespace PebbleDash.Tests;

/// <summary>A banner stands over the foot of the screen, and nothing that must be pressed may lie under it.</summary>
public sealed class BannerTests : IDisposable
{
    /// <summary>The card's outline and lip, which are drawn outside its rectangle.</summary>
    const float BannerEdge = 12;

    readonly GameDriver _game = new();

    readonly List<string> _covered = [];

    public static TheoryData<int, int> Shapes =>
        new()
        {
            { 1440, 1080 },
            { 1920, 1080 },
            { 2520, 1080 },
        };

    public void Dispose() => _game.Dispose();

    [Theory, MemberData(nameof(Shapes))]
    public void Every_control_of_the_menu_and_its_boxes_stays_clear_of_the_banner(int width, int height)
    {
        _game.UseConfig(AdConfiguration.Banners);
        _game.AsReturningPlayer().Seed((SaveKeys.Coin, 5000), (SaveKeys.SignedInDays, 2)).ReachMenu();
        Screen.Size = new(width, height);
        _game.Wait(2.5f);
        Check("menu");

        _game.Click("MenuForm/Skins");
        _game.Wait(1);
        foreach (var skin in (int[])[2, 4, 7, 13, 0])
        {
            _game.Click($"Skin{skin}/Mask");
            _game.Wait(0.6f);
            Check($"skin box, skin {skin}");
        }
        _game.Click(_game.Form<UINewMenuForm>()!.btn_SkinClose.UiRect);
        _game.Wait(0.6f);

        _game.Click("MenuForm/Daily");
        _game.Wait(0.6f);
        Check("sign-in");
        _game.Click("Receive");
        _game.Wait(1.6f);
        Check("daily chest");
        _game.OpenChest();
        Check("daily chest, turned");
        _game.CloseChest();
        _game.Click("BG/Close");
        _game.Wait(0.6f);

        _game.Click("MenuForm/Settings");
        _game.Wait(0.6f);
        Check("settings");

        Assert.True(_covered.Count == 0, string.Join("\n", _covered));
    }

    [Theory, MemberData(nameof(Shapes))]
    public void Every_control_of_a_level_and_its_end_stays_clear_of_the_banner(int width, int height)
    {
        _game.UseConfig(AdConfiguration.Banners);
        _game.AsReturningPlayer().EnterLevel(3);
        Screen.Size = new(width, height);
        _game.Wait(1);
        Check("level");
        _game.ClickWhenReady("Pause");
        _game.Wait(0.6f);
        Check("settings in a level");
        _game.Click("Header/Close");
        _game.Wait(0.4f);

        _game.Tap(Key.K);
        _game.Wait(1.5f);
        _game.Click("NativeInterstitial/BtnHideDownLoad/BtnClose");
        _game.Wait(0.3f);
        Check("level complete");

        Assert.True(_covered.Count == 0, string.Join("\n", _covered));
    }

    /// <summary>
    /// Leaves out the ad's own controls; the cards of the menu's lists, which scroll, and whose most that the strip
    /// reaches is a corner beside their play button; and a control larger than the strip, which is pressed around it.
    /// </summary>
    static bool IsPressedAlone(UiRect control, Rect strip) =>
        control.FindAbove<TemplateAd>() == null
        && control.FindAbove<ScrollView>() == null
        && !(control.WorldRect.Width > strip.Width && control.WorldRect.Height > strip.Height);

    /// <summary>Notes every control that a pointer could reach without the banner, and the banner covers.</summary>
    void Check(string screen)
    {
        var banner =
            Scenes.Find<NativeBannerAd>() ?? throw new InvalidOperationException($"No banner on the {screen}.");
        var strip = ((UiRect)banner.Owner.ChildRect("Screen").Children[0]).WorldRect.Grown(BannerEdge);
        banner.Owner.Active = false;
        var controls = _game.ReachableControls();
        banner.Owner.Active = true;
        foreach (var control in controls)
            if (IsPressedAlone(control, strip) && control.WorldRect.Intersection(strip).Size is { X: > 0, Y: > 0 })
                _covered.Add($"{screen}: {control}");
    }
}

/*
 * Checks the widgets that the game draws itself: banner, interstitial, toast, buttons and the
 * swinging cross promotion. Each test launches a driver, brings a widget up through its switch
 * component or through KvUtils, clicks its nodes by path and lets frames or seconds pass. Results
 * are read from the scene, the log or the host's calls.
 */
namespace PebbleDash.Tests;

public sealed class AdWidgetTests
{
    const string CloseBanner = "Screen/BtnHideDownLoad/BtnClose";

    [Fact]
    public void A_closed_banner_comes_back_with_its_refresh_until_its_switch_is_disabled()
    {
        using var driver = new AdDriver(PlatformKind.Editor, """{"banner_refresh_time": 5}""").Launch();
        var banner = Scenes.Keep(new SceneObject("Switch")).Attach(new bannerad());

        driver.Click("BtnDownLoad");
        driver.Click(CloseBanner);
        Assert.Contains("[KvCommon]:点击了原生Banner广告", driver.Log.Lines);
        Assert.False(driver.IsShown("NativeBanner"));

        // Eleven seconds cover two refresh intervals of 5, enough to bring the closed banner back.
        // The 6 seconds further down cover one, in which the disabled switch must keep it away.
        driver.Wait(11);
        Assert.NotNull(driver.Ui("NativeBanner"));
        banner.Enabled = false;
        driver.Wait(6);
        Assert.False(driver.IsShown("NativeBanner"));
    }

    /// <summary>
    /// The height only decides the orientation. Landscape takes width / 1920 times 0.7, so 1280
    /// gives about 0.467; portrait takes width / 1080, so 720 gives about 0.667.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1280 / 1920f * 0.7f)]
    [InlineData(2560, 1080, 2560 / 1920f * 0.7f)]
    [InlineData(720, 1280, 720 / 1080f)]
    public void The_interstitial_is_scaled_to_the_screen_and_covers_it_until_it_is_closed(
        int width,
        int height,
        float scale
    )
    {
        using var driver = new AdDriver(PlatformKind.Desktop).Launch();
        Screen.Size = new(width, height);
        Scenes.Keep(new SceneObject("Switch")).Attach(new insterad());
        driver.Step();

        Assert.Equal(scale, driver.Ui("NativeInterstitial").LocalScale.X, 0.001f);
        Assert.True(Pointers.IsOverUi(Vector2.One));
        driver.Click("NativeInterstitial/BtnHideDownLoad/BtnClose");
        Assert.False(Pointers.IsOverUi(Vector2.One));
    }

    /// <summary>
    /// x and y run from the middle of a 1080 by 1920 screen to the node's centre, y upwards, and -1
    /// means no margin. Left 0 gives -540 + 100 = -440 and wins over right 30. At scale 2 the node
    /// is 400 wide, so right 10 gives 540 - 10 - 200 = 330.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 30, 30, 1, -440, 910)]
    [InlineData(-1, -1, 10, 20, 2, 330, -840)]
    [InlineData(-1, -1, -1, -1, 1, 0, 0)]
    public void Margins_place_a_node_in_pixels(int left, int top, int right, int bottom, int scale, int x, int y)
    {
        using var driver = new AdDriver(PlatformKind.Editor).Launch();
        Screen.Size = new(1080, 1920);
        driver.Step();
        var node = new UiRect("Node") { Size = new(200, 100) };

        KvUtils.setNodeTransform(node, new KvAdParame(null, left, top, right, bottom, scale));

        Assert.Equal(0, Vector2.Distance(Screen.Size / 2 + new Vector2(x, y), node.LocalToScreen(default)), 0.01f);
    }

    [Fact]
    public void Widgets_show_only_where_they_are_allowed_and_open_the_hosts_pages()
    {
        using var driver = new AdDriver(PlatformKind.Android, """{"is_privacy": true}""").Launch();
        KvUtils.showMoreGamesWidget(new KvAdParame());
        KvUtils.showPrivacyWidget(new KvAdParame());
        KvUtils.showPrivacyWidget(new KvAdParame());
        driver.Click("Button");
        // The privacy button must be gone, even after two requests, so that the next click lands
        // on the other widget.
        KvUtils.hidePrivacyWidget();

        KvUtils.configJsonData!["is_more_game"] = true;
        KvUtils.showMoreGamesWidget(new KvAdParame());
        driver.Click("Button");

        Assert.Equal(["showPrivacyAgreement()", "showNativeMoreGame()"], driver.Host.Calls);
    }

    [Fact]
    public void A_toast_stays_for_three_seconds()
    {
        using var driver = new AdDriver(PlatformKind.Editor).Launch();
        KvUtils.showMsg("你好");
        Assert.Equal("你好", driver.TextOf("Toast"));
        Assert.Equal(3, driver.WaitUntil(() => !driver.IsShown("Toast")), 0.05f);
    }

    [Fact]
    public void The_cross_promotion_swings_six_times_rests_and_reports_its_clicks()
    {
        using var driver = new AdDriver(PlatformKind.Android).Launch();
        var root = AdWidgets.CrossPromotion();
        var icon = root.Get<RecommentIcon>();
        KvUtils.setNodeTransform(root, new KvAdParame());
        List<float> angles = [];
        for (var frame = 0; frame < 400; frame++)
        {
            driver.Step();
            angles.Add(icon.backGround.LocalEuler.Z);
        }

        // The angle moves 2 degrees a frame between -4 and 4, eight frames to a swing. It reaches
        // -4 for the sixth time at index 41, is back at 0 at 43, rests for 290 frames and then
        // goes on towards the positive side.
        Assert.Equal([-2, -4, -2, 0, 2, 4, 2, 0, -2, -4], angles[..10]);
        Assert.Equal([-4, -2, .. new float[290]], angles[41..333]);
        Assert.Equal(2, angles[333..].First(angle => angle != 0));

        driver.Click("BtnDownLoad");
        icon.gameId = "";
        driver.Click("BtnDownLoad");
        // The click with an empty gameId adds no report.
        Assert.Equal(["""eventWithName("点击了互推")"""], driver.Host.Calls);

        driver.Click("BtnClose");
        Assert.False(icon.backGround.Active);
        // Closing hid the background but not the root, so switching the root off and on brings the
        // icon back.
        root.Active = false;
        root.Active = true;
        Assert.True(icon.backGround.Active);
    }
}

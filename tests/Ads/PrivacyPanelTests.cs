/*
 * Clicks through the privacy panel as a player would: refusing and accepting it, reading its
 * pages, and opening it from the widget. An AdDriver supplies the platform, the configuration and
 * the interface, and records calls to the host. Where pages must arrive, a LoopbackService holds
 * the requests until the test answers them, which lets it choose the order.
 */
using SkiaSharp;

namespace PebbleDash.Tests;

public sealed class PrivacyPanelTests
{
    [Fact]
    public void A_second_refusal_leaves_the_game_and_an_acceptance_is_remembered()
    {
        using var driver = new AdDriver(PlatformKind.Android).Launch();
        var accepted = 0;
        KvUtils.registerPrivacyPanelCloseEvent(() => accepted++);
        KvUtils.showPrivacyPanel(isWidgetClick: false);

        driver.Click("MainPanel/BtnCancel");
        // The first refusal only leads to the second question, so the host has not been called
        // yet.
        Assert.Empty(driver.Host.Calls);
        driver.Click("CheckPanel/BtnCancel");
        Assert.Equal(["gameExit()"], driver.Host.Calls);
        Assert.Equal(0, accepted);
        // The recorded call ends nothing here, so the panel is still there to be accepted.
        driver.Click("CheckPanel/BtnOK");
        Assert.Equal(1, accepted);

        driver.Restart();
        driver.Launch();
        KvUtils.registerPrivacyPanelCloseEvent(() => accepted++);
        // Acceptance outlives the restart: registering is enough to call the action, without
        // showing the panel, and the count goes from 1 to 2.
        Assert.Equal(2, accepted);
    }

    [Fact]
    public void The_pages_load_once_and_stand_in_their_order_above_the_company_and_the_answers()
    {
        // Declared before the driver and so disposed after it, which keeps the server up for as
        // long as the driver may use it.
        using var service = new LoopbackService();
        const string Config = """{"company": {"subject": "S", "contact": "C"}}""";
        using var driver = new AdDriver(PlatformKind.Editor, Config, service.Serve).Launch();
        KvUtils.showPrivacyPanel(isWidgetClick: false);
        driver.Click("linkDesc");
        driver.Click("BtnCloseContent");
        // Opened a second time while the pages are still loading, which must not request them
        // again; the count of 4 below proves it.
        driver.Click("linkDesc");

        // Requests may arrive in any order. Their lines differ only in the page number, so sorting
        // puts page 1 at index 0.
        var requests = Enumerable.Range(0, 4).Select(_ => service.Next()).OrderBy(request => request.Line).ToList();
        // Answers the last page first, so that pages placed in order of arrival would come out
        // reversed.
        for (var page = 4; page >= 1; page--)
        {
            Assert.True(driver.IsShown("LoadingText"));
            Assert.Equal($"GET /file/privacy/kyx/privacyImg/h_{page}.png", requests[page - 1].Line);
            requests[page - 1].Answer(Png(height: page * 100));
            driver.Step();
        }

        var content = driver.Ui("Viewport/Content");
        Assert.Equal(4, service.Requests);
        Assert.False(driver.IsShown("LoadingText"));
        // Pages are shown at 1.2 times their pixel size: the first, 100 high, becomes 120.
        Assert.Equal([120, 240, 360, 480], content.AllBelow<RawImage>().Select(page => (int)page.UiRect.Size.Y));
        Assert.Equal(["SubjectView", "BtnView", "lastObjBu"], content.Children.Skip(4).Select(child => child.Name));
        // The pages add up to 120 + 240 + 360 + 480 = 1200, and the rest of the content takes 850.
        Assert.Equal(1200 + 850, content.Size.Y, 0.01f);
        Assert.Equal(("S 生效时间: 2021/11/1", "C"), (driver.TextOf("subject"), driver.TextOf("email")));

        // The answers stand below the pages, so the view is scrolled before the button is clicked.
        driver.Scroll("ContentScoView", -20);
        driver.Wait(2);
        driver.Click("BtnView/BtnOK");
        KvUtils.showPrivacyPanel(isWidgetClick: false);
        Assert.False(driver.IsShown("PrivacyPanel"));
    }

    [Fact]
    public void From_the_widget_it_opens_to_be_read_and_closes_even_if_no_page_comes()
    {
        // The company is a number instead of an object, which must not keep the panel from
        // opening.
        using var driver = new AdDriver(PlatformKind.Desktop, """{"is_privacy": true, "company": 7}""").Launch();
        KVLocalStorage.setIntItem("st_key_privacy_panel", 1);
        KvUtils.showPrivacyWidget(new KvAdParame());

        driver.Click("PrivacyWidget/Button");
        driver.Wait(1);
        Assert.True(driver.IsShown("LoadingText") && !driver.IsShown("MainPanel"));

        // Opened from the widget, the panel closes together with its content, as there is no
        // question to go back to.
        driver.Click("BtnCloseContent");
        Assert.False(driver.IsShown("PrivacyPanel"));
    }

    /// <summary>
    /// The width is fixed, so that a page can be told by its height alone.
    /// </summary>
    static byte[] Png(int height)
    {
        using var bitmap = new SKBitmap(100, height);
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }
}

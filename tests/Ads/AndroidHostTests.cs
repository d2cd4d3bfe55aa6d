/*
 * Checks what passes between the game and its Android host. Calls go out through the analytics,
 * the ad manager and KvUtils, and the driver's Host records each as a line of text with its
 * arguments. Answers about videos come back from the same Host after a set number of seconds.
 * Tests therefore set the answers first, then ask for a video and wait.
 */
using System.Text.Json.Nodes;

namespace PebbleDash.Tests;

public sealed class AndroidHostTests
{
    [Fact]
    public void Every_report_service_and_ad_reaches_the_host_with_its_own_signature()
    {
        using var driver = new AdDriver(PlatformKind.Android, """{"native_icon_refresh_time": 9}""").Launch();

        KvGameAnalytics.GameStart(3, "Mode_1");
        // An empty mode is left out, so the host gets eventLevel with two arguments instead of
        // three.
        KvGameAnalytics.GameFail(3, false, "");
        KvGameAnalytics.EventWithName("a");
        KvGameAnalytics.EventWithNameAndstringValue("b", "text");
        KvGameAnalytics.EventWithNameAndIntValue("c", 2.5f);
        KvGameAnalytics.EventWithNameAndJsonValue("d", new JsonArray(1));
        driver.Manager.showBannerAd(KvAdLocation.Game);
        driver.Manager.hideBannerAd();
        // The parent is written as null although one is given, while margins travel as they are,
        // -1 included.
        driver.Manager.showNativeIconAd(new KvAdParame(new SceneObject("Parent"), 10, 20.5f, -1, -1, 2));
        driver.Manager.hideNativeIcon();
        KvUtils.kvTool!.jumpMoreGame();
        KvUtils.kvTool.jumpPravicy();
        KvUtils.showKvRealNameAuthPanel();
        KvUtils.Vibrate(40);
        KvUtils.GoToAppShopGoodReview();
        // Leaving the game tells the host and also asks the run to quit.
        KvUtils.exitGame();

        Assert.Equal(
            """
            eventLevel(3, "start", "Mode_1")
            eventLevel(3, "fail")
            eventWithName("a")
            eventWithNameAndstringValue("b", "text")
            eventWithNameAndIntValue("c", 2.5)
            eventWithNameAndJsonValue("d", "[1]")
            showBanner("{"location":4,"isTimeRefresh":false,"parent":null,"left":-1,"top":-1,"right":-1,"bottom":-1,"scale":1,"winSizeWidth":1280,"winSizeHeight":720}")
            hideBanner("")
            showNativeIcon("{"location":0,"isTimeRefresh":false,"parent":null,"left":10,"top":20.5,"right":-1,"bottom":-1,"scale":2,"winSizeWidth":1280,"winSizeHeight":720}")
            hideNativeIcon()
            showNativeMoreGame()
            showPrivacyAgreement()
            showRealNameAuthPanel("")
            vibrateToTime(40)
            jumpToHp()
            gameExit()
            """.Split('\n'),
            driver.Host.Calls
        );
        Assert.True(driver.Run.QuitRequested);
    }

    [Fact]
    public void A_call_that_the_host_does_not_take_is_logged_and_skipped()
    {
        using var driver = new AdDriver(PlatformKind.Android);
        // The missing class makes the launch log the first of the three errors. The others come
        // from vibrateToTime, called with a float although 40 as a whole number is accepted, and
        // from an unknown method.
        driver.Host.ClassIsMissing = true;
        driver.Launch();
        driver.Host.ClassIsMissing = false;

        HostJavaClassHelper.CallStatic("vibrateToTime", 40f);
        HostJavaClassHelper.CallStatic("noSuchMethod");
        KvGameAnalytics.EventWithName("still works");

        Assert.Equal(3, driver.Log.Errors.Count(line => line == "JNI Call Error"));
        Assert.Equal(["""eventWithName("still works")"""], driver.Host.Calls);
    }

    /// <summary>
    /// Rewarded pays and code 2 fails with its msg. Whatever follows an understood answer is
    /// ignored, while text that is no JSON and a code that is no number are passed over until a
    /// usable answer comes.
    /// </summary>
    [Theory]
    [InlineData("paid", StandInHost.Rewarded)]
    [InlineData("paid", StandInHost.Rewarded, StandInHost.Rewarded, StandInHost.NotRewarded)]
    [InlineData("closed", """{"code":2,"msg":"closed"}""", StandInHost.Rewarded)]
    [InlineData("paid", "rubbish", """{"code":"one"}""", StandInHost.Rewarded)]
    public void A_video_ends_once_with_the_first_answer_that_is_understood(string outcome, params string[] answers)
    {
        using var driver = new AdDriver(PlatformKind.Android).Launch();
        (driver.Host.VideoAnswers, driver.Host.VideoSeconds) = (answers, 30);
        List<string> outcomes = [];

        driver.Manager.showReardVideoAd(new(() => outcomes.Add("paid"), outcomes.Add));
        // Asking again while a video runs, here without callbacks, must neither replace the first
        // request nor add an outcome.
        driver.Manager.showReardVideoAd(null);
        driver.Wait(29);
        Assert.Empty(outcomes);
        // The running video keeps the answers it started with, so its outcome still arrives at 30
        // seconds.
        driver.Host.VideoAnswers = [];
        driver.Wait(2);

        Assert.Equal([outcome], outcomes);
    }

    [Fact]
    public void A_video_that_is_asked_for_by_the_reward_of_another_is_paid_too()
    {
        using var driver = new AdDriver(PlatformKind.Android).Launch();
        var paid = false;

        // The inner request is made while the first reward is being paid, so the first video must
        // no longer count as running by then.
        driver.Manager.showReardVideoAd(new(() => driver.Manager.showReardVideoAd(new(() => paid = true))));
        driver.Wait(2);

        Assert.True(paid);
    }

    [Fact]
    public void A_review_is_asked_for_once_after_enough_wins()
    {
        using var driver = new AdDriver(PlatformKind.Android, """{"show_good_review_interval": 2}""").Launch();

        // With an interval of 2 the first win gives no, the second yes and the third no again.
        Assert.Equal([false, true, false], Enumerable.Range(0, 3).Select(WinAndAsk).ToArray());

        static bool WinAndAsk(int level)
        {
            KvGameAnalytics.GameWin(level, false);
            return KvUtils.isShowGoodReview();
        }
    }
}

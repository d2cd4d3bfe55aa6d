/*
 * Checks when ads may appear: after a quiet start, at intervals, by location, at the end of a
 * level and after deaths. Each test launches an AdDriver on a small JSON configuration, asks for
 * ads, moves time on and compares what came out. TakeCalls hands over the host calls made since it
 * was last asked, so the order of calls and waits matters.
 */
namespace PebbleDash.Tests;

public sealed class AdGateTests
{
    const string Interstitial = "showInterstitial()";

    [Fact]
    public void Interstitials_keep_the_quiet_start_their_interval_and_their_delay()
    {
        using var driver = Launch(
            """{"first_show_ad_time": 30, "interstitial_show_interval_time": 60, "interstitial_delay_show_time": 2}"""
        );
        var start = driver.Calendar.GetUtcNow();

        // 29.9 falls short of the 30 quiet seconds. The request at 33 passes, so 92 is refused at
        // 59 seconds after it, 95.1 passes at 62.1, and 100 is again too soon.
        foreach (var (second, shows) in new[] { (29.9, false), (33, true), (92, false), (95.1, true), (100, false) })
        {
            driver.Calendar.SetUtcNow(start.AddSeconds(second));
            driver.Manager.showIntersititialAd(KvAdLocation.None);
            // An allowed ad is still held back at 1.9 seconds and must be out at 2.1, on either
            // side of the delay of 2.
            driver.Wait(1.9f);
            Assert.Empty(driver.TakeCalls());
            driver.Wait(0.2f);
            Assert.Equal(shows ? [Interstitial] : [], driver.TakeCalls());
        }
    }

    [Fact]
    public void A_location_that_is_off_takes_the_banner_down_and_faulty_entries_are_skipped()
    {
        // Location 1 stays on because neither of its entries counts: one has no interstitial
        // switch, the other an unreadable banner switch. Location 2 is off, since its number and
        // switch are accepted as text and the first usable entry wins over the later one.
        using var driver = Launch(
            """
            {"banner_refresh_time": 5, "ad_location_configs": [
                7, null, {"location": 1, "show_banner_ad": false},
                {"location": 1, "show_banner_ad": "no", "show_intersitial_ad": false},
                {"location": "2", "show_banner_ad": "false", "show_intersitial_ad": false},
                {"location": 2, "show_banner_ad": true, "show_intersitial_ad": true}]}
            """
        );

        driver.Manager.showBannerAd(1);
        driver.Manager.showBannerAd(1);
        driver.Wait(5.1f);
        // Two requests give two direct calls but one timed refresh at 5 seconds, so the second
        // request must not start a second timer.
        Assert.Equal([false, false, true], driver.TakeCalls().Select(call => call.Contains("\"isTimeRefresh\":true")));

        driver.Manager.showBannerAd(2);
        driver.Manager.showIntersititialAd(2);
        driver.Manager.showIntersititialAd(1);
        driver.Wait(11);
        Assert.Equal(["hideBanner(\"\")", Interstitial], driver.TakeCalls());
    }

    /// <summary>
    /// With an interval of 4 seconds, 9 seconds hold two turns, at 4 and 8. An empty list is enough
    /// in the editor; a missing one is not.
    /// </summary>
    [Theory]
    [InlineData(PlatformKind.Android, "", 2)]
    [InlineData(PlatformKind.Editor, "", 0)]
    [InlineData(PlatformKind.Editor, """ "ad_location_configs": [], """, 2)]
    public void Periodic_interstitials_need_a_list_of_locations_except_on_android(
        PlatformKind kind,
        string list,
        int count
    )
    {
        using var driver = new AdDriver(kind, $$"""{ {{list}} "interval_time_show_cp": 4 }""").Launch();
        driver.Wait(9);
        Assert.Equal(
            count,
            driver.Log.Lines.Count(line =>
                line is "[KvCommon]:展示插屏广告 #location=99999" or $"[Host] {Interstitial}"
            )
        );
    }

    /// <summary>
    /// At 5 seconds the icon is shown at 0, 5, 10 and 15. At 2 there are just two calls in 16
    /// seconds, so a value that is too small gives way to a longer interval.
    /// </summary>
    [Theory]
    [InlineData(-1, 0)]
    [InlineData(2, 2)]
    [InlineData(5, 4)]
    public void The_icon_shows_only_when_switched_on_and_refreshes_no_faster_than_allowed(int seconds, int shown)
    {
        using var driver = Launch($$"""{"native_icon_refresh_time": {{seconds}}}""");
        driver.Manager.showNativeIconAd(new KvAdParame());
        driver.Wait(16);
        Assert.Equal(shown, driver.TakeCalls().Length);
    }

    /// <summary>
    /// A video needs a level divisible by the interval and a matching result: 6 fits 3, 5 does not.
    /// An interval of 0, or one that is no number, leaves the interstitial.
    /// </summary>
    [Theory]
    [InlineData("3", "success", "x", 6, true, "showFullScreenVideo()")]
    [InlineData("3", "success", "x", 6, false, Interstitial)]
    [InlineData("3", "fail", "reward_video", 6, false, "showVideo()")]
    [InlineData("3", "all", "x", 5, true, Interstitial)]
    [InlineData("3", "none", "x", 6, true, Interstitial)]
    [InlineData("0", "all", "x", 6, true, Interstitial)]
    [InlineData("often", "all", "x", 6, true, Interstitial)]
    public void The_end_of_a_level_shows_its_ad_before_the_report(
        string interval,
        string results,
        string type,
        int level,
        bool won,
        string ad
    )
    {
        using var driver = Launch(
            $$"""{"auto_video_interval": "{{interval}}", "auto_video_show_type": "{{results}}", "auto_video_type": "{{type}}"}"""
        );

        if (won)
            KvGameAnalytics.GameWin(level, true);
        else
            KvGameAnalytics.GameFail(level, true);

        Assert.Equal([ad, $"eventLevel({level}, \"{(won ? "complete" : "fail")}\")"], driver.TakeCalls());
    }

    [Theory]
    [InlineData("{}", "YYYYYY")]
    [InlineData("""{"relive_show_cp": 3}""", "--Y--Y")]
    [InlineData("""{"relive_show_cp": 0}""", "------")]
    [InlineData("""{"relive_show_cp": [3]}""", "YYYYYY")]
    public void Every_so_many_deaths_are_followed_by_an_ad(string config, string answers)
    {
        using var driver = Launch(config);
        // The length of the expected text is also the number of deaths. An array in place of the
        // number falls back to an ad after each one, while 0 turns the ad off.
        Assert.Equal(answers, string.Concat(answers.Select(_ => KaventAdMgr.ShowFailAD() ? 'Y' : '-')));
    }

    [Fact]
    public void Values_of_the_wrong_type_stop_no_ad()
    {
        using var driver = Launch(
            """
            {"first_show_ad_time": "NaN", "interstitial_show_interval_time": {}, "interstitial_delay_show_time": null,
             "ad_location_configs": "all", "interval_time_show_cp": 1.5, "banner_refresh_time": 99999999999}
            """
        );

        driver.Manager.showBannerAd(0);
        driver.Manager.showIntersititialAd(0);
        driver.Wait(3);

        Assert.Equal(2, driver.TakeCalls().Length);
    }

    static AdDriver Launch(string config) => new AdDriver(PlatformKind.Android, config).Launch();
}

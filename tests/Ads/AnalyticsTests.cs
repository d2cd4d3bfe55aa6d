/*
 * Checks the login and the reports that the desktop game posts to its server. A LoopbackService
 * takes the requests: Next hands over one of them, the test compares its line and body, and Answer
 * decides how the game goes on. Launch leaves the login open, while LogIn also answers it with
 * Welcome, which the report tests need first. An answer takes effect on a later Step or Wait of
 * the driver, so assertions about its results come after one.
 */
using System.Text.Json.Nodes;

namespace PebbleDash.Tests;

public sealed class AnalyticsTests : IDisposable
{
    /// <summary>
    /// This uid is 2^53 + 1, which a double cannot hold, so a detour through floating point would
    /// change its last digit.
    /// </summary>
    const string Welcome = """{"code":0,"data":{"uid":9007199254740993},"app_data":{"relive_show_cp":2}}""";

    readonly LoopbackService _service = new();
    AdDriver? _driver;

    public void Dispose()
    {
        // There is no driver yet if a test stops before its launch.
        _driver?.Dispose();
        _service.Dispose();
    }

    [Fact]
    public void The_login_brings_the_user_id_and_replaces_the_whole_configuration()
    {
        var driver = Launch();
        var isReady = false;
        KvUtils.registerServerInitEvent(() => isReady = true);
        var login = _service.Next();
        driver.Wait(1);

        // The uid is sent as -1 until a login has brought one.
        Assert.Equal(("POST /as/login/v2", $"{{{Statics(-1)}}}"), (login.Line, login.Data));
        Assert.Matches("^[0-9a-f]{32}$", (string)login.Json["uuid"]!);
        Assert.False(isReady);

        login.Answer(Welcome);
        driver.Step();
        Assert.True(isReady);
        // local reads as the default 0: app_data replaced the local configuration instead of being
        // merged into it.
        Assert.Equal((2, 0), (KaventAdMgr.AdTriggerCount, KvUtils.getConfigIntValue("local", 0)));

        // Both ids outlive the restart, so the next login names the same user.
        driver.Restart();
        driver.Launch();
        var second = _service.Next().Json;
        Assert.Equal((string)login.Json["uuid"]!, (string)second["uuid"]!);
        Assert.Equal(9007199254740993, (long)second["uid"]!);
    }

    /// <summary>
    /// Each reply fails in its own way: a code other than 0, no code, no JSON, and a good body
    /// under status 500.
    /// </summary>
    [Theory]
    [InlineData(200, """{"code":1,"data":{"uid":5},"app_data":{}}""")]
    [InlineData(200, """{"data":{"uid":5}}""")]
    [InlineData(200, "<html>")]
    [InlineData(500, Welcome)]
    public void A_login_that_is_not_accepted_is_a_failure_that_still_makes_the_component_ready(int status, string reply)
    {
        var driver = Launch();
        _service.Next().Answer(reply, status);
        driver.Step();

        Assert.True(KvUtils.commonIsInit);
        Assert.Equal(["[KvCommon]:测试模式拉取配置失败"], driver.Log.Errors);
        Assert.Equal((-1, 1), (KVLocalStorage.getLongItem("st_key_uid", -1), KvUtils.getConfigIntValue("local", 0)));
        KvGameAnalytics.EventAd(QeAdType.BANNER, QeAdStatus.CLICK);
        // A batch of ad events would leave after 10 seconds. None does after a failed login, which
        // stays the only request.
        driver.Wait(11);
        Assert.Equal(1, _service.Requests);
    }

    [Fact]
    public void A_key_given_twice_in_a_reply_counts_with_its_last_value()
    {
        var driver = Launch();
        // code ends as 0, so the reply is accepted although it says 1 first.
        _service.Next().Answer("""{"code":1,"data":{"uid":5},"code":0,"app_data":{"local":2,"local":3}}""");
        driver.Step();

        Assert.Equal((5, 3), (KVLocalStorage.getLongItem("st_key_uid", -1), KvUtils.getConfigIntValue("local", 0)));
        Assert.Empty(driver.Log.Errors);
    }

    [Fact]
    public void A_stored_id_and_remote_data_of_the_wrong_shape_are_passed_over()
    {
        var driver = Launch();
        KVLocalStorage.setStringItem("st_key_uid", "many");
        _service.Next().Answer("""{"code":0,"app_data":[1]}""");
        driver.Step();

        Assert.Equal((-1, 1), (KVLocalStorage.getLongItem("st_key_uid", -1), KvUtils.getConfigIntValue("local", 0)));
    }

    [Fact]
    public void Level_reports_and_named_events_are_posted_field_by_field()
    {
        var driver = LogIn();
        var now = driver.Calendar.GetUtcNow().ToUnixTimeMilliseconds();
        // The leading space keeps the quote apart from the raw string's delimiter; Trim takes it
        // off before the comparison.
        const string Event = """ "event_key":"开始 &=+","event_type":2""";
        (Action Report, string Path, string Fields)[] cases =
        [
            (() => KvGameAnalytics.GameStart(4, "Mode_1"), "glevel", $""" "level_id":4,"status":1,"time":{now}"""),
            (() => KvGameAnalytics.GameWin(5, false), "glevel", $""" "level_id":5,"status":2,"time":{now}"""),
            (() => KvGameAnalytics.GameFail(6, false), "glevel", $""" "level_id":6,"status":3,"time":{now}"""),
            (() => KvGameAnalytics.EventWithName("开始 &=+"), "event", $"""{Event},"event_value_type":0"""),
            (
                () => KvGameAnalytics.EventWithNameAndIntValue("开始 &=+", 1.5f),
                "event",
                $"""{Event},"event_value":1.5,"event_value_type":1"""
            ),
            (
                () => KvGameAnalytics.EventWithNameAndstringValue("开始 &=+", "v"),
                "event",
                $"""{Event},"event_value":"v","event_value_type":2"""
            ),
            (
                () => KvGameAnalytics.EventWithNameAndJsonValue("开始 &=+", new JsonArray(1, 2)),
                "event",
                $"""{Event},"event_value":"[1,2]","event_value_type":3"""
            ),
        ];

        // Nothing waits in this loop, so the clock stands still and one value of now fits all the
        // level reports. Their mode is not posted.
        foreach (var (report, path, fields) in cases)
        {
            report();
            var request = _service.Next();
            Assert.Equal($"POST /ae/{path}", request.Line);
            Assert.Equal($"{{{fields.Trim()},{Statics(9007199254740993)}}}", request.Data);
            request.Answer("");
        }
    }

    [Fact]
    public void Ad_events_leave_in_batches_and_stay_queued_until_one_is_accepted()
    {
        var driver = LogIn();
        var now = driver.Calendar.GetUtcNow().ToUnixTimeMilliseconds();
        KvGameAnalytics.EventAd(QeAdType.BANNER, QeAdStatus.REQUEST);
        KvGameAnalytics.EventAdWithObj(QeAdType.NATIVE, QeAdStatus.CLICK, new(""));
        KvGameAnalytics.EventAdWithObj(QeAdType.REWARD_VIDEO, QeAdStatus.AD_ID_REQUEST, new("a", 7, "m", "t"));
        driver.Wait(10.1f);

        var refused = _service.Next();
        Assert.Equal("POST /ae/ad", refused.Line);
        Assert.StartsWith($"{{{Statics(9007199254740993)},\"ad_data\":\"[", refused.Data);
        // An event carries the time it was recorded, not the time it was sent. An empty adId still
        // gives an ad_info but no ad_id, and an event without an object has neither.
        Assert.Equal(
            $$"""[{"ad_type":1,"ad_status":0,"time":{{now}}},"""
                + $$"""{"ad_type":9,"ad_status":5,"ad_info":{"adId":""},"time":{{now}}},"""
                + $$"""{"ad_type":3,"ad_status":10,"ad_id":"a","ad_info":{"adId":"a","code":7,"msg":"m","tag":"t"},"time":{{now}}}]""",
            (string)refused.Json["ad_data"]!
        );
        refused.Answer("""{"code":3}""");
        driver.Wait(10);

        var accepted = _service.Next();
        Assert.Equal(refused.Data, accepted.Data);
        KvGameAnalytics.EventAd(QeAdType.SPLASH, QeAdStatus.SHOW_FAIL);
        // While a batch is unanswered no other leaves, even after 25 seconds: the login, the
        // refused batch and its repeat make three requests. Acceptance removes just the events
        // that were sent, so SPLASH, added meanwhile, remains.
        driver.Wait(25);
        Assert.Equal(3, _service.Requests);
        accepted.Answer("""{"code":0}""");
        driver.Step();
        Assert.Equal(QeAdType.SPLASH, Assert.Single(KvGameAnalytics.eventAdList).adType);
    }

    [Theory]
    [InlineData(PlatformKind.Editor, "pebble-dash", 0)]
    [InlineData(PlatformKind.Android, "pebble-dash", 0)]
    [InlineData(PlatformKind.Desktop, "", 1)]
    public void Reports_are_posted_only_by_a_shipped_game_that_has_an_id(PlatformKind kind, string id, int logins)
    {
        _driver = new AdDriver(kind, configure: _service.Serve);
        AdConfiguration.UseResource($$"""{"test": {}, "other": {"qe_app_id": "{{id}}"} }""");
        _driver.Launch();

        KvGameAnalytics.GameWin(1, true, "Mode_1");
        KvGameAnalytics.EventWithName("event");

        // The one request on the desktop is the login; neither report adds another.
        Assert.Equal(logins, _service.Requests);
    }

    [Fact]
    public void Without_an_address_the_real_client_fails_at_once()
    {
        _driver = new AdDriver(PlatformKind.Desktop, configure: platform => platform with { Web = _service }).Launch();
        // The login has already failed when Launch returns, so no step is needed.
        Assert.True(KvUtils.commonIsInit);
    }

    /// <summary>
    /// Reads the uuid from storage at the moment of the call, so it fits a request only once the
    /// launch has stored one.
    /// </summary>
    static string Statics(long uid) =>
        $"""
            "app_id":"pebble-dash","sdk_version":"1.1.2","app_type":3,"country":"CN","uuid":"{KVLocalStorage.getStringItem(
                "st_key_uuid",
                ""
            )}","uid":{uid},"is_aes":false
            """;

    AdDriver Launch() => _driver = new AdDriver(PlatformKind.Desktop, """{"local":1}""", _service.Serve).Launch();

    AdDriver LogIn()
    {
        var driver = Launch();
        _service.Next().Answer(Welcome);
        driver.Step();
        return driver;
    }
}

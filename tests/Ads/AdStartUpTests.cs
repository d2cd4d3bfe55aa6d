/*
 * Checks how the ad component becomes ready, or fails to, on the different platforms, and how
 * configuration values are read afterwards. Most tests build an AdDriver with a configuration,
 * launch it and then look at the static members of KvUtils and at the log. Callbacks given to
 * registerServerInitEvent show the moment of readiness, so it matters whether they are registered
 * before or after the launch.
 */
namespace PebbleDash.Tests;

public sealed class AdStartUpTests
{
    [Theory]
    [InlineData(PlatformKind.Android)]
    [InlineData(PlatformKind.Editor)]
    [InlineData(PlatformKind.Desktop)]
    public void Without_a_server_the_component_is_ready_when_its_launch_returns(PlatformKind kind)
    {
        using var driver = new AdDriver(kind, """{"speed": 3}""");
        List<string> ran = [];
        // A callback registered before the launch is dropped, not kept for later: the list below
        // holds just the second one.
        KvUtils.registerServerInitEvent(() => ran.Add("too early"));
        Assert.Equal(1, KvUtils.getConfigIntValue("speed", 1));

        driver.Launch();
        KvUtils.registerServerInitEvent(() => ran.Add("at once"));

        Assert.Equal(["at once"], ran);
        Assert.Equal(3, KvUtils.getConfigIntValue("speed", 1));
        Assert.Equal(kind == PlatformKind.Editor, driver.Log.Lines.Contains("[KvCommon]:组件初始化成功！"));
    }

    [Theory]
    [InlineData(PlatformKind.Android)]
    [InlineData(PlatformKind.Editor)]
    public void A_key_given_twice_in_the_configuration_counts_with_its_last_value(PlatformKind kind)
    {
        using var driver = new AdDriver(kind, """{"speed": 3, "speed": 4}""").Launch();

        Assert.True(KvUtils.commonIsInit);
        Assert.Equal(4, KvUtils.getConfigIntValue("speed", 1));
    }

    [Fact]
    public void A_second_launch_destroys_the_second_copy_and_leaves_the_first_running()
    {
        using var driver = new AdDriver(PlatformKind.Editor).Launch();
        var (component, manager) = (KvUtils.instance!, driver.Manager);
        // Loading this scene in single mode brings a second holder while the first, kept under
        // KvUtilsPar_Instance, lives on. The launch must drop the newcomer and keep the manager
        // that callers already hold.
        Assets.RegisterScene("Again", scene => scene.Add(KvUtils.CreateHolder(new KvUtils())));
        var second = Scenes.Load("Again", LoadMode.Single).Root.Child("KvUtilsPar");

        driver.Launch().Step();

        Assert.True(second.IsDestroyed);
        Assert.Same(component.Owner, Scenes.Find("KvUtilsPar_Instance")!.Child("KvUtils"));
        Assert.Same(manager, driver.Manager);
    }

    /// <summary>
    /// The texts fail by their shape: empty, not an object, unclosed, a section absent or of the
    /// wrong kind, no qe_app_id, or an escape for half a surrogate pair, which fits the JSON
    /// grammar but is no valid text.
    /// </summary>
    [Theory]
    [InlineData(PlatformKind.Desktop, "")]
    [InlineData(PlatformKind.Desktop, "[1, 2]")]
    [InlineData(PlatformKind.Desktop, """{"other": 5, "test": {"speed": 3}}""")]
    [InlineData(PlatformKind.Editor, """{"other": {}, "test": {"speed": 3}}""")]
    [InlineData(PlatformKind.Editor, """{"other": {"qe_app_id": "a"}, "speed": 3}""")]
    [InlineData(PlatformKind.Android, "")]
    [InlineData(PlatformKind.Android, """{"speed": 3""")]
    [InlineData(PlatformKind.Android, """{"speed": "\ud800"}""")]
    public void A_broken_configuration_leaves_defaults_and_refuses_videos(PlatformKind kind, string text)
    {
        using var driver = new AdDriver(kind);
        // The same text goes to the resource and to the host, so the case holds whichever of them
        // the platform reads.
        AdConfiguration.UseResource(driver.Host.Config = text);
        driver.Launch().Wait(1);

        var facade = new KaventAdMgr();
        string? refusal = null;
        facade.rewardVideoCallBack.onFail = message => refusal = message;
        facade.ShowReward();

        // The refusal arrives during ShowReward itself; no time passes in between.
        Assert.Equal("激励视频加载失败！", refusal);
        Assert.Equal(1, KvUtils.getConfigIntValue("speed", 1));
        Assert.Contains("[KvCommon]:本地配置验证失败，请先检查本地配置！", driver.Log.Errors);
    }

    [Fact]
    public void A_launch_scene_without_the_component_fails_the_validation()
    {
        using var driver = new Driver();

        KvUtils.LaunchAdCompent();

        // The manager exists even after a failed validation, so callers find an object there
        // although the component is not ready.
        Assert.NotNull(KvUtils.adManager);
        Assert.False(KvUtils.commonIsInit);
        Assert.Contains("[KvCommon]:本地配置验证失败，请先检查本地配置！", driver.Log.Errors);
    }

    [Fact]
    public void A_host_that_fails_at_start_up_can_still_declare_the_component_ready()
    {
        using var driver = new AdDriver(PlatformKind.Android);
        driver.Host.Failing.Add("getLocalConfig");
        driver.Launch();
        var ran = 0;
        KvUtils.registerServerInitEvent(() => ran++);
        Assert.Single(driver.Log.Errors, "JNI Call Error");
        // Registered after the launch, the callback waits instead of being dropped, because the
        // failed getLocalConfig left the component not ready.
        Assert.Equal(0, ran);

        driver.Host.Send("emitServerInit");
        driver.Host.Send("KyxEventAd", "ignored");
        // The repeated signal must not run the callback again.
        driver.Host.Send("emitServerInit");
        driver.Step();

        Assert.Equal(1, ran);
        Assert.Empty(driver.Log.At(LogLevel.Warning));
    }

    [Fact]
    public void Getters_read_the_text_form_and_raise_where_the_forgiving_readers_fall_back()
    {
        const string Config = """{"five": 5, "text": "7", "half": 0.5, "on": true, "loud": " TRUE ", "word": "yes"}""";
        using var driver = new AdDriver(PlatformKind.Android, Config).Launch();

        Assert.Equal(7, KvUtils.getConfigIntValue("text", 0));
        Assert.Equal(0.5f, KvUtils.getConfigFloatValue("half", 0));
        Assert.Equal(("5", "True"), (KvUtils.getConfigStrValue("five", ""), KvUtils.getConfigStrValue("on", "")));
        Assert.True(KvUtils.getConfigBooleanValue("on", false) && KvUtils.getConfigBooleanValue("loud", false));
        Assert.Empty(KvUtils.getConfigJsonArryValue("absent").AsArray());

        // The getters raise on text they cannot convert, while ConfigOr returns its fallback and
        // logs. The three errors counted at the end are those of the three ConfigOr calls.
        Assert.Throws<FormatException>(() => KvUtils.getConfigBooleanValue("word", false));
        Assert.Throws<FormatException>(() => KvUtils.getConfigIntValue("half", 0));
        Assert.Equal(
            (4, 2.5f, true),
            (KvUtils.ConfigOr("half", 4), KvUtils.ConfigOr("word", 2.5f), KvUtils.ConfigOr("five", true))
        );
        Assert.Equal(3, driver.Log.Errors.Count);
    }

    /// <summary>
    /// The size is divided by 1024 and rounded: 7812 / 1024 = 7.6289, given as 7.63.
    /// </summary>
    [Theory]
    [InlineData(3840, 3.75f)]
    [InlineData(7812, 7.63f)]
    public void Memory_is_given_in_gigabytes_to_two_decimals(int megabytes, float gigabytes)
    {
        using var driver = new Driver(platform => platform with { MemoryMegabytes = megabytes });
        Assert.Equal(gigabytes, KvUtils.GetSystemTotalMemorySize());
    }
}

namespace PebbleDash.Desktop;

/// <summary>
/// Plays the Android host application on a desktop. It takes exactly the calls that the real one does, logs them, and
/// answers a reward video a moment later. Tests steer it through its properties and <see cref="Send"/>.
/// </summary>
public sealed class StandInHost : IHost, IHostClass
{
    public const string Rewarded = """{"code":1,"msg":"The video was watched to its end."}""";
    public const string NotRewarded = """{"code":0,"msg":"No video is available."}""";

    const string ClassName = "aa.b.c.a";
    const string Listener = "KvUtils";

    static readonly HashSet<string> Signatures =
    [
        "getLocalConfig()",
        "eventLevel(int, String)",
        "eventLevel(int, String, String)",
        "eventWithName(String)",
        "eventWithNameAndstringValue(String, String)",
        "eventWithNameAndIntValue(String, float)",
        "eventWithNameAndJsonValue(String, String)",
        "showBanner(String)",
        "hideBanner(String)",
        "showInterstitial()",
        "showFullScreenVideo()",
        "showVideo()",
        "showNativeIcon(String)",
        "hideNativeIcon()",
        "showNativeMoreGame()",
        "showPrivacyAgreement()",
        "gameExit()",
        "showRealNameAuthPanel(String)",
        "vibrateToTime(int)",
        "jumpToHp()",
    ];

    readonly List<(float Due, HostMessage Message)> _outbox = [];

    /// <summary>What "getLocalConfig" returns.</summary>
    public string Config { get; set; } = """{"app_id":"pebble-dash","version":"1.0.0","channel":"stand-in"}""";

    /// <summary>What each video is answered with: a real host gives one answer, a faulty one none or several.</summary>
    public IReadOnlyList<string> VideoAnswers { get; set; } = [Rewarded];

    /// <summary>Seconds of game time that a video lasts.</summary>
    public float VideoSeconds { get; set; } = 0.5f;

    /// <summary>The names of the methods that fail when they are called.</summary>
    public HashSet<string> Failing { get; } = [];

    public bool ClassIsMissing { get; set; }

    /// <summary>The calls that went through, oldest first, written as in <c>eventLevel(3, "start")</c>.</summary>
    public List<string> Calls { get; } = [];

    /// <summary>Sends a message to the ad component.</summary>
    public void Send(string name, string argument = "", float afterSeconds = 0) =>
        _outbox.Add((Clock.Time + afterSeconds, new HostMessage(Listener, name, argument)));

    IHostClass IHost.OpenClass(string name) =>
        name == ClassName && !ClassIsMissing ? this : throw new HostException($"There is no class {name}.");

    bool IHost.TryReceive(out HostMessage message)
    {
        var index = _outbox.FindIndex(static waiting => waiting.Due <= Clock.Time);
        message = index < 0 ? default : _outbox[index].Message;
        if (index >= 0)
            _outbox.RemoveAt(index);
        return index >= 0;
    }

    object? IHostClass.CallStatic(string method, params object[] arguments)
    {
        var signature = Written(method, arguments, JavaType);
        if (!Signatures.Contains(signature))
            throw new HostException($"There is no method {signature}.");
        if (Failing.Contains(method))
            throw new HostException($"{signature} failed.");

        Calls.Add(Written(method, arguments, argument => argument is string ? $"\"{argument}\"" : $"{argument}"));
        Log.Info($"[Host] {Calls[^1]}");
        if (method == "showVideo")
            foreach (var answer in VideoAnswers)
                Send("rewardVideoAdCallBack", answer, VideoSeconds);
        else if (method == "gameExit")
            Application.Quit();
        return method == "getLocalConfig" ? Config : null;
    }

    static string Written(string method, object[] arguments, Func<object, string> write) =>
        $"{method}({string.Join(", ", arguments.Select(write))})";

    static string JavaType(object argument) =>
        argument switch
        {
            int => "int",
            float => "float",
            string => "String",
            _ => "Object",
        };
}

using System.Diagnostics;

namespace PebbleDash.Tools;

/// <summary>
/// Starts the ad component against a misbehaving analytics service, round after round: whatever the login meets, the
/// component must become ready within the web's deadline and grant reward videos, and a flood of reports to such a
/// service must leave no socket behind.
/// </summary>
public static class ServerDrill
{
    /// <summary>What a round may take beyond the deadline: starting the client, and the machine's other work.</summary>
    static readonly TimeSpan Slack = TimeSpan.FromSeconds(10);

    static readonly TimeSpan Recount = TimeSpan.FromMilliseconds(50);

    /// <summary>Connections to the service that the run may keep besides those of requests: a few closing ones.</summary>
    const int SocketsAtRest = 4;

    /// <summary>Returns the most sockets that were ever left open after a round.</summary>
    /// <param name="deadline">Of each request; the game's own when not given.</param>
    /// <exception cref="HarnessException">The component waited too long, refused a video or kept sockets.</exception>
    public static int Run(int seed, int rounds, int reports, TimeSpan? deadline = null)
    {
        var random = new Random(seed);
        var behaviours = Enum.GetValues<Misbehaviour>();
        using var server = new HostileServer(seed);
        var worst = 0;
        for (var round = 0; round < rounds; round++)
        {
            // Each behaviour meets the login once in every pass, in an order of the seed's choosing.
            if (round % behaviours.Length == 0)
                random.Shuffle(behaviours);
            server.Behaviour = behaviours[round % behaviours.Length];
            var reportBehaviour = random.GetItems(behaviours, 1)[0];
            worst = Math.Max(worst, PlayRound(server, reportBehaviour, reports, deadline));
        }
        return worst;
    }

    static int PlayRound(HostileServer server, Misbehaviour reportBehaviour, int reports, TimeSpan? given)
    {
        var login = server.Behaviour;
        var deadline = given ?? HttpWeb.UsualDeadline;
        using var web = new TrackedWeb(new HttpWeb(deadline));
        using var driver = new AdDriver(
            PlatformKind.Desktop,
            """{"probe":0}""",
            platform =>
                platform with
                {
                    Web = web,
                    Environment = name => name == KvSettings.AnalyticsUrl ? server.Address : null,
                }
        );
        driver.Launch();
        web.AwaitAll(deadline + Slack, $"The login that met {login}");
        driver.Step();
        if (!KvUtils.commonIsInit)
            throw new HarnessException($"After a login that met {login} the component is not ready.");
        var adopted = KvUtils.getConfigIntValue("probe", -1);
        if (adopted != (login is Misbehaviour.Welcome or Misbehaviour.RepeatedKeys ? 1 : 0))
            throw new HarnessException($"After a login that met {login} the configuration reads {adopted}.");
        RequireVideo(login);

        server.Behaviour = reportBehaviour;
        for (var report = 0; report < reports; report++)
            KvGameAnalytics.EventWithName($"probe_{report}");
        web.AwaitAll(deadline + Slack, $"{reports} reports that met {reportBehaviour}");
        driver.Step();
        return SocketsLeft(server, reportBehaviour);
    }

    static void RequireVideo(Misbehaviour login)
    {
        var facade = new KaventAdMgr();
        var granted = false;
        facade.rewardVideoCallBack.onSuccess = () => granted = true;
        facade.ShowReward();
        if (!granted)
            throw new HarnessException($"After a login that met {login} a reward video was refused.");
    }

    static int SocketsLeft(HostileServer server, Misbehaviour behaviour)
    {
        if (!server.AwaitQuiet(Slack))
            throw new HarnessException($"{server.Open} connections that met {behaviour} outlived their requests.");
        if (!OperatingSystem.IsLinux())
            return 0;
        // The client closes a connection that the service has ended on a thread of its own, soon but not at once.
        var sockets = OwnSockets(server.Port);
        for (var watch = Stopwatch.StartNew(); sockets > SocketsAtRest && watch.Elapsed < Slack; Thread.Sleep(Recount))
            sockets = OwnSockets(server.Port);
        return sockets <= SocketsAtRest
            ? sockets
            : throw new HarnessException($"After reports that met {behaviour} the process holds {sockets} sockets.");
    }

    /// <summary>
    /// Counts the descriptors of this process that are connections to or from the port, so that other work of the
    /// process, such as tests that run beside the drill, is not taken for a leak. The listener is not counted.
    /// </summary>
    static int OwnSockets(int port)
    {
        var connections = new HashSet<string>();
        foreach (var table in (string[])["/proc/self/net/tcp", "/proc/self/net/tcp6"])
        {
            if (!File.Exists(table))
                continue;
            foreach (var line in File.ReadLines(table).Skip(1))
            {
                // sl local_address rem_address st tx:rx tr:when retrnsmt uid timeout inode
                var fields = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
                if (
                    fields.Length > 9
                    && fields[3] != ListeningState
                    && (PortOf(fields[1]) == port || PortOf(fields[2]) == port)
                )
                    connections.Add($"socket:[{fields[9]}]");
            }
        }
        return Directory
            .EnumerateFileSystemEntries("/proc/self/fd")
            .Count(entry => new FileInfo(entry).LinkTarget is { } target && connections.Contains(target));
    }

    const string ListeningState = "0A";

    static int PortOf(string address) => Convert.ToInt32(address[(address.LastIndexOf(':') + 1)..], 16);

    /// <summary>Knows the requests that are under way, so that the drill can wait for them instead of polling.</summary>
    sealed class TrackedWeb(HttpWeb web) : IWeb, IDisposable
    {
        readonly List<Task> _underWay = [];

        public Task<WebReply> Get(string address) => Track(web.Get(address));

        public Task<WebReply> Post(string address, WebForm form) => Track(web.Post(address, form));

        public void AwaitAll(TimeSpan patience, string what)
        {
            if (!Task.WaitAll([.. _underWay], patience))
                throw new HarnessException($"{what} did not end within {patience.TotalSeconds:0} s.");
            _underWay.Clear();
        }

        public void Dispose() => web.Dispose();

        Task<WebReply> Track(Task<WebReply> request)
        {
            _underWay.Add(request);
            return request;
        }
    }
}

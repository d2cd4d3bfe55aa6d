using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.Json.Nodes;

namespace PebbleDash.Tests;

/// <summary>
/// A real HTTP server on loopback that a test answers by hand, together with the real client that the run reaches it by.
/// </summary>
sealed class LoopbackService : IWeb, IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    readonly TcpListener _listener = new(IPAddress.Loopback, 0);

    // A loaded test machine may start a request seconds late, so the client waits as long as the test does.
    readonly HttpWeb _client = new(Patience);
    readonly List<Task> _underWay = [];

    public LoopbackService()
    {
        _listener.Start();
        Address = $"http://{_listener.LocalEndpoint}";
    }

    public string Address { get; }

    /// <summary>How many requests the run has started.</summary>
    public int Requests { get; private set; }

    /// <summary>Points the platform's web and both of the component's addresses at this server.</summary>
    public Platform Serve(Platform platform) =>
        platform with
        {
            Web = this,
            Environment = name => name is KvSettings.AnalyticsUrl or KvSettings.PrivacyImageHost ? Address : null,
        };

    /// <summary>From now on every connection is refused.</summary>
    public void Close() => _listener.Stop();

    /// <summary>
    /// Blocks until the next request has arrived. A connection that ends before it asks anything is passed over: the
    /// client makes one for a request that gave up, and another test's client may still reach a port that it used.
    /// </summary>
    public Exchange Next()
    {
        while (true)
        {
            var connection = _listener.AcceptTcpClientAsync().WaitAsync(Patience).Result;
            if (Exchange.Read(this, connection) is { } exchange)
                return exchange;
            connection.Dispose();
        }
    }

    /// <summary>Blocks until one more request has ended, so that the next frame will see it.</summary>
    public void AwaitEnd() => _underWay.RemoveAt(Task.WaitAny([.. _underWay], Patience));

    public void Dispose()
    {
        _client.Dispose();
        _listener.Dispose();
    }

    Task<WebReply> IWeb.Get(string address) => Track(_client.Get(address));

    Task<WebReply> IWeb.Post(string address, WebForm form) => Track(_client.Post(address, form));

    Task<WebReply> Track(Task<WebReply> request)
    {
        Requests++;
        _underWay.Add(request);
        return request;
    }

    /// <summary>A request that waits for its answer.</summary>
    public sealed class Exchange
    {
        const string LengthHeader = "Content-Length: ";

        readonly LoopbackService _service;
        readonly TcpClient _connection;
        readonly string _body;

        Exchange(LoopbackService service, TcpClient connection, string line, string body) =>
            (_service, _connection, Line, _body) = (service, connection, line, body);

        /// <summary>None if the connection ends before its request line.</summary>
        public static Exchange? Read(LoopbackService service, TcpClient connection)
        {
            var reader = new StreamReader(connection.GetStream(), Encoding.ASCII);
            if (reader.ReadLine() is not { } line)
                return null;
            char[] body = [];
            while (reader.ReadLine() is [_, ..] header)
                if (header.StartsWith(LengthHeader, StringComparison.Ordinal))
                    body = new char[int.Parse(header[LengthHeader.Length..])];
            if (body.Length > 0)
                reader.ReadBlock(body);
            return new(service, connection, line.Replace(" HTTP/1.1", ""), new string(body));
        }

        /// <summary>The method and the path, as in "POST /ae/event".</summary>
        public string Line { get; }

        /// <summary>The text of the form's only field.</summary>
        public string Data
        {
            get
            {
                Assert.Matches("^data=[^&=]+$", _body);
                return WebUtility.UrlDecode(_body["data=".Length..]);
            }
        }

        public JsonNode Json => JsonNode.Parse(Data)!;

        public void Answer(string body, int status = 200) => Answer(Encoding.UTF8.GetBytes(body), status);

        public void Answer(byte[] body, int status = 200)
        {
            var head = $"HTTP/1.1 {status} Status\r\nConnection: close\r\n{LengthHeader}{body.Length}\r\n\r\n";
            using (_connection)
                _connection.GetStream().Write([.. Encoding.ASCII.GetBytes(head), .. body]);
            _service.AwaitEnd();
        }
    }
}

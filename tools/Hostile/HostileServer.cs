using System.Net;
using System.Net.Sockets;
using System.Text;

namespace PebbleDash.Tools;

/// <summary>What the server does with a request.</summary>
public enum Misbehaviour
{
    /// <summary>Reads the request and never answers.</summary>
    Silent,

    /// <summary>Promises a body and sends none.</summary>
    HeadersOnly,

    /// <summary>Sends its body a byte a second.</summary>
    Trickle,

    /// <summary>Answers well, but half a minute late.</summary>
    Late,

    /// <summary>Streams a body that never ends.</summary>
    Endless,

    /// <summary>Answers with bytes that are no HTTP.</summary>
    Garbage,

    /// <summary>Resets the connection.</summary>
    Reset,

    /// <summary>Answers 500.</summary>
    ServerError,

    /// <summary>Accepts the login with a reply that gives two keys twice.</summary>
    RepeatedKeys,

    /// <summary>Accepts the login.</summary>
    Welcome,
}

/// <summary>
/// An analytics service on loopback that misbehaves as it is told. Every connection ends when its client leaves.
/// </summary>
public sealed class HostileServer : IDisposable
{
    public const string WelcomeReply = """{"code":0,"data":{"uid":7},"app_data":{"probe":1}}""";
    public const string RepeatedKeysReply = """{"code":1,"data":{"uid":7},"code":0,"app_data":{"probe":0,"probe":1}}""";

    static readonly TimeSpan LateBy = TimeSpan.FromSeconds(30);
    static readonly TimeSpan TrickleEvery = TimeSpan.FromSeconds(1);
    const int EndlessChunk = 64 << 10;

    readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    readonly CancellationTokenSource _closing = new();
    readonly Random _random;
    readonly Task _accepting;
    readonly object _quiet = new();
    int _open;

    public HostileServer(int seed)
    {
        _random = new Random(seed);
        _listener.Start();
        Port = ((IPEndPoint)_listener.LocalEndpoint).Port;
        Address = $"http://{_listener.LocalEndpoint}/";
        _accepting = AcceptUntilClosed();
    }

    public string Address { get; }

    /// <summary>The loopback port that it listens on.</summary>
    public int Port { get; }

    /// <summary>What happens to the requests that arrive from now on.</summary>
    public Misbehaviour Behaviour { get; set; }

    /// <summary>Connections whose clients have not left yet.</summary>
    public int Open => Volatile.Read(ref _open);

    /// <summary>Waits until every client has left; false when the patience ran out first.</summary>
    public bool AwaitQuiet(TimeSpan patience)
    {
        var end = DateTime.UtcNow + patience;
        lock (_quiet)
            while (_open > 0)
                if (end - DateTime.UtcNow is not { Ticks: > 0 } left || !Monitor.Wait(_quiet, left))
                    return false;
        return true;
    }

    public void Dispose()
    {
        _closing.Cancel();
        _listener.Stop();
        _accepting.Wait();
        _closing.Dispose();
    }

    async Task AcceptUntilClosed()
    {
        try
        {
            while (true)
            {
                var client = await _listener.AcceptTcpClientAsync(_closing.Token);
                Interlocked.Increment(ref _open);
                byte[] noise;
                lock (_random)
                    noise = _random.GetItems<byte>(Enumerable.Range(0, 256).Select(b => (byte)b).ToArray(), 512);
                _ = Serve(client, Behaviour, noise);
            }
        }
        catch (OperationCanceledException) { }
        catch (SocketException) { }
        // Stopped between two connections, the listener refuses the next wait for one.
        catch (InvalidOperationException) when (_closing.IsCancellationRequested) { }
    }

    async Task Serve(TcpClient client, Misbehaviour behaviour, byte[] noise)
    {
        try
        {
            using (client)
            {
                var stream = client.GetStream();
                await ReadRequest(stream);
                await Misbehave(client, stream, behaviour, noise);
            }
        }
        catch (Exception error) when (error is IOException or SocketException or OperationCanceledException) { }
        finally
        {
            lock (_quiet)
                if (Interlocked.Decrement(ref _open) == 0)
                    Monitor.PulseAll(_quiet);
        }
    }

    async Task Misbehave(TcpClient client, NetworkStream stream, Misbehaviour behaviour, byte[] noise)
    {
        var token = _closing.Token;
        switch (behaviour)
        {
            case Misbehaviour.Silent:
                await Leaving(stream, Timeout.InfiniteTimeSpan);
                break;
            case Misbehaviour.HeadersOnly:
                await Write(stream, Head(200, length: 100));
                await Leaving(stream, Timeout.InfiniteTimeSpan);
                break;
            case Misbehaviour.Trickle:
                await Write(stream, Head(200, length: 1000));
                while (!await Leaving(stream, TrickleEvery))
                    await stream.WriteAsync("{"u8.ToArray(), token);
                break;
            case Misbehaviour.Late:
                if (!await Leaving(stream, LateBy))
                    await Answer(stream, 200, WelcomeReply);
                break;
            case Misbehaviour.Endless:
                await Write(stream, Encoding.ASCII.GetBytes("HTTP/1.1 200 OK\r\nTransfer-Encoding: chunked\r\n\r\n"));
                var chunk = Encoding.ASCII.GetBytes($"{EndlessChunk:x}\r\n{new string(' ', EndlessChunk)}\r\n");
                while (true)
                    await stream.WriteAsync(chunk, token);
            case Misbehaviour.Garbage:
                await Write(stream, noise);
                break;
            case Misbehaviour.Reset:
                client.LingerState = new LingerOption(true, 0);
                break;
            case Misbehaviour.ServerError:
                await Answer(stream, 500, WelcomeReply);
                break;
            case Misbehaviour.RepeatedKeys:
                await Answer(stream, 200, RepeatedKeysReply);
                break;
            case Misbehaviour.Welcome:
                await Answer(stream, 200, WelcomeReply);
                break;
        }
    }

    static byte[] Head(int status, int length) =>
        Encoding.ASCII.GetBytes($"HTTP/1.1 {status} Status\r\nConnection: close\r\nContent-Length: {length}\r\n\r\n");

    Task Answer(NetworkStream stream, int status, string body)
    {
        var bytes = Encoding.UTF8.GetBytes(body);
        return Write(stream, [.. Head(status, bytes.Length), .. bytes]);
    }

    async Task Write(NetworkStream stream, byte[] bytes) => await stream.WriteAsync(bytes, _closing.Token);

    /// <summary>True once the client has closed its end, false when the time is up first.</summary>
    async Task<bool> Leaving(NetworkStream stream, TimeSpan patience)
    {
        using var waited = CancellationTokenSource.CreateLinkedTokenSource(_closing.Token);
        waited.CancelAfter(patience);
        var scrap = new byte[256];
        try
        {
            while (await stream.ReadAsync(scrap, waited.Token) > 0) { }
            return true;
        }
        catch (OperationCanceledException) when (!_closing.IsCancellationRequested)
        {
            return false;
        }
    }

    /// <summary>Reads the head and as much of the body as it announces.</summary>
    async Task ReadRequest(NetworkStream stream)
    {
        const string LengthHeader = "content-length:";
        var head = new StringBuilder();
        var one = new byte[1];
        while (!head.ToString().EndsWith("\r\n\r\n", StringComparison.Ordinal))
        {
            if (await stream.ReadAsync(one, _closing.Token) == 0)
                throw new IOException("The client left before its request was whole.");
            head.Append((char)one[0]);
        }
        var length = head.ToString()
            .Split("\r\n")
            .Where(line => line.StartsWith(LengthHeader, StringComparison.OrdinalIgnoreCase))
            .Select(line => int.Parse(line[LengthHeader.Length..].Trim()))
            .FirstOrDefault();
        await stream.ReadExactlyAsync(new byte[length], _closing.Token);
    }
}

namespace PebbleDash.Desktop;

/// <summary>Real HTTP. All of a request's work, name look-up included, is done away from the frame's thread.</summary>
/// <param name="deadline">
/// How long a request may take from its start to the last byte of its reply; 5 s when not given. A server that never
/// answers, or trickles, must not hold the caller or a socket for longer.
/// </param>
public sealed class HttpWeb(TimeSpan? deadline = null) : IWeb, IDisposable
{
    const int LargestReply = 16 << 20;

    // Requests to one server beyond these wait for a connection, within their deadline.
    const int ConnectionsPerServer = 8;

    // Requests come seconds apart, so a kept connection saves little. Without keeping, a connection that was opened for
    // a request that has since given up is closed as soon as it is made, and no socket outlives its request.
    static readonly TimeSpan NoKeeping = TimeSpan.Zero;

    public static readonly TimeSpan UsualDeadline = TimeSpan.FromSeconds(5);

    readonly TimeSpan _deadline = deadline ?? UsualDeadline;
    readonly Lazy<HttpClient> _client = new(() =>
        new HttpClient(
            new SocketsHttpHandler
            {
                MaxConnectionsPerServer = ConnectionsPerServer,
                PooledConnectionIdleTimeout = NoKeeping,
            }
        )
        {
            Timeout = Timeout.InfiniteTimeSpan,
            MaxResponseContentBufferSize = LargestReply,
        }
    );

    public Task<WebReply> Get(string address) => Start(HttpMethod.Get, address, null);

    public Task<WebReply> Post(string address, WebForm form) =>
        Start(HttpMethod.Post, address, new FormUrlEncodedContent(form));

    /// <summary>Abandons the requests that are under way.</summary>
    public void Dispose()
    {
        if (_client.IsValueCreated)
            _client.Value.Dispose();
    }

    Task<WebReply> Start(HttpMethod method, string address, HttpContent? body) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https"
            ? Task.Run(() => Send(new HttpRequestMessage(method, uri) { Content = body }))
            : Task.FromResult(WebReply.Failure($"\"{address}\" is not a web address."));

    async Task<WebReply> Send(HttpRequestMessage request)
    {
        using var late = new CancellationTokenSource(_deadline);
        try
        {
            using var response = await _client.Value.SendAsync(request, late.Token);
            return response.IsSuccessStatusCode
                ? new WebReply(await response.Content.ReadAsByteArrayAsync(late.Token))
                : WebReply.Failure($"HTTP {(int)response.StatusCode} {response.ReasonPhrase}");
        }
        catch (OperationCanceledException) when (late.IsCancellationRequested)
        {
            return WebReply.Failure($"No whole answer came within {_deadline.TotalSeconds:0.#} s.");
        }
        catch (Exception error)
        {
            return WebReply.Failure(error.Message);
        }
        finally
        {
            request.Dispose();
        }
    }
}

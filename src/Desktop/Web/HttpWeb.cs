namespace PebbleDash.Desktop;

/// <summary>Real HTTP. All of a request's work, name look-up included, is done away from the frame's thread.</summary>
public sealed class HttpWeb : IWeb, IDisposable
{
    const int LargestReply = 16 << 20;

    readonly Lazy<HttpClient> _client = new(() =>
        new HttpClient { Timeout = Timeout.InfiniteTimeSpan, MaxResponseContentBufferSize = LargestReply }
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
        try
        {
            using var response = await _client.Value.SendAsync(request);
            return response.IsSuccessStatusCode
                ? new WebReply(await response.Content.ReadAsByteArrayAsync())
                : WebReply.Failure($"HTTP {(int)response.StatusCode} {response.ReasonPhrase}");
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

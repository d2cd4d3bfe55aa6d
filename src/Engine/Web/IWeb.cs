using System.Text;

namespace PebbleDash.Engine;

/// <summary>
/// The web port. Every call returns at once with a task for the frame loop to poll. The task never faults: whatever
/// goes wrong is the <see cref="WebReply.Error"/> of its reply.
/// </summary>
public interface IWeb
{
    Task<WebReply> Get(string address);

    /// <summary>Sends the fields as a URL-encoded body.</summary>
    Task<WebReply> Post(string address, WebForm form);
}

/// <summary>The named text fields of a POST request.</summary>
public sealed class WebForm : Dictionary<string, string>;

/// <summary>
/// How a request ended. <paramref name="Error"/> is empty for a success; an error status is no success.
/// </summary>
public sealed record WebReply(byte[] Body, string Error = "")
{
    public bool Succeeded => Error.Length == 0;

    public string Text => Encoding.UTF8.GetString(Body).TrimStart('\uFEFF');

    public static WebReply Failure(string error) => new([], error);
}

/// <summary>A machine without a network: every request fails at once.</summary>
public sealed class NoWeb : IWeb
{
    static readonly Task<WebReply> Refusal = Task.FromResult(WebReply.Failure("There is no network."));

    public Task<WebReply> Get(string address) => Refusal;

    public Task<WebReply> Post(string address, WebForm form) => Refusal;
}

namespace PebbleDash.Engine;

/// <summary>The host port: the application that the game runs inside on a phone.</summary>
public interface IHost
{
    /// <exception cref="HostException">The host has no such class.</exception>
    IHostClass OpenClass(string name);

    /// <summary>Takes the oldest message that is waiting. The frame loop calls this until there is none.</summary>
    bool TryReceive(out HostMessage message);
}

/// <summary>A class of the host, whose static methods are chosen by name and argument types.</summary>
public interface IHostClass
{
    /// <summary>Calls a method with ints, floats and strings, and returns its result if it has one.</summary>
    /// <exception cref="HostException">There is no such method, or it failed.</exception>
    object? CallStatic(string method, params object[] arguments);
}

/// <summary>A call into the host did not go through.</summary>
public sealed class HostException(string message) : Exception(message);

/// <summary>Where the game runs on its own.</summary>
public sealed class NoHost : IHost
{
    public IHostClass OpenClass(string name) => throw new HostException("There is no host application.");

    public bool TryReceive(out HostMessage message)
    {
        message = default;
        return false;
    }
}

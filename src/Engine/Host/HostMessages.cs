namespace PebbleDash.Engine;

/// <summary>What the host says to the scene object that is named <paramref name="Target"/>.</summary>
public readonly record struct HostMessage(string Target, string Name, string Argument = "");

/// <summary>A component that the host may send messages to.</summary>
public interface IHostListener
{
    /// <summary>False for a message that the component does not know.</summary>
    bool OnHostMessage(string name, string argument);
}

/// <summary>Delivers the host's messages, early in each frame.</summary>
static class HostMessages
{
    public static void Start() => FrameLoop.Join(FrameStep.HostMessages, Deliver);

    static void Deliver()
    {
        while (Device.Host.TryReceive(out var message))
        {
            var listener = Scenes.Find(message.Target)?.TryGet<IHostListener>();
            if (listener?.OnHostMessage(message.Name, message.Argument) != true)
                Log.Warning($"Nothing on \"{message.Target}\" takes the host's message \"{message.Name}\".");
        }
    }
}

namespace PebbleDash.Tools;

/// <summary>The whole game, launched without a window. No frame has run yet when the constructor returns.</summary>
public sealed partial class GameDriver : Driver
{
    public GameDriver(Func<Platform, Platform>? configure = null)
        : base(configure) => Launch();

    /// <summary>Whether the Android host has been told of an event.</summary>
    public bool HasReported(string name) => Host.Calls.Contains($"eventWithName(\"{name}\")");

    public override void Restart()
    {
        base.Restart();
        Launch();
    }

    void Launch()
    {
        Audio.RequiresFiles = true;
        GameContent.Launch();
    }
}

namespace PebbleDash.Tools;

/// <summary>The whole game, launched without a window. No frame has run yet when the constructor returns.</summary>
public sealed partial class GameDriver : Driver
{
    public GameDriver(Func<Platform, Platform>? configure = null)
        : base(configure) => Launch();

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

using System.Runtime.CompilerServices;

namespace PebbleDash.Tools;

public sealed partial class GameDriver
{
    const float RunningTimeout = 60;

    /// <summary>Runs straight ahead, by key or by the joystick, until something has happened.</summary>
    public void RunAheadUntil(Func<bool> happened, [CallerArgumentExpression(nameof(happened))] string what = "")
    {
        if (Device.Platform != PlatformKind.Android)
        {
            Input.Press(Key.W);
            WaitUntil(happened, RunningTimeout, what);
            Input.Release(Key.W);
            Step();
            return;
        }
        var start = Screen.Size * new Vector2(0.1f, 0.3f);
        this.PointerDown(start);
        WaitUntil(Steer, RunningTimeout, what);
        this.PointerUp();

        // A respawn stops the runner, and only a finger that moves steers it again.
        bool Steer()
        {
            this.PointerMove(start + new Vector2(0, Screen.Height / 3 + Clock.Frame % 4));
            return happened();
        }
    }
}

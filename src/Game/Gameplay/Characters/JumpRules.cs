namespace PebbleDash.Game;

/// <summary>
/// The numbers of a runner's jump. The runners, the jump shoes, and the course checks and the autoplay that judge what
/// a jump can reach all read them here, so that a change reaches them all at once.
/// </summary>
public static class JumpRules
{
    /// <summary>Metres per second squared, downwards.</summary>
    public const float Gravity = 30;

    /// <summary>The apex of a plain jump, in metres above the take-off.</summary>
    public const float Height = 3;

    /// <summary>The apex while the jump shoes are on.</summary>
    public const float ShoesHeight = 6;

    /// <summary>Metres per second across the ground in the air, for a runner that came at a run.</summary>
    public const float RunningAirSpeed = 4;

    /// <summary>The same for a runner that stood still, which leaps a little further.</summary>
    public const float StandingAirSpeed = 5;

    /// <summary>The upward speed with which a jump to a given apex leaves the ground.</summary>
    public static float TakeOffSpeed(float height) => MathF.Sqrt(2 * Gravity * height);
}

namespace PebbleDash.Content;

/// <summary>What the player's running jump can do, by the rules of the jump. Courses are checked against it.</summary>
public static class JumpArc
{
    public const float AirSpeed = JumpRules.RunningAirSpeed;
    const float HighestRise = 2.2f;
    const float DeepestDrop = 4;

    const float Gravity = JumpRules.Gravity;
    const float Apex = JumpRules.Height;

    // Long frames cut a jump a little short.
    const float SureShare = 0.975f;

    static readonly float TakeOffSpeed = JumpRules.TakeOffSpeed(Apex);

    public static float HeightAfter(float seconds) => (TakeOffSpeed - Gravity * seconds / 2) * seconds;

    /// <summary>Seconds until the runner comes down to a height above the take-off.</summary>
    public static float Duration(float rise) =>
        (TakeOffSpeed + MathF.Sqrt(2 * Gravity * MathF.Max(0, Apex - rise))) / Gravity;

    /// <summary>
    /// Metres from take-off to landing: 3.5 on the level, 3.2 for a rise of 1 and 2.7 for a rise of 2.
    /// </summary>
    public static float Reach(float rise) =>
        rise is > HighestRise + 0.01f or < -DeepestDrop - 0.01f ? -1 : AirSpeed * SureShare * Duration(rise) + 0.02f;
}

/*
 * Poses the figure while it is on the ground. Move layers Stand and Run under weights that add up
 * to 1, and Land lays the shock of touching down beneath that same mix. Stand and Run leave the
 * pose's weight and the face to their callers, which lets Greet and TopUp borrow them. Move
 * finishes with Express, which puts the weight back to 1.
 */
using static PebbleDash.Engine.Curves;

namespace PebbleDash.Content;

/// <summary>Standing, running and landing.</summary>
static class GroundClips
{
    /// <summary>
    /// Seconds for two steps. A landing lasts as long, so the run carries on from it without a hitch.
    /// </summary>
    public const float Stride = 0.5f;

    const float SprintPace = 1.35f;
    const float BreathsPerSecond = 0.45f;

    /// <summary>
    /// The playback rate of both Move and Land, so the two keep in step. It stays 1 until Blend
    /// passes 1; a Blend of 1.4 gives 1 + 0.35 * 0.4 = 1.14.
    /// </summary>
    public static float Pace(Animator animator) => float.Lerp(1, SprintPace, Sprint(animator));

    /// <summary>"Blend" leads from standing at 0 through running at 1 to sprinting at 2.</summary>
    public static void Move(Pose pose, float t, Animator animator)
    {
        var running = Maths.Clamp01(animator.GetFloat(SkinParameters.Blend));
        pose.Weight = 1 - running;
        // Breath runs on the figure's own clock rather than on t, or it would quicken with the
        // stride and jump as states change.
        Stand(pose, animator.OwnTime() * BreathsPerSecond);
        pose.Weight = running;
        Run(pose, t, Sprint(animator));
        pose.Express(Sprint(animator) > 0.5f ? Mood.Eager : Mood.Content, animator);
    }

    public static void Land(Pose pose, float t, Animator animator)
    {
        // The squash peaks at 0.12, then overshoots to -0.22, which stretches the root by 0.24 *
        // 0.22 = 0.053. It is spent by 0.75, so the last quarter of the clip is plain Move.
        var impact = Keys(t, (0, 0.7f), (0.12f, 1), (0.45f, -0.22f), (0.75f, 0));
        pose.Stretch(Joints.Root, -0.24f * impact);
        pose.Turn(Joints.Body, 12 * impact, 0, 0);
        pose.Turn(Joints.Head, 8 * impact, 0, 0);
        foreach (var side in Maths.Signs)
            pose.Arm(side, 0, 28 * impact);
        pose.Trail(-16 * impact, 0);
        Move(pose, t, animator);
    }

    /// <param name="breaths">How many have been drawn.</param>
    public static void Stand(Pose pose, float breaths)
    {
        var (breath, late) = (Wave(breaths), Wave(breaths, lag: 0.15f));
        pose.Stretch(Joints.Root, 0.014f * breath);
        pose.Turn(Joints.Head, -1.5f * late, 0, 2 * Wave(breaths, 0.5f));
        foreach (var side in Maths.Signs)
        {
            pose.Arm(side, 0, 27 + 3 * late, 18);
            pose.Leg(side, 0, outward: 3);
        }
        pose.Trail(3 * late, 7 * Wave(breaths, lag: 0.3f));
    }

    public static void Run(Pose pose, float t, float sprint)
    {
        var (swing, bounce) = (Wave(t), Wave(t, 2, lag: 0.2f));
        pose.Move(Joints.Root, 0, 0.045f + 0.045f * bounce, 0);
        pose.Turn(Joints.Root, 7 + 9 * sprint, 0, 2.5f * Wave(t, lag: 0.25f));
        pose.Stretch(Joints.Root, 0.04f * bounce);
        pose.Turn(Joints.Body, 6 + 5 * sprint, 13 * swing, 0);
        pose.Turn(Joints.Head, -9 - 10 * sprint + 2.5f * Wave(t, 2, lag: 0.4f), -9 * swing, 0);
        foreach (var side in Maths.Signs)
        {
            // Side flips the sign, so the legs oppose each other. With swing at 1 and no sprint,
            // the right leg stands at 14 - 52 = -38 degrees and the left at 66. Arms take reach
            // negated, against the leg on their side.
            var (reach, recovery) = (-side * swing, MathF.Max(0, side * Wave(t, lag: 0.17f)));
            pose.Leg(side, 14 + (52 + 12 * sprint) * reach, 14 + 80 * recovery);
            pose.Arm(side, -(55 - 30 * sprint) * reach - 55 * sprint, 26 + 10 * sprint, 68 - 20 * reach - 45 * sprint);
        }
        pose.Trail(14 + 14 * sprint + 11 * Wave(t, 2, lag: 0.5f), 14 * Wave(t, lag: 0.2f));
    }

    static float Sprint(Animator animator) => Maths.Clamp01(animator.GetFloat(SkinParameters.Blend) - 1);
}

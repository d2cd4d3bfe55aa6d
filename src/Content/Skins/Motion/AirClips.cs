/*
 * Poses a figure in the air: each method takes a pose and a time t and sets turns, stretches,
 * limbs and a mood on it. Jump blends once from a launch shape to a gathered one, Dash swells and
 * eases off along a curve, and Fall and Fly rest on waves around a fixed stance. The methods keep
 * no state, so the result depends on their arguments alone.
 */
using static PebbleDash.Engine.Curves;

namespace PebbleDash.Content;

/// <summary>Jumping, falling, dashing and flying.</summary>
static class AirClips
{
    /// <summary>Shoots up long and thin, then gathers itself at the top of the arc.</summary>
    public static void Jump(Pose pose, float t, Animator animator)
    {
        // A single blend drives the whole change from 0 at launch to 1 near the top, so the limbs
        // arrive together. Halfway, at 0.5, the body's pitch is 3 degrees and its twist -6.
        var gathered = Rise(t, 0.25f, 0.95f);
        // The stretch has its own timing: it peaks at 0.22 early on, dips to a slight squash of
        // -0.05 at t = 0.75 and nearly recovers by the end.
        pose.Stretch(Joints.Root, Keys(t, (0, 0.1f), (0.18f, 0.22f), (0.75f, -0.05f), (1, -0.02f)));
        pose.Turn(Joints.Body, float.Lerp(-6, 12, gathered), -12 * (1 - gathered), 0);
        pose.Turn(Joints.Head, float.Lerp(-12, -4, gathered), 8 * (1 - gathered), 0);
        pose.Arm(1, 10, float.Lerp(132, 100, gathered), 15, wave: 15);
        pose.Arm(-1, float.Lerp(-45, 0, gathered), float.Lerp(38, 90, gathered), 30);
        pose.Leg(1, float.Lerp(-22, 5, gathered), float.Lerp(12, 85, gathered), 5);
        pose.Leg(-1, float.Lerp(62, 72, gathered), 80, 6);
        pose.Trail(float.Lerp(-20, 12, gathered), 0);
        pose.Express(Mood.Eager, animator);
    }

    public static void Fall(Pose pose, float t, Animator animator)
    {
        pose.Stretch(Joints.Root, 0.06f);
        pose.Turn(Joints.Body, 4, 0, 3 * Wave(t));
        // The head rolls by the same 3 degrees as the body but the other way, which cancels the
        // sway and keeps the face level.
        pose.Turn(Joints.Head, 9, 0, -3 * Wave(t));
        foreach (var side in Maths.Signs)
        {
            // Multiplying by side sends the arms opposite ways, and the lags of 0.25 and -0.25 put
            // their flapping out of step.
            pose.Arm(side, 14 * side * Wave(t), 112 + 14 * Wave(t, lag: side * 0.25f), 10, wave: 18);
            pose.Leg(side, 16 + 22 * side * Wave(t), 34 + 20 * side * Wave(t, lag: 0.25f), 12);
        }
        pose.Trail(38 + 7 * Wave(t, 3), 8 * Wave(t, 2));
        pose.Express(Mood.Eager, animator);
    }

    public static void Dash(Pose pose, float t, Animator animator)
    {
        // Thrust scales the root's shift, pitch and stretch together, so the body leaves and
        // regains its stance in proportion. It holds at 1 from t = 0.25 to 0.75 and ends at 0.6,
        // not at rest.
        var thrust = Keys(t, (0, 0.8f), (0.25f, 1), (0.75f, 1), (1, 0.6f));
        pose.Move(Joints.Root, 0, 0.22f * thrust, -0.4f * thrust);
        pose.Turn(Joints.Root, 48 * thrust, 0, 0);
        pose.Stretch(Joints.Root, 0.16f * thrust);
        // Raising the head by 32 of the root's 48 degrees leaves it 16 degrees down at full
        // thrust, looking ahead instead of at the ground.
        pose.Turn(Joints.Head, -32 * thrust, 0, 0);
        foreach (var side in Maths.Signs)
            pose.Arm(side, -50 * thrust, 38, 5);
        pose.Leg(1, -18, 15);
        pose.Leg(-1, 55, 95);
        pose.Trail(18 + 5 * Wave(t, 3), 0);
        pose.Express(Mood.Eager, animator);
    }

    /// <summary>The body keeps still, because the jetpack hangs on the runner and not on a joint.</summary>
    public static void Fly(Pose pose, float t, Animator animator)
    {
        pose.Turn(Joints.Head, -10, 5 * Wave(t), 0);
        foreach (var side in Maths.Signs)
        {
            // Here side flips the wave, so one arm rises as the other sinks; the legs kick in turn
            // in the same way.
            pose.Arm(side, -8, 72 + 9 * side * Wave(t), 12);
            pose.Leg(side, -12 + 14 * side * Wave(t, 2), 34 + 16 * side * Wave(t, 2, lag: 0.2f), 7);
        }
        pose.Trail(-6 + 6 * Wave(t, 7), 8 * Wave(t, 3));
        pose.Express(Mood.Eager, animator);
    }
}

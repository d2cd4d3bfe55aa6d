using static PebbleDash.Engine.Curves;

namespace PebbleDash.Content;

/// <summary>Climbing and topping out. These clips carry the runner with them.</summary>
static class LadderClips
{
    /// <summary>The length of both clips.</summary>
    public const float Seconds = 0.5f;

    const float RisePerCycle = 1.6f;

    // A runner hangs further from a ladder than its arms are long.
    const float LeanIn = 0.2f;

    // Topping out starts as the head clears the ladder, and must end with the feet above the landing's edge.
    const float TopUpRise = 1.6f;
    const float TopUpReach = 0.7f;
    const float StepFrom = 0.4f;
    const float TopUpEnd = 0.9f;

    // The step ends at the speed with which the runner is then pushed on, or it would stall between the two.
    const float HandOverSpeed = 2;

    public static Vector3 Climbed(float cycles) => Vector3.Up * RisePerCycle * cycles;

    public static Vector3 ToppedUp(float t)
    {
        var step = Maths.InverseLerp(StepFrom, TopUpEnd, t);
        var unbraked = HandOverSpeed * (TopUpEnd - StepFrom) * Seconds * step * step * (step - 1);
        return new(0, TopUpRise * Ease.OutSine.At(t / 0.72f), TopUpReach * Maths.SmoothStep(step) + unbraked);
    }

    public static void Climb(Pose pose, float t, Animator animator)
    {
        var pull = Wave(t);
        pose.Move(Joints.Root, 0.03f * pull, 0, LeanIn);
        pose.Turn(Joints.Body, 0, -8 * pull, 6 * pull);
        pose.Turn(Joints.Head, -20, 5 * pull, -5 * pull);
        foreach (var side in Maths.Signs)
        {
            var reach = side * pull;
            pose.Arm(side, 102 + 36 * reach, 32, 24 - 20 * reach);
            pose.Leg(side, 52 - 36 * reach, 58 - 34 * reach, 8);
        }
        pose.Trail(4 * Wave(t, 2), 14 * Wave(t, lag: 0.2f));
        pose.Express(Mood.Content, animator);
    }

    /// <summary>A vault over the top, and then the first steps onto the landing.</summary>
    public static void TopUp(Pose pose, float t, Animator animator)
    {
        var (tuck, walking) = (Hop(t, 0.1f, 1), Rise(t, 0.75f, 1));
        pose.Weight = 1 - walking;
        pose.Move(Joints.Root, 0, 0, LeanIn * (1 - t));
        pose.Stretch(Joints.Root, Keys(t, (0, 0.05f), (0.2f, 0.14f), (0.6f, -0.08f)));
        pose.Turn(Joints.Body, 30 * tuck, 0, 0);
        pose.Turn(Joints.Head, -20 * tuck, 0, 0);
        foreach (var side in Maths.Signs)
        {
            pose.Arm(side, Keys(t, (0, 125), (0.45f, 25), (0.8f, -30)), 34, 20);
            pose.Leg(side, 20 + 55 * tuck, 25 + 65 * tuck, 22 * tuck);
        }
        pose.Trail(Keys(t, (0, -14), (0.7f, 24)), 0);
        pose.Weight = walking;
        GroundClips.Run(pose, animator.NormalizedTime, sprint: 0);
        pose.Express(Mood.Eager, animator);
    }
}

/*
 * Holds four looping performances, which SkinAnimation chooses by the menu and game-over flags.
 * Each derives a few curves from t, its progress from 0 to 1, and spends them on many joints so
 * that the body moves as one. The pose at 1 has to match the pose at 0, hence the whole numbers of
 * waves. Express comes last, because it resets the weight and settles the face.
 */
using static PebbleDash.Engine.Curves;

namespace PebbleDash.Content;

/// <summary>What a character does for the player to watch: in the menu and after a match.</summary>
static class ShowClips
{
    /// <summary>Waves, and then looks about.</summary>
    public static void Greet(Pose pose, float t, Animator animator)
    {
        // Two breaths a cycle, not one: Stand sways the head once in two breaths, and half a sway
        // would jump at the loop.
        GroundClips.Stand(pose, 2 * t);
        var glance = Keys(t, (0.48f, 0), (0.56f, 1), (0.66f, 1), (0.76f, -1), (0.86f, -1), (0.95f, 0));
        pose.Turn(Joints.Head, -3 * MathF.Abs(glance), 22 * glance, 0);
        pose.Turn(Joints.Body, 0, 8 * glance, 0);

        // The weight fades the greeting in over Stand and out again by 0.44, before the glance
        // starts at 0.48, so the two never pull at the head together.
        var waving = pose.Weight = Keys(t, (0.03f, 0), (0.1f, 1), (0.36f, 1), (0.44f, 0));
        pose.Turn(Joints.Body, 0, 0, 7);
        pose.Turn(Joints.Head, -3, 0, 6);
        // The bend of -18 offsets the 18 that Stand gave this arm, which straightens the raised
        // forearm at full weight.
        pose.Arm(1, 12, 70 + 7 * Wave(t, 12), -18, wave: 22 + 26 * Wave(t, 12, lag: 0.15f));
        pose.Arm(-1, -6, 12);
        pose.Express(waving > 0.5f ? Mood.Eager : Mood.Content, animator);
    }

    /// <summary>Bounces from foot to foot, eager to be off.</summary>
    public static void Dance(Pose pose, float t, Animator animator)
    {
        var (sway, bounce) = (Wave(t, 2), Wave(t, 4, lag: 0.25f));
        pose.Move(Joints.Root, 0.05f * sway, 0.012f + 0.012f * bounce, 0);
        pose.Turn(Joints.Root, 0, 9 * sway, -3 * sway);
        pose.Stretch(Joints.Root, 0.04f * bounce);
        pose.Turn(Joints.Body, 0, 8 * sway, -3 * sway);
        pose.Turn(Joints.Head, -3 * Wave(t, 4, lag: 0.4f), -12 * sway, -6 * Wave(t, 2, lag: 0.1f));
        foreach (var side in Maths.Signs)
        {
            // Only one foot is up at a time. With sway at 1 the left foot steps and the right gets
            // 0, while the root has shifted right, over the foot that stands.
            var step = MathF.Max(0, -side * sway);
            pose.Arm(side, 8 - 24 * side * sway, 44 + 10 * bounce, 78);
            pose.Leg(side, 38 * step, 52 * step, 4 + 8 * step, lift: 0.02f * step);
        }
        pose.Trail(9 * Wave(t, 4, lag: 0.5f), 18 * Wave(t, 2, lag: 0.2f));
        pose.Express(t is > 0.52f and < 0.8f ? Mood.Overjoyed : Mood.Content, animator);
    }

    /// <summary>Leaps into a pirouette, lands, and pumps both fists.</summary>
    public static void Win(Pose pose, float t, Animator animator)
    {
        var air = Hop(t, 0.12f, 0.46f);
        // Timed against air: deepest at 0.1, just before take-off at 0.12, and deep again at 0.5,
        // just after touching down at 0.46. Negative values stretch the body and throw the arms
        // wider, to 98 + 55 * 0.3 = 114.5 degrees at 0.17.
        var crouch = Keys(t, (0, 0), (0.1f, 1), (0.17f, -0.3f), (0.42f, -0.1f), (0.5f, 0.9f), (0.6f, 0));
        var pump = Hop(t, 0.58f, 0.79f) + Hop(t, 0.79f, 1);
        pose.Move(Joints.Root, 0, 0.13f * air + 0.04f * pump, 0);
        pose.Turn(Joints.Root, 0, 360 * Rise(t, 0.12f, 0.48f), 0);
        pose.Stretch(Joints.Root, -0.13f * crouch + 0.03f * pump);
        pose.Turn(Joints.Head, 10 * crouch - 7, 0, 7 * (Hop(t, 0.58f, 0.79f) - Hop(t, 0.79f, 1)));
        foreach (var side in Maths.Signs)
        {
            pose.Arm(side, 12, 98 - 55 * crouch + 24 * pump, 10, wave: 40 - 32 * MathF.Max(pump, air));
            pose.Leg(side, 16 * air, 55 * air, 5 + 16 * air);
        }
        pose.Trail(22 * air + 10 * pump - 12 * crouch, 16 * Wave(t, 4));
        pose.Express(Mood.Overjoyed, animator);
    }

    /// <summary>Sighs, slumps, shakes its head and scuffs the ground.</summary>
    public static void Lose(Pose pose, float t, Animator animator)
    {
        var sigh = Keys(t, (0, 0), (0.2f, 1), (0.34f, -0.3f), (0.5f, 0));
        var scuff = Hop(t, 0.45f, 0.95f);
        // The constant is the slump. A full sigh lifts it to 0.01, and breathing out sinks it to
        // -0.055.
        pose.Stretch(Joints.Root, 0.05f * sigh - 0.04f);
        pose.Turn(Joints.Body, 7 - 6 * sigh, 0, 0);
        pose.Turn(Joints.Head, 4 - 9 * sigh, 13 * scuff * Wave(t, 4), 5);
        foreach (var side in Maths.Signs)
            pose.Arm(side, 16 - 8 * sigh, 15 + 9 * sigh, 6);
        pose.Leg(1, 12 * scuff * Wave(t, 4), 10 * scuff, lift: 0.05f * scuff);
        // Not idle: Leg turns the hip 6 degrees to its side even when the other angles are 0, so
        // this keeps the left leg matched to the right.
        pose.Leg(-1, 0);
        pose.Trail(6 * sigh - 14, 0);
        pose.Express(Mood.Sad, animator);
    }
}

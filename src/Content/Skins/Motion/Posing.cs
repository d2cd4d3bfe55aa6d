using static PebbleDash.Engine.Curves;

namespace PebbleDash.Content;

enum Mood
{
    Content,
    Eager,
    Overjoyed,
    Sad,
}

/// <summary>
/// The words that clips are written in. Angles are degrees; a side is 1 for the right and -1 for the left.
/// </summary>
static class Posing
{
    const float SecondsBetweenBlinks = 3.4f;
    const float BlinkSeconds = 0.16f;
    const float OrbitDegreesPerSecond = 80;
    const float WinderDegreesPerSecond = 150;
    const float TuckDegrees = 75;
    const float TuckedSize = 0.5f;
    const float Hidden = 0.01f;

    /// <summary>Seconds on a clock of the figure's own, for what carries on from state to state.</summary>
    public static float OwnTime(this Animator animator) =>
        (animator.IsLive ? Clock.Time : 0) + animator.GetFloat(SkinAnimation.Quirk);

    extension(Pose pose)
    {
        public void Arm(int side, float forward, float outward, float bend = 0, float wave = 0)
        {
            pose.Turn(Joints.OnSide(Joints.Arm, side), -forward, 0, side * outward);
            pose.Turn(Joints.OnSide(Joints.Forearm, side), -bend, 0, side * wave);
        }

        public void Leg(int side, float forward, float bend = 0, float outward = 0, float lift = 0)
        {
            pose.Turn(Joints.OnSide(Joints.Leg, side), -forward, side * 6, side * outward);
            pose.Move(Joints.OnSide(Joints.Leg, side), 0, lift, 0);
            pose.Turn(Joints.OnSide(Joints.Shin, side), bend, 0, 0);
        }

        /// <summary>
        /// Ears, crest and tail: thrown up by <paramref name="lift"/>, swung sideways by <paramref name="wag"/>.
        /// </summary>
        public void Trail(float lift, float wag)
        {
            foreach (var side in Maths.Signs)
                pose.Turn(Joints.OnSide(Joints.Ear, side), 0, side * lift * 0.3f, side * lift * 0.6f + wag * 0.3f);
            pose.Turn(Joints.Crest, lift * 0.5f, wag * 0.5f, wag * 0.5f);
            pose.Turn(Joints.Tail, lift, wag, 0);
        }

        /// <summary>Ends every clip: sets the face, blinks, and keeps turning what turns by itself.</summary>
        public void Express(Mood mood, Animator animator)
        {
            var time = animator.OwnTime();
            pose.Weight = 1;
            pose.Turn(Joints.Orbit, 0, time * OrbitDegreesPerSecond % 360, 0);
            pose.Move(Joints.Orbit, 0, 0.04f * Wave(time, 0.5f), 0);
            pose.Turn(Joints.Winder, 0, 0, time * WinderDegreesPerSecond % 360);
            if (animator.GetBool(SkinAnimation.Tucked))
            {
                pose.Turn(Joints.Tail, -TuckDegrees, 0, 0);
                pose.Scale(Joints.Tail, TuckedSize, TuckedSize, TuckedSize);
            }

            var eyes = mood == Mood.Overjoyed ? Joints.ShutEyes : Joints.OpenEyes;
            var mouth = mood switch
            {
                Mood.Content => Joints.Smile,
                Mood.Sad => Joints.Frown,
                _ => Joints.Cheer,
            };
            for (var look = Joints.OpenEyes; look <= Joints.Frown; look++)
                if (look != eyes && look != mouth)
                    pose.Scale(look, Hidden, Hidden, Hidden);
            if (eyes != Joints.OpenEyes)
                return;
            var blink = Hop(time % SecondsBetweenBlinks, SecondsBetweenBlinks - BlinkSeconds, SecondsBetweenBlinks);
            pose.Scale(eyes, 1, (mood == Mood.Sad ? 0.62f : 1) * (1 - 0.9f * blink), 1);
        }
    }
}

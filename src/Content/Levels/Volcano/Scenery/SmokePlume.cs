/*
 * Adds its billows to the owner once, then on each frame works out their places from the clock and
 * their index alone. No state is kept between frames. OnFrame looks them up by index, so they must
 * be the owner's first children.
 */
namespace PebbleDash.Content;

/// <summary>
/// Billows that rise, swell and drift away to either side. Unlike particles, they fill the sky from the first frame.
/// </summary>
sealed class SmokePlume(Prop billow) : Behaviour
{
    const int Count = 27;
    const float Seconds = 46;
    const float Rise = 24;
    const float Drift = 120;
    const float FirstSize = 5;
    const float FullSize = 11;

    protected override void OnFirstFrame()
    {
        for (var i = 0; i < Count; i++)
            Owner.Add(billow.Build());
    }

    protected override void OnFrame()
    {
        for (var i = 0; i < Count; i++)
        {
            // Billows are spread evenly over one cycle: at 23 seconds billow 0 is at 0.5 and
            // billow 9 at 0.83. Past 1 they start again at the mouth.
            var age = Maths.Wrap(Clock.Time / Seconds + (float)i / Count, 1);
            var (luck, wind) = (Basalt.Jitter(i), i % 3 == 0 ? -0.6f : 1);
            var risen = 1 - MathF.Pow(1 - age, 4);
            // Swells in over the first 4% of a life and shrinks away over the last third, which
            // hides the jump back. The 0.01 added to the scale keeps it above zero.
            var presence = Maths.Clamp01(age * 25) * Maths.Clamp01((1 - age) * 3);
            var puff = Owner.Children[i];
            puff.LocalPosition = new(
                wind * Drift * age * age + (luck - 0.5f) * 12,
                Rise * risen * (0.6f + 0.6f * luck),
                6
            );
            puff.LocalScale =
                new Vector3(1 + age / 2, 1, 1 + age / 2) * (float.Lerp(FirstSize, FullSize, risen) * presence + 0.01f);
        }
    }
}

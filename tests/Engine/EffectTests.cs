/*
 * Steps particle effects and trails through simulated time and inspects their live particles or
 * points. Effects are attached to objects in the active scene, and a parent effect without a style
 * drives those on its children. Expected values follow from rates, lifetimes and elementary
 * motion, with tolerances where the result depends on the frame step.
 */
namespace PebbleDash.Tests;

public sealed class EffectTests : IDisposable
{
    readonly Driver _driver = new();

    public void Dispose() => _driver.Dispose();

    [Theory]
    [InlineData(15)]
    [InlineData(60)]
    public void A_group_plays_and_stops_its_children_and_then_costs_nothing(int framesPerSecond)
    {
        _driver.FramesPerSecond = framesPerSecond;
        var group = Scenes.Active.Add("Group").Attach(new ParticleEffect());
        var burst = group.Owner.Add("Burst").Attach(new ParticleEffect(new() { Burst = 7, Life = 0.5f }));
        var stream = group.Owner.Add("Stream").Attach(new ParticleEffect(new() { Rate = 20, Life = 2 }));
        Assert.False(group.IsPlaying);

        group.Play();
        Assert.Equal(7, burst.Particles.Length);
        _driver.Wait(1);
        Assert.False(burst.IsPlaying);
        Assert.True(group.IsPlaying);

        // Stopping ends emission only. One second at 20 per second has left about 20 particles,
        // and with a life of 2 s none has died half a second later.
        group.Stop();
        Assert.False(group.IsPlaying);
        _driver.Wait(0.5f);
        Assert.InRange(stream.Particles.Length, 19, 20);
        // By now 2.5 s have passed since the stop, longer than any particle lives, so no effect
        // may remain in the busy list.
        _driver.Wait(2);
        Assert.True(ParticleEffect.Busy.Items.IsEmpty);
    }

    [Fact]
    public void A_group_that_plays_on_enable_starts_its_children_each_time()
    {
        var group = new SceneObject("Group") { Active = false }.With(new ParticleEffect { PlayOnEnable = true });
        var burst = group.Add("Burst").Attach(new ParticleEffect(new() { Burst = 3 }));
        Scenes.Active.Add(group);

        // Deactivating must clear the burst, and activating again must give 3 particles, not 6.
        foreach (var active in new[] { true, false, true })
        {
            group.Active = active;
            Assert.Equal(active ? 3 : 0, burst.Particles.Length);
        }
    }

    [Theory]
    [InlineData(false, 0, 0, 2)]
    [InlineData(true, 0, 10, 2)]
    [InlineData(false, 2, 0, 0.729f)]
    public void A_particle_flies_by_gravity_and_drag_in_its_own_space(bool local, float drag, float x, float y)
    {
        var style = new ParticleStyle
        {
            Burst = 1,
            Life = 2,
            Shape = EmitterShape.Cone(0),
            Speed = 3,
            Gravity = 2,
            Drag = drag,
            Local = local,
        };
        // The burst leaves the origin before the effect moves to x = 10, so only a local particle
        // is carried along. Without drag, y after 1 s is 3 - 2/2 = 2. With drag 2 the velocity
        // tends to -1, and y is -1 + 2(1 - e^-2) = 0.729.
        var effect = Scenes.Active.Add("Effect").Attach(new ParticleEffect(style) { PlayOnEnable = true });
        effect.Owner.Position = Vector3.Right * 10;
        _driver.Wait(1);

        Near.Equal(new Vector3(x, y, 0), effect.PoseOf(effect.Particles[0]).Position, 0.02f);
    }

    [Fact]
    public void A_trail_keeps_only_its_life_and_draws_no_line_across_a_teleport()
    {
        var trail = Scenes.Active.Add("Runner").Attach(new Trail(0.3f, life: 0.5f, Color.White));
        trail.Owner.MoveTo(Vector3.Forward * 20, 2).Ease(Ease.Linear);
        _driver.Wait(2);
        // The runner covers 10 per second, so after reaching z = 20 its oldest point, half a
        // second old, lies near 15.
        Assert.InRange(trail.Points[0].Position.Z, 14.5f, 15.2f);

        trail.Owner.Position = Vector3.Zero;
        _driver.Step();
        Assert.Equal(1, trail.Points.Length);
    }
}

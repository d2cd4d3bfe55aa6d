/*
 * Checks animations that advance with the driver's frames: a counting text, a pulse that can be
 * cancelled, and a punch. The constructor steps one frame before a test begins, and from then on
 * time passes through Step, Wait and WaitUntil, so durations can be compared closely.
 */
namespace PebbleDash.Tests;

public sealed class FrameTweenTests : IDisposable
{
    readonly Driver _driver = new();
    readonly SceneObject _control = Scenes.Active.Add("Control");

    public FrameTweenTests() => _driver.Step();

    public void Dispose() => _driver.Dispose();

    [Theory]
    [InlineData(1, "1%")]
    [InlineData(0, "100%")]
    public void A_count_steps_at_once_never_overshoots_and_ends_on_its_value(float seconds, string first)
    {
        var text = new Text();
        var count = text.AsyncValueTween(0, 100, seconds, "%");
        Assert.Equal(first, text.Value);

        // Waiting also ends when the text passes 100, so an overshoot is still on display when the
        // next assertion reads it.
        var took = _driver.WaitUntil(() => count.IsCompleted || int.Parse(text.Value.TrimEnd('%')) > 100);

        Assert.Equal("100%", text.Value);
        Assert.Equal(seconds, took, 0.02f);
    }

    [Fact]
    public void A_pulse_that_is_cancelled_leaves_the_scale_it_began_with()
    {
        using var stop = new CancellationTokenSource();
        _control.LocalScale = new Vector3(2);
        var pulse = _control.PlayDoubleScaleAnimation(1.5f, 0.2f, count3: false, stop.Token);
        _driver.Wait(0.5f);
        // The pulse multiplies the starting scale: from 2, a factor of 1.5 may reach 3 at most.
        Assert.InRange(_control.LocalScale.X, 2.2f, 3);

        stop.Cancel();
        _driver.Step();

        Assert.True(pulse.IsCompleted);
        Assert.Equal(new Vector3(2), _control.LocalScale);
    }

    [Fact]
    public void Punches_in_quick_succession_come_to_rest_at_full_size()
    {
        _control.Punch();
        _driver.Step(3);
        Assert.True(_control.LocalScale.X > 1.05f);

        // The second punch begins while the control is still enlarged, and must not take that size
        // as the one to return to.
        _control.Punch();
        _driver.Wait(0.25f);

        Assert.Equal(Vector3.One, _control.LocalScale);
    }
}

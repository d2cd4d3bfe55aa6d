/*
 * Drives KvTimer by simulated time through a Driver, checking counts, pausing in the background,
 * and what happens when timers change or fail while others are due.
 */
namespace PebbleDash.Tests;

public sealed class KvTimerTests
{
    [Fact]
    public void Timers_fire_as_often_as_told_and_stand_still_in_the_background()
    {
        using var driver = new Driver();
        var (thrice, endless, late) = (0, 0, 0);
        // A named function, so that both CallerLate calls pass equal delegates; they count as one
        // timer, which is why late is 1 below.
        void Late() => late++;
        var first = KvTimer.SetInterval(1, () => thrice++, 3);
        var second = KvTimer.SetInterval(1, () => endless++, KvTimer.Forever);
        KvTimer.CallerLate(1, Late);
        KvTimer.CallerLate(1, Late);
        Assert.Equal((1001, 1002), (first, second));

        driver.Wait(0.5f);
        Application.InBackground = true;
        driver.Wait(5);
        Application.InBackground = false;
        driver.Wait(0.4f);
        // Only 0.5 + 0.4 = 0.9 seconds have counted, since the 5 in the background do not.
        Assert.Equal((0, 0, 0), (thrice, endless, late));

        driver.Wait(4.2f);
        // At 0.9 + 4.2 = 5.1 seconds the endless timer has fired 5 times, and the limited one has
        // stopped at 3.
        Assert.Equal((3, 5, 1), (thrice, endless, late));
        Assert.Null(KvTimer.GetTimer(first));

        KvTimer.ClearTimer(second);
        // Once it has fired, the same delegate can be scheduled again.
        KvTimer.CallerLate(1, Late);
        driver.Wait(2);
        Assert.Equal((5, 2), (endless, late));
    }

    [Fact]
    public void An_action_that_clears_adds_or_throws_costs_no_other_timer_its_turn()
    {
        using var driver = new Driver();
        List<string> fired = [];
        var cleared = KvTimer.SetTimeout(9, () => fired.Add("cleared"));
        KvTimer.SetTimeout(0, () => KvTimer.ClearTimer(cleared));
        KvTimer.SetTimeout(0, () => KvTimer.SetTimeout(0, () => fired.Add("added")));
        KvTimer.SetTimeout(0, () => throw new InvalidOperationException());
        KvTimer.SetTimeout(0, () => fired.Add("last"));

        // The exception surfaces from the step, yet the timers after it have had their turn,
        // including the one added meanwhile.
        Assert.Throws<HarnessException>(() => driver.Step());

        Assert.Equal(["last", "added"], fired);
    }
}

namespace PebbleDash.Tests;

/// <summary>
/// Checks what depends on the passing of frames: routines, tasks, tweens, sequences and queued
/// input. The tests start something, advance the driver by steps or seconds, and then read the
/// result or the Census counts of what is still alive. Failures inside the loop come back as a
/// HarnessException from the driver, so a step that returns normally also shows that nothing was
/// logged as failed.
/// </summary>
public sealed class TimingTests : IDisposable
{
    readonly Driver _driver = new();
    /// <summary>
    /// Field initializers run from top to bottom, so the driver exists before the box is handed to
    /// Scenes.
    /// </summary>
    readonly SceneObject _box = Scenes.Keep(new SceneObject("Box"));

    public void Dispose() => _driver.Dispose();

    [Fact]
    public void A_routine_keeps_time_and_ends_with_its_object()
    {
        var ticks = 0;
        _box.Attach(new Host()).StartRoutine(Tick());
        _driver.Step(59);
        // The first tick needs no wait; the second comes with the sixtieth step, as sixty steps
        // make up one second.
        Assert.Equal(1, ticks);
        _driver.Step();
        Assert.Equal(2, ticks);

        // Switching the object off ends the routine for good. Three more seconds would otherwise
        // have added three ticks.
        _box.Active = false;
        _box.Active = true;
        _driver.Wait(3);
        Assert.Equal(2, ticks);

        IEnumerator<Wait> Tick()
        {
            // The count goes up once before the first yield and again on each resumption. With no
            // condition the loop cannot end by itself.
            for (ticks++; ; ticks++)
                yield return Wait.Seconds(1);
        }
    }

    [Fact]
    public void A_condition_that_throws_ends_its_own_wait_and_holds_up_no_other()
    {
        var host = _box.Attach(new Host());
        var faulty = Wait.Until(() => throw new InvalidOperationException());
        // The same throwing wait is given to a routine and a task, both started ahead of the
        // healthy pair, which must still finish in the same step.
        host.StartRoutine(Yield(faulty));
        _ = Await(faulty);
        var (routine, task) = (host.StartRoutine(Yield(Wait.NextFrame)), Await(Wait.NextFrame));

        Assert.Contains("routine", Assert.Throws<HarnessException>(() => _driver.Step()).Message);
        // The step reported the routine's failure; the task's is raised separately by asking the
        // log again.
        Assert.Contains("task", Assert.Throws<HarnessException>(_driver.Log.ThrowIfFaulted).Message);

        Assert.Equal((false, true), (routine.IsRunning, task.IsCompleted));
        Assert.Equal((0, 0), (Census.Take().Routines, Census.Take().Tasks));

        static IEnumerator<Wait> Yield(Wait wait)
        {
            yield return wait;
        }

        static async FrameTask Await(Wait wait) => await wait;
    }

    [Fact]
    public void A_cancelled_task_ends_quietly_and_a_failed_one_is_logged()
    {
        using var source = new CancellationTokenSource();
        var task = FrameTask.WhenAll([FailAfterASecond(source.Token)]);
        source.Cancel();
        _driver.Step();
        // The step did not throw, so the cancelled wait ended the task without reaching the "late"
        // exception or logging a failure.
        Assert.True(task.IsCompleted);

        _ = FrameTask.WhenAll([FailAfterASecond(default)]);
        Assert.Contains("late", Assert.Throws<HarnessException>(() => _driver.Wait(1)).Message);

        static async FrameTask FailAfterASecond(CancellationToken token)
        {
            await Wait.Seconds(1).Unless(token);
            throw new InvalidOperationException("late");
        }
    }

    [Theory]
    [InlineData(LoopKind.Restart, 2.5f)]
    [InlineData(LoopKind.Yoyo, 7.5f)]
    [InlineData(LoopKind.Incremental, 32.5f)]
    public void A_tween_loops_after_its_delay(LoopKind kind, float height)
    {
        _box.MoveYTo(10, 1).Ease(Ease.Linear).Delay(0.5f).Loop(kind);
        // After the single delay 3.25 seconds remain: three full passes and a quarter. Restart
        // gives 2.5, Yoyo is on its way back at 10 - 2.5 = 7.5, and Incremental has 3 * 10 + 2.5 =
        // 32.5.
        _driver.Wait(3.75f);
        Assert.Equal(height, _box.LocalPosition.Y, 0.01f);
    }

    [Fact]
    public void A_sequence_starts_each_part_from_where_the_last_left_off()
    {
        var done = false;
        new Sequence(_box)
            .Append(_box.ScaleTo(3, 0.5f))
            .Join(_box.MoveYTo(1, 0.2f))
            .Pause(0.5f)
            .Append(_box.ScaleTo(5, 1).Ease(Ease.Linear))
            .Append(_box.PunchScale(1, 0.2f))
            .Then(() => done = true);

        _driver.Wait(1.5f);
        // The second scaling runs from 1.0 to 2.0 seconds, so it is halfway from 3 to 5. Had it
        // started from the scale at building time, 1, it would be at 3.
        Assert.Equal(4, _box.LocalScale.X, 0.01f);
        _driver.Wait(0.7f);
        // At 2.2 seconds the punch is over and has left the scale at 5.
        Assert.Equal((true, 5, 1), (done, _box.LocalScale.X, _box.LocalPosition.Y));
    }

    [Fact]
    public void The_tweens_of_a_destroyed_object_never_complete()
    {
        _box.ScaleTo(2, 0.1f).Then(() => Assert.Fail("completed"));
        _box.Destroy();
        _driver.Wait(1);
        Assert.Equal(0, Census.Take().Tweens);
    }

    [Fact]
    public void A_click_within_one_frame_is_seen_where_it_happened()
    {
        _driver.Input.MoveMouseTo(new(10, 10));
        _driver.Input.Press(Key.MouseLeft);
        _driver.Input.Release(Key.MouseLeft);
        _driver.Input.MoveMouseTo(new(500, 500));

        _driver.Step();
        Assert.True(Input.WasPressed(Key.MouseLeft));
        _driver.Step();
        // The release is put off to the second frame so that the press is seen first, and the
        // later move waits behind it, leaving the mouse at (10, 10).
        Assert.Equal((true, new Vector2(10, 10)), (Input.WasReleased(Key.MouseLeft), Input.MousePosition));
    }

    sealed class Host : Behaviour;
}

/*
 * Pins down the order of work within a frame and the rules for lists lent out by their owners.
 * Recorders append their names to a shared list, so one driver step leaves the order in which they
 * ran. Malformed orders go straight to `FrameOrder.SlotsOf`, which must throw.
 */
namespace PebbleDash.Tests;

public sealed class FrameOrderTests : IDisposable
{
    readonly Driver _driver = new();
    readonly List<string> _steps = [];

    public void Dispose() => _driver.Dispose();

    [Fact]
    public void Steps_run_in_their_declared_places_however_late_they_joined()
    {
        // Joined in the reverse of the expected order, so running them in order of joining would
        // fail.
        FrameLoop.Join(FrameStep.Inspection, () => _steps.Add("inspection"));
        FrameLoop.Join(FrameStep.Scene, () => _steps.Add("scene"));
        FrameLoop.Join(FrameStep.Input, () => _steps.Add("input"));
        // The view is enabled before its runner, and still follows it after the frame.
        Scenes.Keep(new SceneObject("View")).Attach(new Stepper(_steps, "view", follows: true));
        Scenes.Keep(new SceneObject("Runner")).Attach(new Stepper(_steps, "runner", follows: false));
        _driver.Step();

        Assert.Equal(["input", "runner", "view", "scene", "inspection"], _steps);
    }

    [Theory]
    [InlineData("twice")]
    [InlineData("leaves out")]
    [InlineData("before the phase")]
    public void An_order_that_cannot_be_a_frame_is_refused(string fault)
    {
        // The fault's name both selects the damage done to a copy of the valid order and is the
        // text that the exception's message must contain.
        var order = FrameOrder.Steps.ToList();
        switch (fault)
        {
            case "twice":
                order.Insert(1, order[0]);
                break;
            case "leaves out":
                order.RemoveAt(order.Count - 1);
                break;
            // Swapping the first and last steps keeps each step present exactly once, so only
            // their placing is wrong.
            default:
                (order[0], order[^1]) = (order[^1], order[0]);
                break;
        }
        Assert.Contains(fault, Assert.Throws<InvalidOperationException>(() => FrameOrder.SlotsOf([.. order])).Message);
    }

    [Fact]
    public void A_lent_list_goes_stale_when_its_owner_changes_it()
    {
        var lights = PointLight.All.Items;
        var graphics = UiStack.Collect();
        Assert.False(lights.IsStale || graphics.IsStale);

        Scenes.Keep(new SceneObject("Lamp")).Attach(new PointLight(Color.White, 5));
        // A raycast alone makes an earlier result of `Collect` stale, so such a list must not be
        // held across one. Reading `PointLight.All.Items` again gives a list that is current.
        UiStack.Raycast(Vector2.Zero);

        Assert.True(lights.IsStale && graphics.IsStale);
        Assert.False(PointLight.All.Items.IsStale);
    }

    sealed class Stepper(List<string> steps, string name, bool follows) : Behaviour, IAfterFrame
    {
        bool IAfterFrame.Follows => follows;

        void IAfterFrame.OnAfterFrame() => steps.Add(name);
    }
}

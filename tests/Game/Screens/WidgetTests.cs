/*
 * Tests button widgets on a UiBench, without starting the game: holding with one finger while
 * another clicks, and ignoring clicks that follow too soon. The bench steps frames and time by
 * hand, so the counts are exact.
 */
namespace PebbleDash.Tests;

public sealed class WidgetTests
{
    [Fact]
    public void Two_fingers_hold_their_own_buttons_frame_by_frame()
    {
        using var ui = new UiBench(PlatformKind.Android);
        var (downs, frames, ups) = (0, 0, 0);
        var hold = ui.Box("Hold", x: 500);
        hold.Attach(
            new NewButton
            {
                downCallback = () => downs++,
                anyCallback = () => frames++,
                upCallback = () => ups++,
            }
        );
        List<string> clicks = [];
        ui.Button("Other", clicks);

        ui.Input.Touch(1, TouchPhase.Began, hold.LocalToScreen(default));
        ui.Step(8);
        ui.Click("Other");
        // The finger lifts at the default position, not at the button's, and the button must still
        // get its one up call.
        ui.Input.Touch(1, TouchPhase.Ended, default);
        ui.Step(5);

        // Ten held frames are more than the eight stepped, since holding goes on during the click
        // on Other; the five steps after the release do not add theirs.
        Assert.Equal((1, 10, 1, 1), (downs, frames, ups, clicks.Count));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_limiter_swallows_clicks_during_its_cool_down(bool addedAtRunTime)
    {
        using var ui = new UiBench();
        var (clicks, button) = (0, new Button());
        button.OnClick.Add(() => clicks++);
        var control = new UiRect("Go").With(new Image());
        // The limiter must work whether it is attached after the button or before it.
        ui.Root.Add(
            addedAtRunTime
                ? control.With(button, new ButtonClickLimiter())
                : control.With(new ClickCooldownLimiter(), button)
        );

        // Select is lazy, so the waits and clicks happen in ToArray below; enumerating twice would
        // click again. The second click comes 0.3 seconds after the first and is swallowed, the
        // third at about 0.7 and counts.
        var seen = new[] { 0, 0.3f, 0.4f }.Select(pause =>
        {
            ui.Wait(pause);
            ui.Click("Go");
            return clicks;
        });

        Assert.Equal([1, 1, 2], seen.ToArray());
    }
}

/*
 * Drives the touch controls with raw finger events on Android and checks that steering and looking
 * each follow their own finger. Where a finger begins decides its role: on the left it steers, on
 * the right it looks, on a button it does neither.
 */
namespace PebbleDash.Tests;

public sealed class TouchControlTests() : ProvingTest(platform => platform with { Kind = PlatformKind.Android })
{
    static readonly Vector2 Left = new(300, 300);
    static readonly Vector2 Right = new(760, 400);

    // The rows swap which finger has the higher number and change the frame rate, so neither may
    // matter.
    [Theory]
    [InlineData(0, 1, 60)]
    [InlineData(7, 0, 20)]
    public void One_finger_steers_while_another_looks_around(int steering, int looking, int fps)
    {
        Start(fps: fps);
        Touch(steering, TouchPhase.Began, Left);
        Touch(steering, TouchPhase.Moved, Left + new Vector2(0, 100));
        Game.Wait(0.4f);
        Near.Equal(new(0, 0, 2), Feet, 0.01f);
        Assert.Equal(Vector3.Zero, Runner.playerView.rota);

        Touch(looking, TouchPhase.Began, Right);
        Touch(looking, TouchPhase.Moved, Right + new Vector2(10, 100));
        Near.Equal(new(-30, 10, 0), Runner.playerView.rota);
        Assert.Equal(Vector3.Forward, Runner.moveDir);

        Touch(steering, TouchPhase.Ended, Left);
        Assert.Equal(Vector3.Zero, Runner.moveDir);
    }

    [Fact]
    public void A_finger_that_begins_on_a_button_neither_steers_nor_looks()
    {
        Start();
        Game.Wait(0.5f);
        var button = UiScreen.ToScreen(UIGame.instance!.jumpBtn.Owner.Position.XY);

        Touch(0, TouchPhase.Began, button);
        // Ends on the side that looks around, yet the finger still belongs to the button it began
        // on.
        Touch(0, TouchPhase.Moved, Right);

        Assert.True(Runner.isJump);
        Assert.Equal((Vector3.Zero, Vector3.Zero), (Runner.moveDir, Runner.playerView.rota));
    }

    // Steps one frame after the event, so the game has handled each phase before the next one or
    // an assertion.
    void Touch(int finger, TouchPhase phase, Vector2 point)
    {
        Game.Input.Touch(finger, phase, point);
        Game.Step();
    }
}

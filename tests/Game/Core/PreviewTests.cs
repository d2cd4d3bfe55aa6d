/*
 * Checks the character preview of the menu: its camera, the skin on its stand, and turning by
 * mouse. The record is seeded with skin 10 before the menu is reached, so the preview opens on the
 * skin that needs the camera further back. Preview and Stand are looked up at each use.
 */
namespace PebbleDash.Tests;

public sealed class PreviewTests : IDisposable
{
    readonly GameDriver _game = new GameDriver().AsReturningPlayer().Seed((SaveKeys.CurSkin, 10)).ReachMenu();

    static RenderCharacher Preview => RenderCharacher.Shown!;

    static SceneObject Stand => Preview.Owner.Child("CharacherRoot");

    public void Dispose() => _game.Dispose();

    [Fact]
    public void It_shows_one_skin_at_a_time_to_its_own_camera_and_steps_back_for_a_bulky_one()
    {
        Assert.Equal(new Vector3(0, 0.8f, -2.65f), Preview.Camera.Owner.LocalPosition);
        Preview.SetCharacher(2);
        _game.Step();

        Assert.Equal(new Vector3(0, 0.65f, -2.2f), Preview.Camera.Owner.LocalPosition);
        // Assert.Single proves that the earlier skin has left the stand, and the layer check
        // covers the whole tree of the new one.
        Assert.All(Assert.Single(Stand.Children).Tree(), part => Assert.True(Preview.Camera.Sees.Contains(part.Layer)));
        Assert.Same(GameResources.Instance.rt, Preview.Camera.Target);
    }

    [Theory]
    // Two thirds of a degree for each pixel.
    [InlineData(true, false, -20)]
    [InlineData(false, false, 0)]
    [InlineData(true, true, 0)]
    public void It_turns_only_while_the_pointer_is_down_and_no_result_is_posed(bool pressed, bool posing, float degrees)
    {
        GameEntry.UI.GetUIForm(UIFormId.MenuForm)?.Close();
        // Dragging is set by hand in all three cases, so that the button or the pose decides.
        // Moving 30 pixels then gives 20 degrees, in the negative direction.
        Preview.isDragging = true;
        if (posing)
            Preview.GameOver(won: true);
        if (pressed)
            _game.Input.Press(Key.MouseLeft);
        _game.Input.MoveMouseBy(new Vector2(30 * Input.MouseUnitsAcrossWindow / Screen.Width, 0));
        _game.Step();

        Assert.Equal(degrees, Stand.LocalEuler.Y, 0.01f);
    }
}

namespace PebbleDash.Content;

/// <summary>Makes a rectangle on the ads' canvas, which counts pixels, cover the screen in the kit's units.</summary>
sealed class ScreenFit : Behaviour
{
    protected override void OnEnable() => OnFrame();

    protected override void OnFrame()
    {
        var drawnFor = UiScreen.ReferenceSize;
        var room = Screen.Size / (Screen.Width > Screen.Height ? drawnFor : new Vector2(drawnFor.Y, drawnFor.X));
        var scale = MathF.Min(room.X, room.Y);
        this.UiRect.Place(Anchor.Center, default, Screen.Size / scale).LocalScale = new Vector3(scale);
    }
}

namespace PebbleDash.Desktop;

/// <summary>Draws the current run into a window: the scenes first, then the interface over them.</summary>
public sealed class Display : IDisposable
{
    readonly GlWindow _window;
    readonly UiPainter _interface;

    public Display(GlWindow window)
    {
        _window = window;
        Renderer = new SceneRenderer(window.Gl);
        _interface = new UiPainter(window, Renderer.Show);
    }

    public SceneRenderer Renderer { get; }

    public void Draw(bool rehearse = false)
    {
        var size = _window.PixelSize;
        Renderer.Draw((int)size.X, (int)size.Y, rehearse);
        _interface.Draw();
    }

    public void Dispose()
    {
        _interface.Dispose();
        Renderer.Dispose();
    }
}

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
        if (Renderer.IsSoftware)
            Renderer.ShowLastPicture = () => Show?.Invoke();
    }

    public SceneRenderer Renderer { get; }

    /// <summary>
    /// Shows what the window holds. A graphics card's picture is shown as soon as it is drawn. A software renderer's is
    /// shown in the middle of the next frame (<see cref="SceneRenderer.ShowLastPicture"/>), since showing waits until
    /// the renderer's threads have filled it in. Held back so, a graphics card's pictures would each come a frame late.
    /// </summary>
    public Action? Show { get; set; }

    /// <summary>When set, each pass of the picture is waited for and timed, the interface's too.</summary>
    public PassTimes? Times
    {
        get => Renderer.Times;
        set
        {
            if (value != null && Draws != null)
                throw new InvalidOperationException("The draw calls are being timed already.");
            Renderer.Times?.Stop();
            Renderer.Times = value;
        }
    }

    /// <summary>
    /// When set, each draw call of solid and blended meshes is waited for and timed. Both count pixels in the same way,
    /// so only one of this and <see cref="Times"/> can be set.
    /// </summary>
    public DrawTimes? Draws
    {
        get => Renderer.Draws;
        set
        {
            if (value != null && Times != null)
                throw new InvalidOperationException("The passes are being timed already.");
            Renderer.Draws = value;
        }
    }

    public void Draw(bool rehearse = false)
    {
        var size = _window.PixelSize;
        Renderer.Draw((int)size.X, (int)size.Y, rehearse);
        Times?.Start();
        _interface.Draw();
        Times?.Lap("Interface");
        if (!Renderer.IsSoftware)
            Show?.Invoke();
    }

    public void Dispose()
    {
        _interface.Dispose();
        Renderer.Dispose();
    }
}

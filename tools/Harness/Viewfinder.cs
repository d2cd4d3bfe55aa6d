using SkiaSharp;

namespace PebbleDash.Tools;

/// <summary>Draws the current run on demand, into a window that nobody sees. Dispose it before the run.</summary>
public sealed class Viewfinder : IDisposable
{
    // A render texture is filled only after something has asked to show it.
    const int DrawsToSettle = 2;

    public Viewfinder(WindowSize size, FunctionInterceptor? intercept = null)
    {
        Window = GlWindow.OpenOffscreen(size, intercept);
        Display = new Display(Window);
        Screen.Size = Window.PixelSize;
    }

    public GlWindow Window { get; }

    public Display Display { get; }

    public SKBitmap Capture()
    {
        for (var i = 0; i < DrawsToSettle; i++)
            Display.Draw();
        return Window.Capture();
    }

    public void Save(string path)
    {
        using var picture = Capture();
        PictureFiles.Save(picture, path);
    }

    public void Dispose()
    {
        Display.Dispose();
        Window.Dispose();
    }
}

using Silk.NET.OpenGL;

namespace PebbleDash.Desktop;

/// <summary>Draws the current run into a window: the scenes first, then the interface over them.</summary>
public sealed class Display(GlWindow window) : IDisposable
{
    // WIRE(render): new UiPainter(texture => the GL name of that render texture, noting that it was shown)
    readonly UiPainter _interface = new(_ => 0);

    public void Draw()
    {
        window.Gl.Clear(ClearBufferMask.ColorBufferBit);
        _interface.Draw();
    }

    public void Dispose() => _interface.Dispose();
}

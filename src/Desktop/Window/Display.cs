using Silk.NET.OpenGL;

namespace PebbleDash.Desktop;

/// <summary>Draws the current run into a window: the scenes first, then the interface over them.</summary>
public sealed class Display(GlWindow window) : IDisposable
{
    public void Draw()
    {
        window.Gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    public void Dispose() { }
}

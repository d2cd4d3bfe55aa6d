/*
 * Paints the collected interface graphics through Skia onto the window's own framebuffer. Draw
 * fits a surface to the screen, walks the graphics in stack order with one clip in force at a
 * time, and Paint hands each to the painter for its type. The painters draw on one shared
 * TextureImages, which is why Draw ends the frame for it and for them together, once the drawing
 * is flushed.
 */
using SkiaSharp;

namespace PebbleDash.Desktop;

/// <summary>Paints the interface over whatever the window holds. It leaves the OpenGL state as Skia has set it.</summary>
public sealed class UiPainter : IDisposable
{
    const uint Rgba8 = 0x8058;
    const int StencilBits = 8;
    /// <summary>
    /// 8 MiB. Images that TextureImages uploads are unbudgeted, so they do not count towards this
    /// limit.
    /// </summary>
    const long CacheBytes = 8 << 20;

    readonly GRGlInterface _functions;
    readonly GRContext _gpu;
    readonly TextureImages _images;
    readonly ImagePainter _imagePainter;
    readonly ShapePainter _shapePainter;
    readonly TextPainter _textPainter;
    SKSurface? _surface;
    Vector2 _surfaceSize;

    /// <param name="showRenderTexture">Gives the OpenGL name of a texture that is being shown, or 0 if it has none yet.</param>
    public UiPainter(GlWindow window, Func<RenderTexture, uint> showRenderTexture)
    {
        // Some loaders answer every name, and Skia would call EGL functions that are not there.
        _functions = GRGlInterface.Create(name =>
            name.StartsWith("egl", StringComparison.Ordinal) ? 0 : window.FindFunction(name)
        );
        _gpu = GRContext.CreateGl(_functions) ?? throw new StartupException("Skia cannot use this graphics driver.");
        _gpu.SetResourceCacheLimit(CacheBytes);
        _images = new TextureImages(_gpu, showRenderTexture);
        _imagePainter = new ImagePainter(_images);
        _shapePainter = new ShapePainter(_images, _imagePainter);
        _textPainter = new TextPainter(_imagePainter);
    }

    public void Draw()
    {
        // Skia remembers the OpenGL state it last set. Other drawing in the same context changes
        // that state, so Skia has to forget it or it would skip calls it needs.
        _gpu.ResetContext();
        var canvas = FitSurface().Canvas;
        // Interface coordinates start at the centre with y upwards, pixels at the top left with y
        // downwards. At scale 2 on 1920 by 1080, (100, 50) lands on (1160, 440).
        var toPixels = Matrix3x2.CreateScale(UiScreen.Scale, -UiScreen.Scale) with { Translation = Screen.Size / 2 };
        var screen = UiScreen.Bounds;
        var clip = screen;
        canvas.Save();
        foreach (var (graphic, alpha, ownClip, _, _) in UiStack.Collect())
        {
            // A Skia clip can only shrink, so a new one needs the old undone first. Neighbours
            // with equal clips share one.
            if (ownClip != clip)
            {
                clip = ownClip;
                canvas.Restore();
                canvas.Save();
                canvas.ClipRect(SKRectI.Round(clip.Transformed(toPixels).AsSkia()));
            }
            if (Placement.Of(graphic, alpha, clip, toPixels) is { } placement)
                Paint(canvas, graphic, placement);
        }
        canvas.Restore();
        _gpu.Flush();
        _images.EndFrame();
        _imagePainter.EndFrame();
        _shapePainter.EndFrame();
        _textPainter.EndFrame();
    }

    public void Dispose()
    {
        _textPainter.Dispose();
        _shapePainter.Dispose();
        _imagePainter.Dispose();
        _images.Dispose();
        _surface?.Dispose();
        _gpu.Dispose();
        _functions.Dispose();
    }

    void Paint(SKCanvas canvas, Graphic graphic, in Placement at)
    {
        // Replaces the matrix, so nothing carries over from the graphic before.
        canvas.SetMatrix(at.ToPixels.AsSkia());
        switch (graphic)
        {
            case RoundedImage box:
                _shapePainter.Paint(canvas, box, at);
                break;
            case Image image:
                _imagePainter.Paint(canvas, image, at);
                break;
            case RawImage raw:
                _imagePainter.Paint(canvas, raw, at);
                break;
            case Text text:
                _textPainter.Paint(canvas, text, at);
                break;
            case UiParticles particles:
                _imagePainter.Paint(canvas, particles, at);
                break;
            case TutorialMask mask:
                _shapePainter.Paint(canvas, mask, at);
                break;
        }
    }

    SKSurface FitSurface()
    {
        // The surface is kept until the screen's size changes.
        if (_surface != null && _surfaceSize == Screen.Size)
            return _surface;
        _surface?.Dispose();
        _surfaceSize = Screen.Size;
        using var window = new GRBackendRenderTarget(Screen.Width, Screen.Height, 0, StencilBits, new(0, Rgba8));
        // OpenGL counts rows from the bottom, and this origin has Skia flip them.
        return _surface = SKSurface.Create(_gpu, window, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
    }
}

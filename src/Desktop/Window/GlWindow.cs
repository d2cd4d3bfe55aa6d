using SDL;
using Silk.NET.OpenGL;
using SkiaSharp;
using static SDL.SDL3;

namespace PebbleDash.Desktop;

/// <summary>Lets a tool put its own function in the place of one of the driver's.</summary>
public delegate nint FunctionInterceptor(string name, nint function);

/// <summary>A window, or a surface that nobody sees, with an OpenGL 3.3 context that is current on this thread.</summary>
public sealed unsafe class GlWindow : IDisposable
{
    const string Title = "Pebble Dash";
    const string DisplayDrivers = "x11,wayland,windows,cocoa";

    // SDL loads the OpenGL library with a process's first window and unloads it after its last, and the library leaves a
    // handler behind for the end of each thread that used it, in code that the unloading takes away: a thread that ends
    // afterwards crashes the process. So once started, the video and the library stay for as long as the process runs,
    // and its later windows use the display driver of its first.
    static bool s_videoStarted;
    static bool s_libraryKept;

    readonly SDL_GLContextState* _context;
    readonly FunctionInterceptor? _intercept;

    GlWindow(WindowSize size, SDL_WindowFlags flags, FunctionInterceptor? intercept = null)
    {
        _intercept = intercept;
        // The drivers that SDL tries in turn speak as they fail, before it knows which one it will use.
        using (new QuietDrivers(onX11: false))
            s_videoStarted = s_videoStarted || SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
        if (!s_videoStarted)
            throw new StartupException($"There is no display ({SDL_GetError()}). Start the game from a desktop.");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        // macOS gives a core context only without the functions that 3.0 deprecated, and says so by this flag.
        if (OperatingSystem.IsMacOS())
            SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);
        using var quiet = new QuietDrivers(onX11: SDL_GetCurrentVideoDriver() == "x11");
        // Without the library, the window fails below and says why.
        s_libraryKept = s_libraryKept || SDL_GL_LoadLibrary((byte*)null);
        Handle = SDL_CreateWindow(Title, size.Width, size.Height, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (Handle == null || (_context = SDL_GL_CreateContext(Handle)) == null)
            throw new StartupException($"The game needs OpenGL 3.3 ({SDL_GetError()}). Update the graphics driver.");
        Gl = GL.GetApi(FindFunction);
    }

    public GL Gl { get; }

    /// <summary>In pixels, which on a dense screen are more than the window's size in points.</summary>
    public Vector2 PixelSize
    {
        get
        {
            int width,
                height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return new(Math.Max(1, width), Math.Max(1, height));
        }
    }

    internal SDL_Window* Handle { get; }

    internal float RefreshRate =>
        SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(Handle)) is var mode && mode != null ? mode->refresh_rate : 0;

    public static GlWindow Open(WindowSize size)
    {
        // Left to itself, SDL would fall back to a window that nobody can see. The environment still overrides this.
        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, DisplayDrivers);
        var flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        var window = new GlWindow(size, flags);
        SDL_SetWindowMinimumSize(window.Handle, WindowSize.Smallest.Width, WindowSize.Smallest.Height);
        return window;
    }

    public static GlWindow OpenOffscreen(WindowSize size, FunctionInterceptor? intercept = null)
    {
        if (OperatingSystem.IsLinux())
            SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "offscreen", SDL_HintPriority.SDL_HINT_OVERRIDE);
        return new GlWindow(size, SDL_WindowFlags.SDL_WINDOW_HIDDEN, intercept);
    }

    public nint FindFunction(string name) =>
        _intercept?.Invoke(name, SDL_GL_GetProcAddress(name)) ?? SDL_GL_GetProcAddress(name);

    public void SetIcon(SKImage icon)
    {
        using var pixels = new SKBitmap(icon.Width, icon.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        icon.ReadPixels(pixels.PeekPixels());
        var format = SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888;
        var surface = SDL_CreateSurfaceFrom(icon.Width, icon.Height, format, pixels.GetPixels(), pixels.RowBytes);
        SDL_SetWindowIcon(Handle, surface);
        SDL_DestroySurface(surface);
    }

    public void Present() => SDL_GL_SwapWindow(Handle);

    /// <summary>What has been drawn and not yet presented.</summary>
    public SKBitmap Capture()
    {
        Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, 0);
        return ReadPixels(Gl, new((int)PixelSize.X, (int)PixelSize.Y, SKColorType.Rgb888x, SKAlphaType.Opaque));
    }

    /// <summary>From an event's points, y down, to pixels, y up.</summary>
    internal Vector2 ToScreenPoint(float x, float y)
    {
        var density = SDL_GetWindowPixelDensity(Handle);
        return new(x * density, PixelSize.Y - y * density);
    }

    /// <summary>The framebuffer that is bound for reading, top row first.</summary>
    internal static SKBitmap ReadPixels(GL gl, SKImageInfo format)
    {
        var bitmap = new SKBitmap(format);
        gl.PixelStore(PixelStoreParameter.PackRowLength, 0);
        for (var row = 0; row < format.Height; row++)
        {
            var line = (void*)bitmap.GetAddress(0, format.Height - 1 - row);
            gl.ReadPixels(0, row, (uint)format.Width, 1, PixelFormat.Rgba, PixelType.UnsignedByte, line);
        }
        return bitmap;
    }

    public void Dispose()
    {
        Gl.Dispose();
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(Handle);
    }
}

using Silk.NET.OpenGL;

namespace PebbleDash.Desktop;

/// <summary>How a picture is anti-aliased.</summary>
enum Smoothing
{
    /// <summary>For a picture that is shown much smaller than it is drawn, which smooths it.</summary>
    None,
    Filter,

    /// <summary>The best, but it more than doubles the work of a software renderer.</summary>
    Multisampling,
}

readonly record struct StageFormat(int Width, int Height, Smoothing Smoothing)
{
    public bool Multisampled => Smoothing == Smoothing.Multisampling;
}

/// <summary>Where a camera draws, with depth, before its picture is anti-aliased into a plain target.</summary>
sealed class Stage : IDisposable
{
    const uint Samples = 4;

    readonly Gpu _gpu;
    readonly StageFormat _format;
    readonly Surface _surface;
    readonly uint _multisampledFramebuffer;
    readonly uint _multisampledColor;
    readonly uint _depth;

    public Stage(Gpu gpu, StageFormat format)
    {
        (_gpu, _format) = (gpu, format);
        _surface = new Surface(gpu, format.Width, format.Height);
        if (format.Multisampled)
        {
            _multisampledFramebuffer = gpu.Gl.GenFramebuffer();
            gpu.Gl.BindFramebuffer(FramebufferTarget.Framebuffer, _multisampledFramebuffer);
            _multisampledColor = Attach(InternalFormat.Rgba8, GLEnum.ColorAttachment0);
        }
        _depth = Attach(InternalFormat.Depth24Stencil8, GLEnum.DepthStencilAttachment);
    }

    public float Aspect => (float)_format.Width / _format.Height;

    public bool IsJagged => _format.Smoothing == Smoothing.Filter;

    /// <param name="clearColor">May be left out when every pixel will be drawn.</param>
    public void Begin(bool clearColor)
    {
        var gl = _gpu.Gl;
        _surface.Bind();
        if (_format.Multisampled)
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, _multisampledFramebuffer);
        gl.Enable(EnableCap.DepthTest);
        gl.DepthMask(true);
        gl.ClearBuffer(GLEnum.DepthStencil, 0, 1f, 0);
        if (clearColor)
            gl.ClearBuffer(GLEnum.Color, 0, [0f, 0f, 0f, 0f]);
    }

    /// <summary>Gives the picture, which may still be <see cref="IsJagged"/>.</summary>
    public Surface End()
    {
        _gpu.Gl.Disable(EnableCap.DepthTest);
        // Samples may only be resolved into their own pixel format, which a window need not have.
        if (_format.Multisampled)
            _gpu.Copy(_multisampledFramebuffer, _surface.Framebuffer, _format.Width, _format.Height);
        return _surface;
    }

    /// <summary>Ends the picture and writes it, anti-aliased, into a framebuffer of the same size.</summary>
    public void Resolve(uint framebuffer)
    {
        End();
        if (!IsJagged)
        {
            _gpu.Copy(_surface.Framebuffer, framebuffer, _format.Width, _format.Height);
            return;
        }
        _gpu.Gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        _gpu.Gl.Viewport(0, 0, _surface.Width, _surface.Height);
        _gpu.Use(new("screen.vert", "smooth.frag"));
        _gpu.Bind(Sampler._MainTex, _surface.Texture);
        _gpu.CoverTarget();
    }

    public void Dispose()
    {
        _surface.Dispose();
        _gpu.Gl.DeleteFramebuffer(_multisampledFramebuffer);
        _gpu.Gl.DeleteRenderbuffers([_multisampledColor, _depth]);
    }

    uint Attach(InternalFormat format, GLEnum attachment)
    {
        var gl = _gpu.Gl;
        var buffer = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        var samples = _format.Multisampled ? Samples : 0;
        gl.RenderbufferStorageMultisample(GLEnum.Renderbuffer, samples, format, _surface.Width, _surface.Height);
        gl.FramebufferRenderbuffer(GLEnum.Framebuffer, attachment, GLEnum.Renderbuffer, buffer);
        return buffer;
    }
}

using Silk.NET.OpenGL;

namespace PebbleDash.Desktop;

/// <summary>Where a camera draws, with depth, before its picture is anti-aliased into a plain target.</summary>
sealed class Stage : IDisposable
{
    const uint Samples = 4;

    readonly Gpu _gpu;
    readonly int _width;
    readonly int _height;
    readonly uint _framebuffer;
    readonly uint _color;
    readonly uint _depth;

    public Stage(Gpu gpu, int width, int height)
    {
        (_gpu, _width, _height) = (gpu, width, height);
        _framebuffer = gpu.Gl.GenFramebuffer();
        gpu.Gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        _color = Attach(InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
        _depth = Attach(InternalFormat.Depth24Stencil8, FramebufferAttachment.DepthStencilAttachment);
    }

    /// <param name="clearColor">May be left out when every pixel will be drawn.</param>
    public void Begin(bool clearColor)
    {
        var gl = _gpu.Gl;
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        gl.Viewport(0, 0, (uint)_width, (uint)_height);
        gl.Enable(EnableCap.DepthTest);
        gl.DepthMask(true);
        gl.ClearBuffer(GLEnum.DepthStencil, 0, 1f, 0);
        if (clearColor)
            gl.ClearBuffer(GLEnum.Color, 0, [0f, 0f, 0f, 0f]);
    }

    /// <summary>Writes the finished picture into a framebuffer of the same size.</summary>
    public void Resolve(uint framebuffer)
    {
        var gl = _gpu.Gl;
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, _framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
        gl.BlitFramebuffer(
            0,
            0,
            _width,
            _height,
            0,
            0,
            _width,
            _height,
            ClearBufferMask.ColorBufferBit,
            GLEnum.Nearest
        );
        gl.Disable(EnableCap.DepthTest);
    }

    public void Dispose()
    {
        _gpu.Gl.DeleteFramebuffer(_framebuffer);
        _gpu.Gl.DeleteRenderbuffers([_color, _depth]);
    }

    uint Attach(InternalFormat format, FramebufferAttachment attachment)
    {
        var gl = _gpu.Gl;
        var buffer = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(GLEnum.Renderbuffer, Samples, format, (uint)_width, (uint)_height);
        gl.FramebufferRenderbuffer(GLEnum.Framebuffer, attachment, GLEnum.Renderbuffer, buffer);
        return buffer;
    }
}

/*
 * Pairs an RGBA8 texture with a framebuffer that draws into it, so that one pass can fill it and a
 * later one sample it. It holds colour only.
 */
using Silk.NET.OpenGL;

namespace PebbleDash.Desktop;

/// <summary>A colour texture that can be drawn into.</summary>
sealed unsafe class Surface : IDisposable
{
    readonly GL _gl;

    public Surface(Gpu gpu, int width, int height)
    {
        (_gl, Width, Height) = (gpu.Gl, (uint)width, (uint)height);
        Texture = gpu.NewTexture(GLEnum.ClampToEdge);
        _gl.TexImage2D(
            GLEnum.Texture2D,
            0,
            InternalFormat.Rgba8,
            Width,
            Height,
            0,
            GLEnum.Rgba,
            GLEnum.UnsignedByte,
            null
        );
        Framebuffer = _gl.GenFramebuffer();
        // Stays bound after construction, and a Stage without multisampling relies on that to
        // attach its depth buffer here.
        Bind();
        _gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.ColorAttachment0, GLEnum.Texture2D, Texture, 0);
        // Storage allocated from null has undefined content, so it starts as transparent black.
        _gl.ClearBuffer(GLEnum.Color, 0, [0f, 0f, 0f, 0f]);
    }

    public uint Width { get; }

    public uint Height { get; }

    public uint Texture { get; }

    public uint Framebuffer { get; }

    public void Bind()
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        _gl.Viewport(0, 0, Width, Height);
    }

    public void Dispose()
    {
        _gl.DeleteFramebuffer(Framebuffer);
        _gl.DeleteTexture(Texture);
    }
}

using Silk.NET.OpenGL;

namespace PebbleDash.Desktop;

/// <summary>
/// Runs the full-screen passes of an <see cref="ImageEffect"/>. The edge filter is folded into the pass that fills the
/// window, which saves writing and reading the whole picture once.
/// </summary>
sealed class ImagePasses(Gpu gpu, FrameCache<RenderTexture, Surface> surfaces) : IImagePasses
{
    // The file of each pass of a shader; none for a pass that leaves its destination as it is.
    static readonly Dictionary<Engine.Shader, string?[]> Files = new()
    {
        [Engine.Shader.Bloom] = ["bloom.frag", "bloom.frag", null, "bloom.frag"],
    };

    readonly List<RenderTexture> _spare = [];
    RenderTexture _picture = new("Picture", 0, 0);
    RenderTexture _window = new("Window", 0, 0);
    Stage _stage = null!;
    Surface _staged = null!;
    int _temporaries;

    /// <summary>Takes the picture from the stage, through the effect, into the window.</summary>
    public void Apply(ImageEffect effect, Stage stage, int width, int height)
    {
        if ((_window.Width, _window.Height) != (width, height))
        {
            _picture = _picture with { Width = width, Height = height };
            _window = _window with { Width = width, Height = height };
            _spare.Clear();
        }
        (_stage, _staged) = (stage, stage.End());
        effect.OnRenderImage(this, _picture, _window);
    }

    public RenderTexture GetTemporary(int width, int height)
    {
        (width, height) = (Math.Max(width, 1), Math.Max(height, 1));
        foreach (var texture in _spare)
            if ((texture.Width, texture.Height) == (width, height) && _spare.Remove(texture))
                return texture;
        return new RenderTexture($"Temporary {_temporaries++}", width, height);
    }

    public void ReleaseTemporary(RenderTexture texture) => _spare.Add(texture);

    public void Copy(RenderTexture source, RenderTexture destination)
    {
        if (source == _picture)
            _stage.Resolve(FramebufferOf(destination));
        else
            gpu.Copy(FramebufferOf(source), FramebufferOf(destination), source.Width, source.Height);
    }

    public void Blit(RenderTexture source, RenderTexture destination, Material material, int pass)
    {
        if (Files[material.Shader][pass] is not { } file)
            return;
        gpu.Gl.BindFramebuffer(FramebufferTarget.Framebuffer, FramebufferOf(destination));
        gpu.Gl.Viewport(0, 0, (uint)destination.Width, (uint)destination.Height);
        var smooths = _stage.IsJagged && source == _picture && destination == _window;
        var program = gpu.Use(new("screen.vert", file, smooths ? Features.Jagged : Features.None, pass));
        foreach (var (name, value, texture) in material.Properties)
            if (texture is RenderTexture bound)
                gpu.Bind(GpuProgram.Samplers[name], SurfaceOf(bound).Texture);
            else
                gpu.Gl.Uniform4(program[name], value);
        gpu.Bind(Sampler._MainTex, SurfaceOf(source).Texture);
        gpu.CoverTarget();
    }

    Surface SurfaceOf(RenderTexture texture) => texture == _picture ? _staged : surfaces[texture];

    uint FramebufferOf(RenderTexture target) => target == _window ? 0 : SurfaceOf(target).Framebuffer;
}

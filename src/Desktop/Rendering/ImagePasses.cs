using Silk.NET.OpenGL;

namespace PebbleDash.Desktop;

/// <summary>Runs the full-screen passes of an <see cref="ImageEffect"/>.</summary>
sealed class ImagePasses(Gpu gpu, FrameCache<RenderTexture, Surface> surfaces) : IImagePasses
{
    static readonly Dictionary<Engine.Shader, string> s_files = new() { [Engine.Shader.Bloom] = "bloom.frag" };

    readonly List<RenderTexture> _spare = [];
    RenderTexture _window = new("Window", 0, 0);
    int _temporaries;

    /// <summary>Takes the picture from the stage, through the effect, into the window.</summary>
    public void Apply(ImageEffect effect, Stage stage, int width, int height)
    {
        if ((_window.Width, _window.Height) != (width, height))
        {
            _window = _window with { Width = width, Height = height };
            _spare.Clear();
        }
        var source = GetTemporary(width, height);
        stage.Resolve(surfaces[source].Framebuffer);
        effect.OnRenderImage(this, source, _window);
        ReleaseTemporary(source);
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

    public void Copy(RenderTexture source, RenderTexture destination) =>
        gpu.Copy(FramebufferOf(source), FramebufferOf(destination), source.Width, source.Height);

    public void Blit(RenderTexture source, RenderTexture destination, Material material, int pass)
    {
        gpu.Gl.BindFramebuffer(FramebufferTarget.Framebuffer, FramebufferOf(destination));
        gpu.Gl.Viewport(0, 0, (uint)destination.Width, (uint)destination.Height);
        var program = gpu.Use(new("screen.vert", s_files[material.Shader], Pass: pass));
        foreach (var (name, value, texture) in material.Properties)
            if (texture is RenderTexture bound)
                gpu.Bind(GpuProgram.Samplers[name], surfaces[bound].Texture);
            else
                gpu.Gl.Uniform4(program[name], value);
        gpu.Bind(Sampler._MainTex, surfaces[source].Texture);
        gpu.CoverTarget();
    }

    uint FramebufferOf(RenderTexture target) => target == _window ? 0 : surfaces[target].Framebuffer;
}

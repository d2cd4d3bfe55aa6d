using Silk.NET.OpenGL;
using SkiaSharp;

namespace PebbleDash.Desktop;

/// <summary>Draws the cameras of the current run: those with a texture that is being shown, then the screen's.</summary>
public sealed class SceneRenderer : IDisposable
{
    const int FramesKept = 600;

    /// <summary>A texture this many times taller than the window can only be shown shrunk.</summary>
    const float Oversampled = 1.3f;

    readonly Gpu _gpu;
    readonly FrameCache<Mesh, GpuMesh> _meshes;
    readonly FrameCache<Picture, GpuPicture> _pictures;
    readonly FrameCache<RenderTexture, Surface> _surfaces;
    readonly FrameCache<StageFormat, Stage> _stages;
    readonly CameraPass _cameraPass;
    readonly ImagePasses _imagePasses;
    readonly HashSet<RenderTexture> _shown = [];
    Scene? _lastScene;
    bool _hasPicture;

    public SceneRenderer(GL gl)
    {
        _gpu = new Gpu(gl);
        _meshes = new(FramesKept, mesh => new GpuMesh(_gpu, mesh));
        _pictures = new(FramesKept, picture => new GpuPicture(_gpu, picture));
        _surfaces = new(framesKept: 0, texture => new Surface(_gpu, texture.Width, texture.Height));
        _stages = new(framesKept: 0, format => new Stage(_gpu, format));
        _cameraPass = new CameraPass(_gpu, _meshes, TextureOf);
        _imagePasses = new ImagePasses(_gpu, _surfaces);
    }

    /// <summary>Times the passes of every camera, when set; see <see cref="Display.Times"/>.</summary>
    internal PassTimes? Times
    {
        get => _cameraPass.Times;
        set => _cameraPass.Times = value;
    }

    /// <summary>Times each draw call of every camera's solid and blended meshes, when set; see <see cref="Display.Draws"/>.</summary>
    internal DrawTimes? Draws
    {
        get => _cameraPass.Draws;
        set => _cameraPass.Draws = value;
    }

    /// <summary>
    /// Shows the picture that the last <see cref="Draw"/> left in the window. Each later one calls it once, as late as
    /// the new picture allows: when the sun's shadow map is queued, before anything is drawn into the window. Until
    /// then a software renderer's threads are still filling in the last picture, while the game's thread steps the
    /// rules and chooses what to draw.
    /// </summary>
    public Action? ShowLastPicture { get; set; }

    /// <summary>Whether the pictures are drawn by the processor, where pixels cost more than triangles.</summary>
    public bool IsSoftware => _gpu.IsSoftware;

    public RenderStats Stats =>
        new(
            _gpu.DrawCalls,
            _gpu.Triangles,
            _meshes.Count + _pictures.Count + _surfaces.Count + _stages.Count,
            _gpu.Programs,
            _gpu.ShadowTriangles
        );

    /// <summary>Fills the window's framebuffer, and leaves it bound.</summary>
    /// <param name="rehearse">Takes the time now to compile what other views of the scene will need.</param>
    public void Draw(int width, int height, bool rehearse = false)
    {
        _gpu.BeginFrame();
        var showLast = _hasPicture ? ShowLastPicture : null;
        _hasPicture = true;
        foreach (var camera in Camera.All.Items)
            if (camera.Target is { } target && _shown.Contains(target))
                DrawTexture(camera, target, SmoothingFor(target.Height, height));
        _shown.Clear();

        if (Camera.Main is { } main)
            DrawScreen(main, width, height, rehearse, showLast);
        else
            showLast?.Invoke();
        _gpu.Gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        if (Camera.Main == null)
            ClearScreen(Scenes.Active.Atmosphere.Horizon);
        ReleaseUnused();
        // The picture is filled in while the interface is made ready to paint over it.
        _gpu.Flush();
    }

    /// <summary>
    /// The OpenGL texture (RGBA8, premultiplied, bottom row first) that shows a camera's picture, or 0 until it has been
    /// drawn. Ask in every frame that shows it: a texture that nobody asked for is neither drawn nor kept.
    /// </summary>
    public uint Show(RenderTexture texture)
    {
        _shown.Add(texture);
        return _surfaces.Has(texture) ? _surfaces[texture].Texture : 0;
    }

    /// <summary>Draws a camera that has a target now, at the best quality, and gives the picture with its alpha.</summary>
    public SKBitmap Photograph(Camera camera)
    {
        var target = camera.Target ?? throw new ArgumentException("The camera has no target.", nameof(camera));
        _gpu.BeginFrame();
        DrawTexture(camera, target, Smoothing.Multisampling);
        _surfaces[target].Bind();
        return GlWindow.ReadPixels(_gpu.Gl, new(target.Width, target.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
    }

    public void Dispose()
    {
        _cameraPass.Dispose();
        _meshes.Dispose();
        _pictures.Dispose();
        _surfaces.Dispose();
        _stages.Dispose();
        _gpu.Dispose();
    }

    uint TextureOf(Engine.Texture texture) =>
        texture is Picture picture ? _pictures[picture].Texture : Show((RenderTexture)texture);

    Smoothing SmoothingFor(int height, int windowHeight) =>
        !_gpu.IsSoftware ? Smoothing.Multisampling
        : height > windowHeight * Oversampled ? Smoothing.None
        : Smoothing.Filter;

    void DrawTexture(Camera camera, RenderTexture target, Smoothing smoothing)
    {
        var stage = _stages[new(target.Width, target.Height, smoothing)];
        _cameraPass.Draw(camera, stage);
        stage.Resolve(_surfaces[target].Framebuffer);
    }

    void DrawScreen(Camera camera, int width, int height, bool rehearse, Action? showLast)
    {
        var stage = _stages[new(width, height, SmoothingFor(height, height))];
        var effect = camera.Owner.TryGet<ImageEffect>() is { Applies: true } found ? found : null;
        _cameraPass.Draw(camera, stage, alphaIsGlow: effect != null, rehearse, beforeStage: showLast);
        if (effect != null)
            _imagePasses.Apply(effect, stage, width, height);
        else
            stage.Resolve(framebuffer: 0);
        Times?.Lap("Into the window, with the image effect");
    }

    void ClearScreen(Color color)
    {
        _gpu.Gl.ClearColor(color.R, color.G, color.B, 1);
        _gpu.Gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    void ReleaseUnused()
    {
        if (_lastScene != Scenes.Active)
        {
            _lastScene = Scenes.Active;
            _meshes.DropUnused();
            _pictures.DropUnused();
            _gpu.DropIdlePrograms();
        }
        // Targets are large, and resizing the window leaves a set of them behind in every frame.
        _surfaces.DropUnused();
        _stages.DropUnused();
        _meshes.EndFrame();
        _pictures.EndFrame();
        _surfaces.EndFrame();
        _stages.EndFrame();
    }
}

using Silk.NET.OpenGL;

namespace PebbleDash.Desktop;

/// <summary>Draws what one camera sees: shadows, solid meshes, ground marks, sky, blended meshes, effects.</summary>
sealed class CameraPass : IDisposable
{
    readonly Gpu _gpu;
    readonly View _view = new();
    readonly Lamps _lamps = new();
    readonly SunShadow _shadow;
    readonly Shading _shading;
    readonly FrameCache<Mesh, GpuMesh> _uploaded;
    readonly MeshGatherer _gatherer;
    readonly MeshPass _meshes;
    readonly SpriteBatch _sprites;
    readonly GroundMarkPass _marks;
    readonly EffectPass _effects;
    readonly uint _uniforms;

    public CameraPass(Gpu gpu, FrameCache<Mesh, GpuMesh> meshes, Func<Engine.Texture, uint> textureOf)
    {
        _gpu = gpu;
        _shadow = new SunShadow(gpu);
        _shading = new Shading(gpu.IsSoftware, _shadow, _lamps);
        _uploaded = meshes;
        _gatherer = new MeshGatherer(meshes, textureOf, _shadow, _shading);
        _meshes = new MeshPass(gpu);
        _sprites = new SpriteBatch(gpu);
        _marks = new GroundMarkPass(gpu.Gl, _sprites);
        _effects = new EffectPass(_sprites);
        _uniforms = gpu.Gl.GenBuffer();
    }

    /// <summary>Times each pass, when set.</summary>
    public PassTimes? Times { get; set; }

    /// <summary>Times each draw call of solid and blended meshes, when set.</summary>
    public DrawTimes? Draws
    {
        get => _meshes.Times;
        set => (_meshes.Times, _gatherer.LabelsMeshes) = (value, value != null);
    }

    /// <param name="alphaIsGlow">Whether alpha tells an image effect what glows, instead of what is covered.</param>
    /// <param name="rehearse">Whether to have the programs compiled now that other views of the scene will need.</param>
    /// <param name="beforeStage">Called once the shadow map is queued and what is seen is gathered.</param>
    public void Draw(
        Camera camera,
        Stage stage,
        bool alphaIsGlow = false,
        bool rehearse = false,
        Action? beforeStage = null
    )
    {
        var gl = _gpu.Gl;
        var onScreen = camera.Target == null;
        Times?.Start();
        _view.Aim(camera, stage.Aspect);
        _shadow.Aim(_view, onScreen && Quality.Shadows ? camera.ShadowDistance : 0);
        _lamps.Choose(_view);
        if (rehearse)
            Rehearsal.Queue(_uploaded[Rehearsal.StandIn], _shading, _gatherer);
        _gatherer.Look(_view);
        Times?.LapWithoutWaiting("Choosing what is seen");
        _gpu.Stream(BufferTargetARB.UniformBuffer, _uniforms, [new FrameUniforms(_view, _shadow, _lamps, alphaIsGlow)]);
        gl.BindBufferBase(BufferTargetARB.UniformBuffer, 0, _uniforms);

        _shadow.Draw();
        // The first mesh that the sun lights would wait for the shadow map. It is filled in while the rest is queued.
        if (_gpu.IsSoftware)
            _gpu.Flush();
        Times?.Lap("Sun's shadow map");
        _gatherer.Gather(_view);
        Times?.LapWithoutWaiting("Choosing what is seen");
        beforeStage?.Invoke();
        stage.Begin(clearColor: !onScreen);
        _meshes.DrawDepth(_gatherer.DepthFirst);
        Times?.Lap("Depth laid first");
        _meshes.Draw(_gatherer.Solid);
        Times?.Lap("Solid meshes");

        gl.DepthMask(false);
        var (newAlpha, oldAlpha) = alphaIsGlow ? (GLEnum.Zero, GLEnum.One) : (GLEnum.One, GLEnum.OneMinusSrcAlpha);
        gl.BlendFuncSeparate(GLEnum.One, GLEnum.OneMinusSrcAlpha, newAlpha, oldAlpha);
        _marks.Draw(_view);
        if (onScreen)
            DrawSky();
        Times?.Lap("Ground marks and sky");
        _meshes.Draw(_gatherer.Blended);
        Times?.Lap("Blended meshes");
        _effects.Draw(_view);
        Times?.Lap("Particles");
        if (rehearse)
            _sprites.Rehearse();
    }

    public void Dispose()
    {
        _shadow.Dispose();
        _meshes.Dispose();
        _sprites.Dispose();
        _gpu.Gl.DeleteBuffer(_uniforms);
    }

    void DrawSky()
    {
        _gpu.Use(new("screen.vert", "sky.frag", _view.Atmosphere.Stars > 0 ? Features.Stars : Features.None));
        _gpu.CoverTarget();
    }
}

using Silk.NET.OpenGL;

namespace PebbleDash.Desktop;

/// <summary>The sun's shadow map, which covers a box ahead of the camera.</summary>
sealed unsafe class SunShadow(Gpu gpu) : IDisposable
{
    /// <summary>The share of the box that lies behind the camera.</summary>
    const float Behind = 0.12f;

    /// <summary>How many times deeper than wide the box is, along the sunlight.</summary>
    const float Depth = 2;

    static readonly Bounds Box = new(Vector3.Zero, Vector3.One);

    readonly uint _size = gpu.IsSoftware ? 1536u : 2048u;
    uint _map;
    uint _framebuffer;
    bool _isOn;

    public CasterBatch Casters { get; } = new(gpu);

    /// <summary>Into the box, which spans 0 to 1 on each axis.</summary>
    public Matrix4x4 WorldToMap { get; private set; }

    public float TexelShare => 1f / _size;

    public float TexelMetres { get; private set; }

    /// <summary>From a caster to the end of the longest shadow that the map can hold.</summary>
    public Vector3 Reach { get; private set; }

    /// <summary>What a program needs in order to receive shadows, if there are any.</summary>
    public Features Features =>
        !_isOn ? Features.None
        : gpu.IsSoftware ? Features.Shadow
        : Features.Shadow | Features.Fine;

    /// <param name="distance">How far ahead shadows reach; 0 for none.</param>
    public void Aim(View view, float distance)
    {
        _isOn = distance > 0;
        if (!_isOn)
            return;
        var width = distance / (1 - Behind);
        TexelMetres = width / _size;
        Reach = view.Atmosphere.SunDirection.Normalized() * width * Depth;
        var toSunSpace = Matrix4x4.CreateFromQuaternion(
            Quaternion.Conjugate(Quaternion.LookAlong(view.Atmosphere.SunDirection))
        );
        var middle = Vector3.Transform(view.Eye + view.Forward * width * (0.5f - Behind), toSunSpace);
        // Moving by whole texels only keeps the edges of shadows from crawling.
        middle = Vector3.Round(middle / TexelMetres) * TexelMetres;
        WorldToMap =
            toSunSpace
            * Matrix4x4.CreateTranslation(-middle)
            * Matrix4x4.CreateScale(new Vector3(1, 1, 1 / Depth) / width)
            * Matrix4x4.CreateTranslation(Box.Center);
    }

    public bool Covers(Bounds bounds) => _isOn && bounds.Transformed(WorldToMap).Overlaps(Box);

    public void Draw()
    {
        if (!_isOn)
            return;
        if (_map == 0)
            Allocate();
        var gl = gpu.Gl;
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        gl.Viewport(0, 0, _size, _size);
        gl.Enable(EnableCap.DepthTest);
        gl.DepthMask(true);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        Casters.Draw();
        gpu.Bind(Sampler.shadowMap, _map);
    }

    public void Dispose()
    {
        Casters.Dispose();
        gpu.Gl.DeleteFramebuffer(_framebuffer);
        gpu.Gl.DeleteTexture(_map);
    }

    void Allocate()
    {
        var gl = gpu.Gl;
        _map = gpu.NewTexture(GLEnum.ClampToEdge);
        gl.TexImage2D(
            GLEnum.Texture2D,
            0,
            InternalFormat.DepthComponent16,
            _size,
            _size,
            0,
            GLEnum.DepthComponent,
            GLEnum.Float,
            null
        );
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        _framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.DepthAttachment, GLEnum.Texture2D, _map, 0);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }
}

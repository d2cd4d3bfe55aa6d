using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace PebbleDash.Desktop;

/// <param name="Uv">Its z names one of the <see cref="SpriteMasks"/>.</param>
/// <param name="Color">Premultiplied, so that light which only adds is a colour without alpha.</param>
[StructLayout(LayoutKind.Sequential)]
readonly record struct SpriteCorner(Vector3 Position, Vector3 Uv, Color32 Color);

/// <summary>Unlit, blended quads of any look, drawn from far to near in one call.</summary>
sealed unsafe class SpriteBatch : IDisposable
{
    readonly Gpu _gpu;
    readonly MaskSheet _masks;
    readonly uint _layout;
    readonly uint _buffer;
    readonly List<Quad> _quads = [];
    readonly List<float> _nearness = [];
    int _masksUsed;

    public SpriteBatch(Gpu gpu)
    {
        _gpu = gpu;
        _masks = new MaskSheet(gpu, SpriteMasks.Size, SpriteMasks.Count, GLEnum.ClampToEdge, SpriteMasks.At);
        (_layout, _buffer) = (gpu.Gl.GenVertexArray(), gpu.Gl.GenBuffer());
        gpu.Gl.BindVertexArray(_layout);
        gpu.Gl.BindBuffer(BufferTargetARB.ArrayBuffer, _buffer);
        gpu.Attribute(0, 3, GLEnum.Float, sizeof(SpriteCorner), 0);
        gpu.Attribute(1, 3, GLEnum.Float, sizeof(SpriteCorner), 12);
        gpu.Attribute(2, 4, GLEnum.UnsignedByte, sizeof(SpriteCorner), 24, normalized: true);
    }

    public bool IsEmpty => _quads.Count == 0;

    public static Color32 Premultiplied(Color color, float additive = 0) =>
        new Color(color.R * color.A, color.G * color.A, color.B * color.A, color.A * (1 - additive));

    public void Clear()
    {
        _quads.Clear();
        _nearness.Clear();
    }

    /// <summary>The whole mask, from its middle out to <paramref name="right"/> and <paramref name="up"/>.</summary>
    public void Add(int mask, Vector3 middle, Vector3 right, Vector3 up, Color32 color, float distance) =>
        Add(
            new(middle - right - up, new(0, 0, mask), color),
            new(middle - right + up, new(0, 1, mask), color),
            new(middle + right + up, new(1, 1, mask), color),
            new(middle + right - up, new(1, 0, mask), color),
            distance
        );

    public void Add(in SpriteCorner a, in SpriteCorner b, in SpriteCorner c, in SpriteCorner d, float distance)
    {
        _quads.Add(new Quad(a, b, c, a, c, d));
        _nearness.Add(-distance);
        _masksUsed |= 1 << (int)a.Uv.Z;
    }

    /// <param name="lift">Tests the quads' depth as if they lay so much higher, without moving them on screen.</param>
    public void Draw(float lift = 0)
    {
        if (IsEmpty)
            return;
        var quads = CollectionsMarshal.AsSpan(_quads);
        CollectionsMarshal.AsSpan(_nearness).Sort(quads);
        _masks.Bind(_masksUsed);
        _gpu.Gl.Uniform1(_gpu.Use(new("sprite.vert", "sprite.frag"))["lift"], lift);
        _gpu.Gl.Disable(EnableCap.CullFace);
        _gpu.Gl.Enable(EnableCap.Blend);
        _gpu.Gl.BindVertexArray(_layout);
        _gpu.Stream<Quad>(BufferTargetARB.ArrayBuffer, _buffer, quads);
        _gpu.DrawTriangles(quads.Length * 2);
    }

    /// <summary>Draws nothing with every mask, so that the first real sprites do not hold a frame up.</summary>
    public void Rehearse()
    {
        Clear();
        for (var mask = 0; mask < SpriteMasks.Count; mask++)
            Add(mask, Vector3.Zero, Vector3.Zero, Vector3.Zero, default, 0);
        Draw();
    }

    public void Dispose()
    {
        _masks.Dispose();
        _gpu.Gl.DeleteVertexArray(_layout);
        _gpu.Gl.DeleteBuffer(_buffer);
    }

    [StructLayout(LayoutKind.Sequential)]
    readonly record struct Quad(
        SpriteCorner A,
        SpriteCorner B,
        SpriteCorner C,
        SpriteCorner D,
        SpriteCorner E,
        SpriteCorner F
    );
}

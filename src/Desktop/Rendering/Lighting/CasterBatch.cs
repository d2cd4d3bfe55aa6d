using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace PebbleDash.Desktop;

/// <summary>All that casts a shadow, as one draw call. Only coarse positions are needed, so they are posed here.</summary>
sealed unsafe class CasterBatch : IDisposable
{
    readonly Gpu _gpu;
    readonly uint _layout;
    readonly uint _pointBuffer;
    readonly uint _indexBuffer;
    readonly List<Vector3> _points = [];
    readonly List<int> _indices = [];
    readonly Matrix4x4[] _poses = new Matrix4x4[MeshRenderer.MostJoints];

    public CasterBatch(Gpu gpu)
    {
        _gpu = gpu;
        (_layout, _pointBuffer, _indexBuffer) = (gpu.Gl.GenVertexArray(), gpu.Gl.GenBuffer(), gpu.Gl.GenBuffer());
        gpu.Gl.BindVertexArray(_layout);
        gpu.Gl.BindBuffer(BufferTargetARB.ArrayBuffer, _pointBuffer);
        gpu.Attribute(0, 3, GLEnum.Float, sizeof(Vector3), 0);
    }

    public void Add(Mesh mesh, in Matrix4x4 world, SceneObject[]? joints)
    {
        _poses[0] = world;
        for (var i = 0; i < joints?.Length; i++)
            _poses[i] = joints[i].WorldMatrix;
        var first = _points.Count;
        foreach (ref readonly var vertex in mesh.Vertices)
            _points.Add(Vector3.Transform(vertex.Position, _poses[joints == null ? 0 : vertex.Joint]));
        foreach (var index in mesh.Indices)
            _indices.Add(first + index);
    }

    /// <summary>Draws what has been added into the bound depth target, and starts afresh.</summary>
    public void Draw()
    {
        if (_indices.Count == 0)
            return;
        _gpu.Use(new("caster.vert", "caster.frag"));
        // Shadows are cast by far sides: they are unlit anyway, so no surface can shadow itself by rounding.
        _gpu.Gl.Enable(EnableCap.CullFace);
        _gpu.Gl.CullFace(TriangleFace.Front);
        _gpu.Gl.Disable(EnableCap.Blend);
        _gpu.Gl.BindVertexArray(_layout);
        _gpu.Stream<Vector3>(BufferTargetARB.ArrayBuffer, _pointBuffer, CollectionsMarshal.AsSpan(_points));
        _gpu.Stream<int>(BufferTargetARB.ElementArrayBuffer, _indexBuffer, CollectionsMarshal.AsSpan(_indices));
        _gpu.DrawShadow(_indices.Count);
        _points.Clear();
        _indices.Clear();
    }

    public void Dispose()
    {
        _gpu.Gl.DeleteVertexArray(_layout);
        _gpu.Gl.DeleteBuffers([_pointBuffer, _indexBuffer]);
    }
}

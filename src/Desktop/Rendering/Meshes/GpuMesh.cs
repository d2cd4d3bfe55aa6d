using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace PebbleDash.Desktop;

/// <summary>A transformation as the shaders take it: the three columns that give x, y and z.</summary>
[StructLayout(LayoutKind.Sequential)]
readonly record struct PackedMatrix(Vector4 X, Vector4 Y, Vector4 Z)
{
    public static implicit operator PackedMatrix(in Matrix4x4 matrix)
    {
        var columns = Matrix4x4.Transpose(matrix);
        return new(columns.X, columns.Y, columns.Z);
    }
}

/// <summary>What may differ between the copies of a mesh within one draw call.</summary>
[StructLayout(LayoutKind.Sequential)]
readonly record struct MeshInstance(
    PackedMatrix World,
    Vector4 Tint,
    Vector2 Offset = default,
    float OutlineWidth = 0,
    float Clarity = 0
);

/// <summary>A mesh in OpenGL's buffers, and what its paints ask of a program.</summary>
sealed unsafe class GpuMesh : IDisposable
{
    const uint FirstInstanceAttribute = 6;
    const uint InstanceAttributes = 5;

    readonly Gpu _gpu;
    readonly int _indexCount;
    readonly uint _vertices;
    readonly uint _indices;

    public GpuMesh(Gpu gpu, Mesh mesh)
    {
        (_gpu, _indexCount) = (gpu, mesh.Indices.Length);
        Glows = true;
        foreach (ref readonly var vertex in mesh.Vertices)
        {
            Patterns |= 1 << (int)vertex.Pattern;
            IsSeeThrough |= vertex.Color.A < byte.MaxValue;
            Glows &= vertex.Glow == byte.MaxValue;
        }

        Grain = GrainOf(mesh);

        var gl = gpu.Gl;
        (Handle, _vertices, _indices) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(Handle);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indices);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, mesh.Indices, BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        gl.BufferData(BufferTargetARB.ArrayBuffer, mesh.Vertices, BufferUsageARB.StaticDraw);
        gpu.Attribute(0, 3, GLEnum.Float, sizeof(Vertex), 0);
        gpu.Attribute(1, 3, GLEnum.Float, sizeof(Vertex), 12);
        gpu.Attribute(2, 2, GLEnum.Float, sizeof(Vertex), 24);
        gpu.Attribute(3, 4, GLEnum.UnsignedByte, sizeof(Vertex), 32, normalized: true);
        gpu.Attribute(4, 4, GLEnum.UnsignedByte, sizeof(Vertex), 36, normalized: true);
        gpu.Attribute(5, 4, GLEnum.UnsignedByte, sizeof(Vertex), 40);
        for (var i = 0u; i < InstanceAttributes; i++)
            gl.VertexAttribDivisor(FirstInstanceAttribute + i, 1);
    }

    public uint Handle { get; }

    /// <summary>A bit for each <see cref="Pattern"/> that it is painted with.</summary>
    public int Patterns { get; }

    public Features Features => Patterns > 1 << (int)Pattern.None ? Features.Pattern : Features.None;

    public bool IsSeeThrough { get; }

    /// <summary>Whether all of it glows in full, so that no light falling on it shows.</summary>
    public bool Glows { get; }

    /// <summary>The width of the triangles that make up most of its surface, as a share of its radius.</summary>
    public float Grain { get; }

    public int Triangles => _indexCount / 3;

    /// <summary>What it shows, as the first object seen with it is named, where draw calls are timed.</summary>
    public string? Label { get; set; }

    /// <summary>Draws a run of the <see cref="MeshInstance"/>s in <paramref name="instanceBuffer"/>.</summary>
    public void Draw(uint instanceBuffer, int first, int count)
    {
        _gpu.Gl.BindVertexArray(Handle);
        _gpu.Gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
        for (var i = 0u; i < InstanceAttributes; i++)
        {
            var offset = first * sizeof(MeshInstance) + (int)i * sizeof(Vector4);
            _gpu.Attribute(FirstInstanceAttribute + i, 4, GLEnum.Float, sizeof(MeshInstance), offset);
        }
        _gpu.DrawInstances(_indexCount, count);
    }

    public void Dispose()
    {
        _gpu.Gl.DeleteVertexArray(Handle);
        _gpu.Gl.DeleteBuffers([_vertices, _indices]);
    }

    static float GrainOf(Mesh mesh)
    {
        var (weighted, whole) = (0f, 0f);
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            var corner = mesh.Vertices[mesh.Indices[i]].Position;
            var (b, c) = (mesh.Vertices[mesh.Indices[i + 1]].Position, mesh.Vertices[mesh.Indices[i + 2]].Position);
            var area = Vector3.Cross(b - corner, c - corner).Length();
            (weighted, whole) = (weighted + area * MathF.Sqrt(area), whole + area);
        }
        return weighted / whole / mesh.Bounds.Extents.Length();
    }
}

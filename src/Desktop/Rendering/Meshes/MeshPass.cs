/*
 * Draws a queue in two ways from one instance buffer: DrawDepth lays depth alone with a single
 * program, while Draw has Prepare set the program, culling, blending, textures and joints for each
 * batch. Both upload the queue's instances once, and a batch then draws its own run of Count
 * instances from First on. The queue must have been closed beforehand, as Close is what fills its
 * batches and instances.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace PebbleDash.Desktop;

/// <summary>Draws queues of meshes into the bound target.</summary>
sealed class MeshPass(Gpu gpu) : IDisposable
{
    readonly uint _instances = gpu.Gl.GenBuffer();
    readonly PackedMatrix[] _joints = new PackedMatrix[MeshRenderer.MostJoints];
    /// <summary>
    /// Layer numbers are cast straight to Pattern, so its values have to run from 0 without gaps.
    /// </summary>
    readonly MaskSheet _patterns = new(
        gpu,
        PatternMasks.Size,
        Enum.GetValues<Pattern>().Length,
        GLEnum.Repeat,
        (layer, point) => PatternMasks.At((Pattern)layer, point)
    );

    /// <summary>Times each call of <see cref="Draw"/>, when set.</summary>
    public DrawTimes? Times { get; set; }

    /// <summary>Lays only the depth of a queue's meshes.</summary>
    public void DrawDepth(MeshQueue queue)
    {
        if (queue.Batches.IsEmpty)
            return;
        var gl = gpu.Gl;
        gl.Enable(EnableCap.CullFace);
        gl.CullFace(TriangleFace.Back);
        gl.Disable(EnableCap.Blend);
        gl.ColorMask(false, false, false, false);
        // Light at the vertices would be worked out for nothing.
        gpu.Use(new("mesh.vert", "caster.frag", Features.PerPixel));
        gpu.Stream(BufferTargetARB.ArrayBuffer, _instances, queue.Instances);
        foreach (ref readonly var batch in queue.Batches)
            batch.Call.Mesh.Draw(_instances, batch.First, batch.Count);
        // The mask is state of the context: left off, it would keep later passes from writing
        // color too.
        gl.ColorMask(true, true, true, true);
    }

    public void Draw(MeshQueue queue)
    {
        if (queue.Batches.IsEmpty)
            return;
        gpu.Gl.Enable(EnableCap.CullFace);
        gpu.Stream(BufferTargetARB.ArrayBuffer, _instances, queue.Instances);
        foreach (ref readonly var batch in queue.Batches)
        {
            Prepare(batch.Call);
            Times?.Begin();
            batch.Call.Mesh.Draw(_instances, batch.First, batch.Count);
            // Widened to long before multiplying, so that many copies of a large mesh cannot
            // overflow an int.
            Times?.End(
                $"{batch.Call.Mesh.Label}, {batch.Call.Features}",
                (long)batch.Call.Mesh.Triangles * batch.Count
            );
        }
    }

    public void Dispose()
    {
        _patterns.Dispose();
        gpu.Gl.DeleteBuffer(_instances);
    }

    void Prepare(in MeshCall call)
    {
        // An outline is the far side of a swollen mesh.
        var farSide = call.Has(Features.Outline);
        var program = gpu.Use(new("mesh.vert", farSide ? "outline.frag" : "lit.frag", call.Features));
        gpu.Gl.CullFace(farSide ? TriangleFace.Front : TriangleFace.Back);
        gpu.Switch(EnableCap.Blend, call.Has(Features.Blended));
        if (call.Has(Features.Pattern))
            _patterns.Bind(call.Mesh.Patterns);
        if (call.Picture != 0)
            gpu.Bind(Sampler._MainTex, call.Picture);
        if (call.Joints is not { } joints)
            return;
        for (var i = 0; i < joints.Length; i++)
            _joints[i] = joints[i].WorldMatrix;
        var values = MemoryMarshal.Cast<PackedMatrix, float>(_joints);
        // Entries past joints.Length may be left over from an earlier call; the count keeps them
        // from being sent.
        gpu.Gl.UniformMatrix3x4(program["joints"], (uint)joints.Length, false, in values[0]);
    }
}

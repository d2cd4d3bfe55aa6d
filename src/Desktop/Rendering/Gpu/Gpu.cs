using Silk.NET.OpenGL;

namespace PebbleDash.Desktop;

/// <summary>What the last picture cost, and how much the renderer holds on to.</summary>
/// <param name="Triangles">All that were drawn, <paramref name="ShadowTriangles"/> among them.</param>
/// <param name="LiveResources">Meshes, pictures and render targets.</param>
/// <param name="Programs">Compiled and kept.</param>
/// <param name="ShadowTriangles">Those drawn into the sun's shadow map.</param>
public readonly record struct RenderStats(
    int DrawCalls,
    int Triangles,
    int LiveResources,
    int Programs,
    int ShadowTriangles
);

/// <summary>The texture units, each named after the sampler that reads it.</summary>
enum Sampler
{
    _MainTex,
    _BlurTex,
    shadowMap,
    masks,
}

/// <summary>The OpenGL context as the passes share it: programs, drawing, and the count of what was drawn.</summary>
sealed unsafe class Gpu(GL gl) : IDisposable
{
    const int TrianglesToAFlush = 8000;

    readonly Dictionary<ProgramKey, GpuProgram> _programs = [];
    readonly List<ProgramKey> _idlePrograms = [];
    readonly uint _noVertices = gl.GenVertexArray();
    int _unflushedTriangles;

    public GL Gl => gl;

    /// <summary>Whether the processor does the drawing, so that every pixel has to be paid for.</summary>
    public bool IsSoftware { get; } =
        gl.GetStringS(StringName.Renderer) is var name
        && (name.Contains("llvmpipe") || name.Contains("Software", StringComparison.OrdinalIgnoreCase));

    public int DrawCalls { get; private set; }

    public int Triangles { get; private set; }

    public int ShadowTriangles { get; private set; }

    /// <summary>Takes the context over from the interface painter, which leaves it in any state.</summary>
    public void BeginFrame()
    {
        (DrawCalls, Triangles, ShadowTriangles, _unflushedTriangles) = (0, 0, 0, 0);
        for (var unit = Sampler._MainTex; unit <= Sampler.masks; unit++)
            gl.BindSampler((uint)unit, 0);
        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.StencilTest);
        gl.Disable(EnableCap.FramebufferSrgb);
        gl.Disable(EnableCap.Dither);
        gl.Enable(EnableCap.Multisample);
        gl.ColorMask(true, true, true, true);
        gl.StencilMask(0xff);
        gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        gl.FrontFace(FrontFaceDirection.CW);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.BindBuffer(BufferTargetARB.PixelUnpackBuffer, 0);
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
    }

    public int Programs => _programs.Count;

    /// <summary>Compiles the program when it is first asked for.</summary>
    public GpuProgram Use(ProgramKey key)
    {
        if (!_programs.TryGetValue(key, out var program))
            _programs[key] = program = new GpuProgram(gl, key);
        program.IsInUse = true;
        gl.UseProgram(program.Handle);
        return program;
    }

    /// <summary>
    /// Deletes the programs that nothing has used since the last call. A software renderer keeps close to a megabyte of
    /// machine code for each, and the driver's disk cache makes a program that comes back again quick to compile.
    /// </summary>
    public void DropIdlePrograms()
    {
        foreach (var (key, program) in _programs)
            if (!program.IsInUse)
                _idlePrograms.Add(key);
            else
                program.IsInUse = false;
        foreach (var key in _idlePrograms)
        {
            _programs[key].Dispose();
            _programs.Remove(key);
        }
        _idlePrograms.Clear();
    }

    public void Bind(Sampler sampler, uint texture, TextureTarget kind = TextureTarget.Texture2D)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + (int)sampler);
        gl.BindTexture(kind, texture);
    }

    /// <summary>Makes a texture, smoothly filtered, and leaves it bound for its pixels to be given.</summary>
    public uint NewTexture(GLEnum wrap, bool mipmapped = false, TextureTarget kind = TextureTarget.Texture2D)
    {
        var texture = gl.GenTexture();
        Bind(Sampler._MainTex, texture, kind);
        var shrinking =
            !mipmapped ? GLEnum.Linear
            : IsSoftware ? GLEnum.LinearMipmapNearest
            : GLEnum.LinearMipmapLinear;
        gl.TexParameter(kind, TextureParameterName.TextureMinFilter, (int)shrinking);
        gl.TexParameter(kind, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
        gl.TexParameter(kind, TextureParameterName.TextureWrapS, (int)wrap);
        gl.TexParameter(kind, TextureParameterName.TextureWrapT, (int)wrap);
        if (mipmapped && !IsSoftware && gl.IsExtensionPresent("EXT_texture_filter_anisotropic"))
            gl.TexParameter(kind, TextureParameterName.TextureMaxAnisotropy, 8f);
        return texture;
    }

    /// <summary>Replaces a buffer's store, so that drawing which still reads the old one is not waited for.</summary>
    public void Stream<T>(BufferTargetARB kind, uint buffer, ReadOnlySpan<T> items)
        where T : unmanaged
    {
        gl.BindBuffer(kind, buffer);
        gl.BufferData(kind, items, BufferUsageARB.StreamDraw);
    }

    /// <summary>Points an attribute of the bound vertex array into the bound buffer.</summary>
    public void Attribute(uint index, int size, GLEnum type, int stride, int offset, bool normalized = false)
    {
        gl.EnableVertexAttribArray(index);
        gl.VertexAttribPointer(index, size, type, normalized, (uint)stride, (void*)offset);
    }

    public void Switch(EnableCap capability, bool on)
    {
        if (on)
            gl.Enable(capability);
        else
            gl.Disable(capability);
    }

    public void DrawInstances(int indices, int instances)
    {
        gl.DrawElementsInstanced(GLEnum.Triangles, (uint)indices, GLEnum.UnsignedInt, null, (uint)instances);
        Count(indices / 3 * instances);
        // A software renderer transforms on this thread, and its other threads fill in nothing until it is flushed.
        if (IsSoftware && (_unflushedTriangles += indices / 3 * instances) >= TrianglesToAFlush)
            Flush();
    }

    /// <summary>Has the driver start on what it has been given, while this thread goes on.</summary>
    public void Flush()
    {
        _unflushedTriangles = 0;
        gl.Flush();
    }

    /// <summary>Draws into a shadow map, which <see cref="ShadowTriangles"/> counts apart.</summary>
    public void DrawShadow(int indices)
    {
        DrawInstances(indices, 1);
        ShadowTriangles += indices / 3;
    }

    public void DrawTriangles(int count)
    {
        gl.DrawArrays(PrimitiveType.Triangles, 0, (uint)count * 3);
        Count(count);
    }

    public void CoverTarget()
    {
        gl.Disable(EnableCap.CullFace);
        gl.Disable(EnableCap.Blend);
        gl.BindVertexArray(_noVertices);
        DrawTriangles(1);
    }

    /// <summary>From one framebuffer into another of the same size.</summary>
    public void Copy(uint source, uint destination, int width, int height)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, source);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, destination);
        gl.BlitFramebuffer(0, 0, width, height, 0, 0, width, height, ClearBufferMask.ColorBufferBit, GLEnum.Nearest);
    }

    public void Dispose()
    {
        foreach (var program in _programs.Values)
            program.Dispose();
        gl.DeleteVertexArray(_noVertices);
    }

    void Count(int triangles) => (DrawCalls, Triangles) = (DrawCalls + 1, Triangles + triangles);
}

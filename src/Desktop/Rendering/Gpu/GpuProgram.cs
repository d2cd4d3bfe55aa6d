using System.Text;
using Silk.NET.OpenGL;

namespace PebbleDash.Desktop;

/// <summary>
/// What a program is compiled with; each is a macro of the shaders. A software renderer works through both sides of
/// every branch, so what a surface does not need has to be left out of its program.
/// </summary>
[Flags]
enum Features
{
    None = 0,
    Joints = 1,
    Pattern = 2,
    Picture = 4,
    Shadow = 8,
    Lamps = 16,
    Blended = 32,
    Outline = 64,
    Stars = 128,
    Fine = 256,
    Veil = 512,

    /// <summary>Otherwise light is worked out at the vertices, and without <see cref="Shadow"/>.</summary>
    PerPixel = 1024,

    /// <summary>The picture that a full-screen pass reads has yet to be anti-aliased.</summary>
    Jagged = 2048,
}

/// <summary>Names a program by its two files in the Shaders folder and what it is compiled with.</summary>
readonly record struct ProgramKey(string Vertex, string Fragment, Features Features = Features.None, int Pass = 0);

/// <summary>A linked pair of shaders.</summary>
sealed class GpuProgram : IDisposable
{
    const string Include = "#include ";

    readonly GL _gl;
    readonly Dictionary<string, int> _uniforms = [];

    public GpuProgram(GL gl, ProgramKey key)
    {
        _gl = gl;
        Handle = gl.CreateProgram();
        var vertex = Attach(ShaderType.VertexShader, key.Vertex, key);
        var fragment = Attach(ShaderType.FragmentShader, key.Fragment, key);
        gl.LinkProgram(Handle);
        // A deleted shader holds its memory for as long as it is attached.
        gl.DetachShader(Handle, vertex);
        gl.DetachShader(Handle, fragment);
        if (gl.GetProgram(Handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"{key} does not link: {gl.GetProgramInfoLog(Handle)}");
        gl.UseProgram(Handle);
        foreach (var (name, sampler) in Samplers)
            gl.Uniform1(this[name], (int)sampler);
    }

    public static IReadOnlyDictionary<string, Sampler> Samplers { get; } =
        Enum.GetValues<Sampler>().ToDictionary(sampler => sampler.ToString());

    public uint Handle { get; }

    /// <summary>Set by every use, and cleared by <see cref="Gpu.DropIdlePrograms"/>.</summary>
    public bool IsInUse { get; set; }

    /// <summary>Where a uniform is, or -1, which OpenGL ignores.</summary>
    public int this[string uniform] =>
        _uniforms.TryGetValue(uniform, out var place)
            ? place
            : _uniforms[uniform] = _gl.GetUniformLocation(Handle, uniform);

    public void Dispose() => _gl.DeleteProgram(Handle);

    static void AppendFile(StringBuilder source, string file)
    {
        foreach (var line in File.ReadLines(Path.Combine(AppContext.BaseDirectory, "Shaders", file)))
            if (line.StartsWith(Include, StringComparison.Ordinal))
                AppendFile(source, line[Include.Length..]);
            else
                source.AppendLine(line);
    }

    uint Attach(ShaderType stage, string file, ProgramKey key)
    {
        var source = new StringBuilder($"#version 330 core\n#define PASS {key.Pass}\n");
        foreach (var feature in Enum.GetValues<Features>())
            if ((key.Features & feature) != 0)
                source.AppendLine($"#define {feature.ToString().ToUpperInvariant()}");
        AppendFile(source, file);

        var shader = _gl.CreateShader(stage);
        _gl.ShaderSource(shader, source.ToString());
        _gl.CompileShader(shader);
        if (_gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"{file} of {key} does not compile: {_gl.GetShaderInfoLog(shader)}");
        _gl.AttachShader(Handle, shader);
        _gl.DeleteShader(shader);
        return shader;
    }
}

/*
 * Builds an OpenGL program from embedded shader text and sets its uniforms. The constructor
 * compiles the same source once for each stage, links the two and points the samplers at their
 * texture units. Set changes the program in use, so Use must come first.
 */
using System.Text;

namespace Vexmarch.Desktop;

/// <summary>One file of the shaders folder, which holds both stages, compiled with a set of switches.</summary>
sealed unsafe class ShaderProgram
{
    const int LogLength = 4096;

    readonly Dictionary<string, int> locations = [];
    readonly uint program = Gl.CreateProgram();

    public ShaderProgram(string name, params IEnumerable<string> switches)
    {
        var source = string.Concat(switches.Select(word => $"#define {word}\n")) + Read("common") + Read(name);
        // The word between turns into out for the vertex stage and in for the fragment stage, so
        // one declaration serves both ends.
        var complaints = Attach(Gl.VertexShader, "#define VERTEX\n#define between out\n" + source)
            + Attach(Gl.FragmentShader, "#define between in\n" + source);
        Gl.LinkProgram(program);

        int linked;
        Gl.GetProgramiv(program, Gl.LinkStatus, &linked);
        // A stage that failed to compile also fails the link, so this one test covers both, and
        // the message joins all three logs.
        if (linked == 0)
            throw new InvalidOperationException($"Shader {name} failed: {complaints}{Complaints(Gl.GetProgramInfoLog, program)}");

        Use();
        // Noise is 1 in the enum, so uNoise is set to 1. A sampler that the program lacks has
        // location -1, which OpenGL ignores.
        foreach (var unit in Enum.GetValues<TextureUnit>())
            Gl.Uniform1i(Locate($"u{unit}"), (int)unit);
    }

    public void Use() => Gl.UseProgram(program);

    public void Set(string uniform, int value) => Gl.Uniform1i(Locate(uniform), value);

    public void Set(string uniform, params ReadOnlySpan<Vector4> values)
    {
        fixed (Vector4* first = values) Gl.Uniform4fv(Locate(uniform), values.Length, first);
    }

    static string Read(string name)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream($"{name}.glsl")!);
        return reader.ReadToEnd();
    }

    static string Complaints(delegate* unmanaged<uint, int, int*, byte*, void> getLog, uint owner)
    {
        var text = stackalloc byte[LogLength];
        var length = 0;
        getLog(owner, LogLength, &length, text);
        return Encoding.UTF8.GetString(text, length);
    }

    string Attach(int stage, string source)
    {
        var shader = Gl.CreateShader(stage);
        // GLSL wants the version before all else, so it is added here, ahead of the defines.
        fixed (byte* text = Encoding.UTF8.GetBytes($"#version 330 core\n{source}\0"))
        {
            var lines = text;
            Gl.ShaderSource(shader, 1, &lines, null);
        }
        Gl.CompileShader(shader);
        Gl.AttachShader(program, shader);
        return Complaints(Gl.GetShaderInfoLog, shader);
    }

    int Locate(string uniform)
    {
        if (locations.TryGetValue(uniform, out var location)) return location;
        // A location of -1 is remembered too, so a missing name is looked up only once.
        fixed (byte* text = Encoding.UTF8.GetBytes(uniform + '\0')) return locations[uniform] = Gl.GetUniformLocation(program, text);
    }
}

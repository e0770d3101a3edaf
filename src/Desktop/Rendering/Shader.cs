/*
 * Builds an OpenGL program from embedded GLSL and sets its uniforms by name. The constructor
 * compiles the same text once for each stage, links it and assigns the texture units. Call Use
 * before Set, since OpenGL writes a uniform to whichever program is in use.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Brawlix.Desktop.Rendering;

/// <summary>A program compiled from one source file that holds both of its stages.</summary>
sealed class Shader
{
    public const int PatternUnit = 0;
    public const int ShadowUnit = 1;

    readonly GL gl;
    readonly uint program;
    readonly Dictionary<string, int> locations = [];

    public Shader(GL gl, string name, params string[] switches)
    {
        this.gl = gl;
        program = gl.CreateProgram();
        // Each entry becomes a #define line, so a switch may be a bare name or a name and value.
        // The added .0 makes the size a float in GLSL, as in 1536.0.
        string[] defines = [.. switches, $"MAX_BONES {SkinnedVisual.MaxBones}", $"SHADOW_SIZE {ShadowMap.Size}.0"];
        var source = string.Concat(defines.Select(define => $"#define {define}\n")) + Read("common") + Read(name);
        Attach(ShaderType.VertexShader, "#define VERTEX\n" + source);
        Attach(ShaderType.FragmentShader, source);
        gl.LinkProgram(program);
        if (gl.GetProgram(program, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"The shader {name} does not link: {gl.GetProgramInfoLog(program)}");

        // The program keeps its samplers' units, so setting them once here serves later draws.
        Use();
        gl.Uniform1(Locate("pattern"), PatternUnit);
        gl.Uniform1(Locate("shadowMap"), ShadowUnit);
    }

    public void Use() => gl.UseProgram(program);

    public void Set(string name, float value) => gl.Uniform1(Locate(name), value);

    public void Set(string name, bool value) => Set(name, value ? 1 : 0);

    public void Set(string name, Color value) => Set(name, value.ToVector());

    public void Set(string name, params ReadOnlySpan<Vector4> values) =>
        gl.Uniform4(Locate(name), MemoryMarshal.Cast<Vector4, float>(values));

    static string Read(string name)
    {
        using var reader = new StreamReader(typeof(Shader).Assembly.GetManifestResourceStream($"{name}.glsl")!);
        return reader.ReadToEnd();
    }

    void Attach(ShaderType type, string source)
    {
        var stage = gl.CreateShader(type);
        // GLSL wants #version ahead of the defines.
        gl.ShaderSource(stage, "#version 330 core\n" + source);
        gl.CompileShader(stage);
        if (gl.GetShader(stage, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"A {type} does not compile: {gl.GetShaderInfoLog(stage)}");
        gl.AttachShader(program, stage);
        // This only marks the stage for deletion; it lives on while attached to the program.
        gl.DeleteShader(stage);
    }

    /// <summary>
    /// A uniform that the linked program lacks gives -1, which is remembered too and which OpenGL
    /// ignores when set.
    /// </summary>
    int Locate(string name) =>
        locations.TryGetValue(name, out var known) ? known : locations[name] = gl.GetUniformLocation(program, name);
}

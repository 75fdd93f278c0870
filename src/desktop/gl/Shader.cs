/*
 * Builds an OpenGL program from two embedded resources and sets its uniforms by name. The
 * constructor compiles and attaches both stages, then links, and a failure throws with the
 * driver's log. The Set overloads write to whichever program is in use, at locations that belong
 * to this one.
 */
using Silk.NET.OpenGL;
using static Tumblewick.Desktop.Gpu;

namespace Tumblewick.Desktop;

/// <summary>A program made from a pair of the embedded shader files.</summary>
internal sealed class Shader
{
    private readonly uint program = Api.CreateProgram();
    private readonly Dictionary<string, int> locations = [];

    /// <param name="variant">A name that is defined for both stages.</param>
    public Shader(string name, string variant)
    {
        Attach(ShaderType.VertexShader, $"{name}.vert", variant);
        Attach(ShaderType.FragmentShader, $"{name}.frag", variant);
        Api.LinkProgram(program);
        if (Api.GetProgram(program, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"Shader {name} did not link: {Api.GetProgramInfoLog(program)}");
    }

    /// <summary>Call it before setting uniforms.</summary>
    public void Use() => Api.UseProgram(program);

    public void Set(string uniform, float value) => Api.Uniform1(Locate(uniform), value);

    public void Set(string uniform, Vector3 value) => Api.Uniform3(Locate(uniform), value.X, value.Y, value.Z);

    public void Set(string uniform, Color value) => Api.Uniform4(Locate(uniform), value.R, value.G, value.B, value.A);

    /// <summary>
    /// Sent untransposed: GLSL reads the rows in memory as columns, which turns .NET's row-vector
    /// matrices into the form for matrix * vector.
    /// </summary>
    public unsafe void Set(string uniform, Matrix4x4 value) => Api.UniformMatrix4(Locate(uniform), 1, false, (float*)&value);

    private void Attach(ShaderType type, string file, string variant)
    {
        using var source = new StreamReader(typeof(Shader).Assembly.GetManifestResourceStream(file)!);
        var stage = Api.CreateShader(type);
        // GLSL wants #version before all else, so the resource must not bring its own.
        Api.ShaderSource(stage, $"#version 330 core\n#define {variant}\n{source.ReadToEnd()}");
        Api.CompileShader(stage);
        if (Api.GetShader(stage, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"Shader {file} did not compile: {Api.GetShaderInfoLog(stage)}");
        Api.AttachShader(program, stage);
        // The attached stage lives on until the program lets go of it.
        Api.DeleteShader(stage);
    }

    /// <summary>
    /// Asks the driver once per name. An unknown name caches -1, which OpenGL silently ignores when
    /// set.
    /// </summary>
    private int Locate(string uniform) =>
        locations.TryGetValue(uniform, out var location) ? location : locations[uniform] = Api.GetUniformLocation(program, uniform);
}

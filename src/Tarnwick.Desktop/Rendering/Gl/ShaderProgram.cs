/*
 * Compiles both stages behind the same version line and definitions, so that one source can yield
 * several variants, and links them in the constructor; a failure in either step throws
 * StartupException with the driver's log. Use must come before Set, because GL writes a uniform to
 * the program in use, not to the one whose location was looked up.
 */
using Silk.NET.OpenGL;

namespace Tarnwick.Desktop;

/// <summary>A linked pair of GLSL 3.30 shaders.</summary>
public sealed unsafe class ShaderProgram
{
    private readonly GL gl;
    private readonly uint handle;
    private readonly Dictionary<string, int> uniforms = [];

    public ShaderProgram(GL gl, string vertexSource, string fragmentSource, string definitions = "")
    {
        this.gl = gl;
        handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, definitions, vertexSource);
        Attach(ShaderType.FragmentShader, definitions, fragmentSource);
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new StartupException($"this OpenGL driver cannot link a shader: {gl.GetProgramInfoLog(handle)}");
    }

    public void Use() => gl.UseProgram(handle);

    public void Set(string name, int value) => gl.Uniform1(Locate(name), value);

    public void Set(string name, float value) => gl.Uniform1(Locate(name), value);

    public void Set(string name, Vector2 value) => gl.Uniform2(Locate(name), value.X, value.Y);

    public void Set(string name, Vector3 value) => gl.Uniform3(Locate(name), value.X, value.Y, value.Z);

    public void Set(string name, Vector4 value) => gl.Uniform4(Locate(name), value.X, value.Y, value.Z, value.W);

    internal void Set(string name, in PlaneMap value)
    {
        Span<float> columns = stackalloc float[9];
        value.CopyTo(columns);
        gl.UniformMatrix3(Locate(name), 1, transpose: false, columns);
    }

    /// <summary>
    /// The matrix is sent row by row and GL reads it column by column, which turns the row-vector
    /// form of Matrix4x4 into the matrix * vector form of the shaders.
    /// </summary>
    public void Set(string name, Matrix4x4 value) => gl.UniformMatrix4(Locate(name), 1, transpose: false, (float*)&value);

    /// <summary>
    /// A name that the linked program lacks gives -1, which is cached like any other; GL silently
    /// ignores a value set there.
    /// </summary>
    private int Locate(string name) =>
        uniforms.TryGetValue(name, out var location) ? location : uniforms[name] = gl.GetUniformLocation(handle, name);

    private void Attach(ShaderType type, string definitions, string source)
    {
        var shader = gl.CreateShader(type);
        // GLSL wants the version before all else, and a #define needs its own line.
        gl.ShaderSource(shader, $"#version 330 core\n{definitions}\n{source}");
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new StartupException($"this OpenGL driver cannot compile a shader: {gl.GetShaderInfoLog(shader)}");

        gl.AttachShader(handle, shader);
        // GL only marks an attached shader for deletion, so the program keeps it.
        gl.DeleteShader(shader);
    }
}

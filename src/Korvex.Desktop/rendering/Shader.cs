/*
 * Compiles a vertex and a fragment source from the assembly's embedded resources, links them and
 * keeps the program until Dispose. A compile or link error throws with the driver's log, so a
 * constructed object holds a linked program. The Set overloads write to whichever program is
 * current, at a place looked up in this one, so Use must come first.
 */
using Silk.NET.OpenGL;

namespace Korvex.Desktop.Rendering;

/// <summary>A linked pair of shaders built from the sources beside this file, with its uniforms found once each.</summary>
internal sealed class Shader : IDisposable
{
    private readonly GL gl;
    private readonly uint program;
    private readonly Dictionary<string, int> places = [];

    public Shader(GL gl, string vertexFile, string fragmentFile, string defines)
    {
        this.gl = gl;
        // GLSL wants #version ahead of all other code, so the defines follow it and the source
        // files must not carry a version of their own.
        string head = $"#version 330 core\n{defines}\n";
        uint vertex = Compile(ShaderType.VertexShader, head + Source(vertexFile));
        // The common source goes before the fragment source, so that its declarations are known
        // there; the vertex stage is built without it.
        uint fragment = Compile(ShaderType.FragmentShader, head + Source("common.glsl") + Source(fragmentFile));
        program = gl.CreateProgram();
        gl.AttachShader(program, vertex);
        gl.AttachShader(program, fragment);
        gl.LinkProgram(program);
        // Shaders still attached are only marked for deletion here; the driver frees them together
        // with the program.
        gl.DeleteShader(vertex);
        gl.DeleteShader(fragment);
        gl.GetProgram(program, ProgramPropertyARB.LinkStatus, out int linked);
        if (linked == 0) throw new InvalidOperationException($"Shaders {vertexFile} and {fragmentFile} do not link: {gl.GetProgramInfoLog(program)}");
    }

    public void Use() => gl.UseProgram(program);

    public void Set(string name, float value) => gl.Uniform1(Place(name), value);

    public void Set(string name, int value) => gl.Uniform1(Place(name), value);

    public void Set(string name, Vector2 value) => gl.Uniform2(Place(name), value.X, value.Y);

    public void Set(string name, Vector3 value) => gl.Uniform3(Place(name), value.X, value.Y, value.Z);

    public void Set(string name, Vector4 value) => gl.Uniform4(Place(name), value.X, value.Y, value.Z, value.W);

    // Our matrices act on row vectors, so their memory already reads as OpenGL's column-major transpose.
    public unsafe void Set(string name, Matrix4x4 value) => gl.UniformMatrix4(Place(name), 1, false, (float*)&value);

    public unsafe void Set(string name, ReadOnlySpan<Matrix4x4> values)
    {
        // The length counts matrices, not floats; a uniform array is named by its first element,
        // as in "bones[0]".
        fixed (Matrix4x4* first = values) gl.UniformMatrix4(Place(name), (uint)values.Length, false, (float*)first);
    }

    public void Dispose() => gl.DeleteProgram(program);

    /// <summary>
    /// A name the linked program does not use gives -1, which is cached like a real place and which
    /// OpenGL ignores when a value is set.
    /// </summary>
    private int Place(string name)
    {
        if (!places.TryGetValue(name, out int place)) places[name] = place = gl.GetUniformLocation(program, name);
        return place;
    }

    private uint Compile(ShaderType type, string source)
    {
        uint shader = gl.CreateShader(type);
        gl.ShaderSource(shader, source);
        gl.CompileShader(shader);
        gl.GetShader(shader, ShaderParameterName.CompileStatus, out int compiled);
        if (compiled == 0) throw new InvalidOperationException($"A {type} does not compile: {gl.GetShaderInfoLog(shader)}");
        return shader;
    }

    private static string Source(string file)
    {
        using Stream stream = typeof(Shader).Assembly.GetManifestResourceStream($"shaders/{file}")
            ?? throw new FileNotFoundException("No such shader.", file);
        return new StreamReader(stream).ReadToEnd();
    }
}

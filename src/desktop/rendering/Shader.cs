/*
 * Builds a GL program from a vertex and a fragment file of the same name, and throws with GL's log
 * if either fails to compile or the two fail to link. Uniforms go to the program in use, so call
 * Use before Set. Set gets its location through Find, which asks GL once per name and then answers
 * from a dictionary.
 */
using Silk.NET.OpenGL;

namespace Tarnholt.Desktop;

/// <summary>A program from assets/shaders, compiled with a set of variant switches.</summary>
internal sealed class Shader
{
    private readonly GL _gl;
    private readonly uint _program;
    private readonly Dictionary<string, int> _locations = [];

    public Shader(GL gl, string name, params string[] switches)
    {
        _gl = gl;
        _program = gl.CreateProgram();
        // GLSL wants #version ahead of the defines and the code, so the source files must not
        // carry their own.
        var header = "#version 330 core\n" + string.Concat(switches.Select(s => $"#define {s}\n"));
        Attach(ShaderType.VertexShader, name + ".vert", header);
        Attach(ShaderType.FragmentShader, name + ".frag", header);
        gl.LinkProgram(_program);
        if (gl.GetProgram(_program, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"Shader {name} does not link: {gl.GetProgramInfoLog(_program)}");
    }

    public void Use() => _gl.UseProgram(_program);

    public void Set(string name, Vector2 value) => _gl.Uniform2(Find(name), value);

    public void Set(string name, Vector3 value) => _gl.Uniform3(Find(name), value);

    public void Set(string name, Vector4 value) => _gl.Uniform4(Find(name), value);

    /// <summary>
    /// Sent untransposed: the rows of Matrix4x4 arrive as GLSL columns, which suits a shader that
    /// multiplies matrix by vector.
    /// </summary>
    public unsafe void Set(string name, Matrix4x4 value) => _gl.UniformMatrix4(Find(name), 1, false, &value.M11);

    public unsafe void Set(string name, ReadOnlySpan<Vector4> values)
    {
        fixed (Vector4* first = values)
            _gl.Uniform4(Find(name), (uint)values.Length, (float*)first);
    }

    private int Find(string name)
    {
        // A name the program lacks is stored as -1, which GL ignores in uniform calls.
        if (!_locations.TryGetValue(name, out var location))
            _locations[name] = location = _gl.GetUniformLocation(_program, name);
        return location;
    }

    private void Attach(ShaderType type, string file, string header)
    {
        var source = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "assets", "shaders", file));
        var shader = _gl.CreateShader(type);
        _gl.ShaderSource(shader, header + source);
        _gl.CompileShader(shader);
        if (_gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"Shader {file} does not compile: {_gl.GetShaderInfoLog(shader)}");
        _gl.AttachShader(_program, shader);
        // GL keeps an attached shader alive until the program lets it go.
        _gl.DeleteShader(shader);
    }
}

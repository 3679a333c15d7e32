/*
 * Builds an OpenGL program from a vertex and a fragment shader stored as resources in this
 * assembly, and sets its uniforms by name. Construction compiles both with the same header, links
 * them, and throws with the driver's log if either step fails. Use has to come before Set, because
 * a uniform call writes to whichever program is current.
 */
using Silk.NET.OpenGL;

namespace Kelvaro2.Engine.Sdl;

/// <summary>A pair of the embedded shaders, compiled with some symbols defined. Setting a uniform that it lacks does nothing.</summary>
internal sealed unsafe class ShaderProgram
{
    private readonly GL _gl;
    private readonly uint _handle;
    private readonly Dictionary<string, int> _uniforms = [];

    public ShaderProgram(GL gl, string vertexFile, string fragmentFile, params string[] symbols)
    {
        _gl = gl;
        _handle = gl.CreateProgram();
        // OpenGL wants the version ahead of other code, so it goes before the symbols: LIT gives
        // "#version 330 core", then "#define LIT".
        var header = string.Concat(symbols.Select(symbol => $"#define {symbol}\n").Prepend("#version 330 core\n"));
        Attach(ShaderType.VertexShader, header, vertexFile);
        Attach(ShaderType.FragmentShader, header, fragmentFile);
        gl.LinkProgram(_handle);
        if (gl.GetProgram(_handle, ProgramPropertyARB.LinkStatus) == 0)
        {
            throw new InvalidOperationException($"{vertexFile} and {fragmentFile} do not link: {gl.GetProgramInfoLog(_handle)}");
        }
    }

    public void Use() => _gl.UseProgram(_handle);

    public void Set(string name, int value) => _gl.Uniform1(Locate(name), value);

    public void Set(string name, float value) => _gl.Uniform1(Locate(name), value);

    public void Set(string name, Vector2 value) => _gl.Uniform2(Locate(name), value);

    public void Set(string name, Vector3 value) => _gl.Uniform3(Locate(name), value);

    public void Set(string name, Vector4 value) => _gl.Uniform4(Locate(name), value);

    /// <summary>
    /// The rows of a Matrix4x4 are read here as columns, with no transposing, so a product built
    /// for row vectors works on column vectors in the shader.
    /// </summary>
    public void Set(string name, Matrix4x4 value) => _gl.UniformMatrix4(Locate(name), 1, false, (float*)&value);

    public void Set(string name, ReadOnlySpan<Vector4> values)
    {
        fixed (Vector4* first = values)
        {
            _gl.Uniform4(Locate(name), (uint)values.Length, (float*)first);
        }
    }

    private int Locate(string name)
    {
        if (!_uniforms.TryGetValue(name, out var location))
        {
            // A missing uniform gives -1, which is remembered like other locations and which
            // OpenGL ignores when setting.
            _uniforms[name] = location = _gl.GetUniformLocation(_handle, name);
        }

        return location;
    }

    private void Attach(ShaderType type, string header, string file)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        var shader = _gl.CreateShader(type);
        _gl.ShaderSource(shader, header + reader.ReadToEnd());
        _gl.CompileShader(shader);
        if (_gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
        {
            throw new InvalidOperationException($"{file} does not compile: {_gl.GetShaderInfoLog(shader)}");
        }

        _gl.AttachShader(_handle, shader);
        // This just marks it: an attached shader lasts until the program lets go of it.
        _gl.DeleteShader(shader);
    }
}

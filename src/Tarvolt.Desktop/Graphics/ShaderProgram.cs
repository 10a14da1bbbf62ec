using System.Text.RegularExpressions;
using Silk.NET.OpenGL;

namespace Tarvolt.Desktop;

/// <summary>A vertex and a fragment shader from assets/shaders, linked. Uniforms are set while it is in use.</summary>
public sealed unsafe partial class ShaderProgram : IDisposable
{
    readonly GL _gl;
    readonly uint _handle;
    readonly Dictionary<string, int> _locations = [];

    /// <param name="defines">Names for the shaders' #ifdef.</param>
    public ShaderProgram(GL gl, string vertexFile, string fragmentFile, params string[] defines)
    {
        _gl = gl;
        _handle = gl.CreateProgram();
        string header = "#version 330 core\n" + string.Concat(defines.Select(name => $"#define {name}\n"));
        Attach(ShaderType.VertexShader, vertexFile, header);
        Attach(ShaderType.FragmentShader, fragmentFile, header);
        gl.LinkProgram(_handle);
        if (gl.GetProgram(_handle, ProgramPropertyARB.LinkStatus) == 0)
            throw Failure(fragmentFile, gl.GetProgramInfoLog(_handle));
    }

    public void Use() => _gl.UseProgram(_handle);

    /// <summary>The driver lets go of the program, and of every variant that it compiled for it, once it is not in use.</summary>
    public void Dispose() => _gl.DeleteProgram(_handle);

    /// <summary>For a sampler, the texture unit that it reads.</summary>
    public void Set(string name, int value) => _gl.Uniform1(Location(name), value);

    public void Set(string name, float value) => _gl.Uniform1(Location(name), value);

    public void Set(string name, Vector2 value) => _gl.Uniform2(Location(name), value.X, value.Y);

    public void Set(string name, Vector4 value) => _gl.Uniform4(Location(name), value.X, value.Y, value.Z, value.W);

    public void Set(string name, Color value) => Set(name, value.ToVector());

    /// <summary>The shader multiplies as matrix * vector.</summary>
    public void Set(string name, Matrix4x4 value) => _gl.UniformMatrix4(Location(name), 1, false, (float*)&value);

    static string Read(string file) =>
        Include().Replace(File.ReadAllText(Assets.FilePath($"shaders/{file}")), line => Read(line.Groups[1].Value));

    static StartupException Failure(string file, string log) =>
        new($"The graphics driver refused the shader {file}: {log.ReplaceLineEndings(" ").Trim()}");

    [GeneratedRegex("""^#include "(.+)"\s*$""", RegexOptions.Multiline)]
    private static partial Regex Include();

    void Attach(ShaderType type, string file, string header)
    {
        uint shader = _gl.CreateShader(type);
        _gl.ShaderSource(shader, header + Read(file));
        _gl.CompileShader(shader);
        if (_gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0) throw Failure(file, _gl.GetShaderInfoLog(shader));
        _gl.AttachShader(_handle, shader);
        _gl.DeleteShader(shader);
    }

    int Location(string name) =>
        _locations.TryGetValue(name, out int location) ? location : _locations[name] = _gl.GetUniformLocation(_handle, name);
}

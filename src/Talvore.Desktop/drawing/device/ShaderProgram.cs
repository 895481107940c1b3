/*
 * Compiles and links a pair of shader sources, and sets the program's uniforms by name. Load
 * builds both sources from the assembly's files, with a header in front and includes pasted in,
 * and the constructor may pass them through UniformRelay before Attach compiles each. Call Use
 * before any Set: values go to whichever program is current, while locations are looked up in this
 * one.
 */
using System.Text.RegularExpressions;
using Silk.NET.OpenGL;

namespace Talvore.Desktop;

/// <summary>A linked pair of shaders. The setters work on the program in use, and ignore a uniform that it lacks.</summary>
public sealed unsafe partial class ShaderProgram : IDisposable
{
    private const string Folder = "drawing/shaders/";

    private readonly GL gl;
    private readonly uint handle;
    /// <summary>
    /// Holds -1 for a name that the program lacks, so that it too is asked for only once.
    /// </summary>
    private readonly Dictionary<string, int> locations = [];

    /// <exception cref="ContentException">It does not compile or link.</exception>
    /// <param name="relaysUniforms">See <see cref="UniformRelay"/>: for a program that draws few triangles over many pixels.</param>
    public ShaderProgram(GL gl, string name, string vertexSource, string fragmentSource, bool relaysUniforms = false)
    {
        this.gl = gl;
        // Takes both the caller's wish and a renderer whose name starts with llvmpipe. Otherwise
        // the sources are compiled as given.
        if (relaysUniforms && UniformRelay.Helps(gl.GetStringS(StringName.Renderer)))
        {
            (vertexSource, fragmentSource) = UniformRelay.Apply(vertexSource, fragmentSource);
        }
        handle = gl.CreateProgram();
        Attach(name, ShaderType.VertexShader, vertexSource);
        Attach(name, ShaderType.FragmentShader, fragmentSource);
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
        {
            throw new ContentException($"Shader '{name}' does not link: {gl.GetProgramInfoLog(handle).Trim()}");
        }
    }

    /// <summary>From the files NAME.vert.glsl and NAME.frag.glsl of the shaders folder, with the given switches defined.</summary>
    public static ShaderProgram Load(GL gl, string vertex, string fragment, params string[] switches)
    {
        // The version has to come before any other code in a shader, so it leads. A switch FOG
        // would add the line "#define FOG" to both shaders.
        var header = $"#version 330 core\n{string.Concat(switches.Select(name => $"#define {name}\n"))}";
        var name = string.Join(' ', [fragment, .. switches]);
        return new(gl, name, header + Read($"{vertex}.vert.glsl"), header + Read($"{fragment}.frag.glsl"),
            relaysUniforms: vertex == ScreenPass.VertexShader);

        // Replaces each include by that file's text, itself expanded in the same way, so includes
        // must not form a circle. Their paths start from the shaders folder, not from the
        // including file.
        static string Read(string file) =>
            Include().Replace(typeof(ShaderProgram).Assembly.ReadText(Folder + file), match => Read(match.Groups[1].Value));
    }

    public ShaderProgram Use()
    {
        gl.UseProgram(handle);
        return this;
    }

    public void Set(string name, int value) => gl.Uniform1(Locate(name), value);

    public void Set(string name, float value) => gl.Uniform1(Locate(name), value);

    public void Set(string name, Vector2 value) => gl.Uniform2(Locate(name), value.X, value.Y);

    public void Set(string name, Vector3 value) => gl.Uniform3(Locate(name), value.X, value.Y, value.Z);

    public void Set(string name, Vector4 value) => gl.Uniform4(Locate(name), value.X, value.Y, value.Z, value.W);

    /// <summary>
    /// Sent untransposed: rows here become columns in the shader, so matrix * vector there equals
    /// vector * matrix here.
    /// </summary>
    public void Set(string name, Matrix4x4 value) => gl.UniformMatrix4(Locate(name), 1, false, &value.M11);

    public void Set(string name, ReadOnlySpan<Vector4> values)
    {
        // The count is in vectors, not floats, and filling begins at the array's first element.
        fixed (Vector4* first = values) gl.Uniform4(Locate(name), (uint)values.Length, (float*)first);
    }

    public void Set(string name, ReadOnlySpan<Vector3> values)
    {
        fixed (Vector3* first = values) gl.Uniform3(Locate(name), (uint)values.Length, (float*)first);
    }

    public void Dispose() => gl.DeleteProgram(handle);

    [GeneratedRegex("#include \"(.+)\"")]
    private static partial Regex Include();

    private int Locate(string name)
    {
        if (!locations.TryGetValue(name, out var location)) locations[name] = location = gl.GetUniformLocation(handle, name);
        return location;
    }

    private void Attach(string name, ShaderType type, string source)
    {
        var shader = gl.CreateShader(type);
        gl.ShaderSource(shader, source);
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
        {
            throw new ContentException($"Shader '{name}' does not compile: {gl.GetShaderInfoLog(shader).Trim()}");
        }

        gl.AttachShader(handle, shader);
        // Only marks it for deletion: the device keeps an attached shader until the program goes.
        gl.DeleteShader(shader);
    }
}

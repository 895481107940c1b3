using Silk.NET.OpenGL;

namespace Talvore.Desktop;

/// <summary>A fragment shader run over the whole of the current target.</summary>
internal sealed class ScreenPass(GL gl, string shader, params string[] switches)
{
    private readonly uint noVertices = gl.GenVertexArray();

    /// <summary>One triangle that covers the target.</summary>
    public const string VertexShader = "screen";

    public ShaderProgram Program { get; } = ShaderProgram.Load(gl, VertexShader, shader, switches);

    public void Run(RenderTarget source, float spread = 1)
    {
        gl.Bind(0, source.Texture);
        Program.Use().Set("texel", source.Texel * spread);
        gl.BindVertexArray(noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }
}

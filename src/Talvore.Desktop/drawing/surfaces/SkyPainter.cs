/*
 * Draws a textured dome around the eye and then, if the sky has a disc with a picture, that disc
 * on top, turned towards the sky's light. Exposure and fog come from the frame's lighting, which
 * has to be gathered first.
 */
using Silk.NET.OpenGL;

namespace Talvore.Desktop;

/// <summary>Draws the sky into whatever the world has left uncovered.</summary>
internal sealed class SkyPainter(GL gl, MeshStore meshes, TextureStore textures, FrameLighting lighting)
{
    private const int Columns = 32, Rows = 16;

    private static readonly Mesh Dome = new("sky dome", MakeDome);

    private readonly ShaderProgram program = ShaderProgram.Load(gl, "sky", "sky");

    public void Paint(in View view)
    {
        if (Surroundings.Sky is not { } sky) return;
        gl.Disable(EnableCap.CullFace);
        gl.Disable(EnableCap.Blend);
        gl.DepthMask(false);
        program.Use().Set("eyeToClip", view.EyeToClip);
        program.Set("exposure", lighting.Exposure);
        program.Set("fog", new Vector4(lighting.FogColor, lighting.FogDensity > 0 ? 1 : 0));
        // The angle is wrapped before it is narrowed to a float: a drift of 0.5 at time 900 gives
        // 450, which becomes 90 degrees.
        Draw(Dome, sky.Panorama, new Vector3(sky.Brightness),
            Matrix4x4.CreateRotationY((float)(sky.Drift * Clock.Time % 360) * Maths.ToRadians));
        if (sky.Disc is not { Albedo: { } picture } disc) return;

        gl.Enable(EnableCap.Blend);
        // Black parts of the disc's picture leave the sky as it is, and bright parts approach
        // white without passing it.
        gl.BlendFuncSeparate(GLEnum.One, GLEnum.OneMinusSrcColor, GLEnum.One, GLEnum.One);
        program.Set("fog", Vector4.Zero);
        // The disc stands one unit away, so 10 degrees give a scale of 2 * tan(5°), about 0.175.
        var width = 2 * MathF.Tan(sky.DiscAngle / 2 * Maths.ToRadians);
        var place = Matrix4x4.CreateScale(width, width, 1) * Matrix4x4.CreateTranslation(Vector3.UnitZ)
            * Matrix4x4.CreateFromQuaternion(Rotations.Facing(sky.ToLight));
        Draw(FlatRenderer.Square, picture, disc.Color.Linear * disc.Brightness, place);
    }

    private static MeshData MakeDome()
    {
        var dome = new LiveMesh();
        for (var row = 0; row <= Rows; row++)
        {
            for (var column = 0; column <= Columns; column++)
            {
                var uv = new Vector2(column / (float)Columns, row / (float)Rows);
                var last = dome.Add(new(Sky.DirectionAt(uv), default, uv));
                // The first row and column only add vertices. With 33 to a row, the first quad has
                // last = 34 and joins 0, 33, 34 and 1.
                if (row > 0 && column > 0) dome.Quad(last - Columns - 2, last - 1, last, last - Columns - 1);
            }
        }

        return new([.. dome.Vertices], [.. dome.Indices]);
    }

    private void Draw(Mesh mesh, Texture texture, Vector3 light, in Matrix4x4 placement)
    {
        textures.Bind(0, texture);
        program.Set("light", light);
        program.Set("placement", placement);
        meshes.Draw(mesh);
    }
}

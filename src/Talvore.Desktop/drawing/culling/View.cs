/*
 * Builds the matrices that take points from the world, or from the world's axes centred on the
 * eye, to clip space, for row vectors: translation, then turn, then projection.
 */
namespace Talvore.Desktop;

/// <summary>An eye and a projection. Shaders work in the world's axes with the eye as origin, which keeps their numbers small.</summary>
internal readonly record struct View(Eye Eye, Matrix4x4 Projection)
{
    /// <summary>
    /// The transpose of a turn with orthonormal axes is its inverse. It is worked out once on
    /// construction, so a copy changed by `with` would keep the old matrix.
    /// </summary>
    public Matrix4x4 EyeToClip { get; } = Matrix4x4.Transpose(
        Matrix4x4.Create(new(Eye.Right, 0), new(Eye.Up, 0), new(Eye.Forward, 0), Vector4.UnitW)) * Projection;

    public Matrix4x4 WorldToClip => Matrix4x4.CreateTranslation(-Eye.Position) * EyeToClip;
    public Frustum Frustum => new(WorldToClip, ScreenRect.Whole);

    public static View Perspective(Eye eye, float fieldOfView, float aspect, float near, float far)
    {
        var zoom = 1 / MathF.Tan(fieldOfView / 2 * Maths.ToRadians);
        var depth = far - near;
        // The lone 1 copies z into w, and depth runs from -1 at near to 1 at far: with near 1 and
        // far 3, z = 3 gives 2 * 3 - 3 = 3, over w = 3.
        return new(eye, new(zoom / aspect, 0, 0, 0, 0, zoom, 0, 0, 0, 0, (far + near) / depth, 1, 0, 0, -2 * far * near / depth, 0));
    }

    public static Eye Looking(Vector3 position, Vector3 forward)
    {
        var turn = Rotations.Facing(forward);
        return new(position, Vector3.UnitX.Rotated(turn), Vector3.UnitY.Rotated(turn), forward.Unit());
    }

    public Matrix4x4 FromEye(Matrix4x4 placement) => placement with { Translation = placement.Translation - Eye.Position };
}

namespace Talvore.Engine;

/// <summary>What lies behind everything, and the moon or sun in it.</summary>
/// <param name="Panorama">U runs once round, clockwise from +Z; V runs from straight down to straight up.</param>
public sealed record Sky(Texture Panorama)
{
    public float Brightness { get; init; } = 1;

    /// <summary>Degrees a second by which the panorama turns.</summary>
    public float Drift { get; init; }

    /// <summary>From the world towards the moon or sun.</summary>
    public Vector3 ToLight { get; init; } = Vector3.UnitY;

    public Color LightColor { get; init; } = Color.White;
    public float LightIntensity { get; init; } = 1;

    /// <summary>The picture of the moon or sun, with its halo.</summary>
    public Material? Disc { get; init; }

    /// <summary>The width of that picture, in degrees.</summary>
    public float DiscAngle { get; init; } = 20;

    public IEnumerable<MadeAsset?> Assets => [Panorama, Disc?.Albedo];

    /// <summary>The direction in which a point of a panorama is seen.</summary>
    public static Vector3 DirectionAt(Vector2 uv) => Vector3.UnitZ.Rotated(Rotations.Euler(90 - uv.Y * 180, uv.X * 360));
}

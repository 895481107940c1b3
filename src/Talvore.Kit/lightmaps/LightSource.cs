using System.Runtime.CompilerServices;

namespace Talvore.Kit;

/// <summary>Light that would arrive at a point if nothing stood in its way.</summary>
public readonly record struct LightRay(Vector3 Toward, float Distance, Vector3 Light);

/// <summary>A light as the baker sees it. It has a size, so its shadows are soft.</summary>
public abstract record LightSource
{
    /// <summary>Nothing outside this box is lit.</summary>
    public abstract Bounds Reach { get; }

    /// <param name="point">The lit point.</param>
    /// <param name="part">Which part of the source shines: each coordinate from -1 to 1.</param>
    public abstract LightRay Shine(Vector3 point, Vector3 part);
}

/// <summary>A bulb or a flame.</summary>
public sealed record BulbSource(Vector3 Position, Vector3 Light, float Range, float Radius) : LightSource
{
    /// <summary>The shares that a shade lets out upward and sideways.</summary>
    public (float Up, float Sideways) Shade { get; init; } = (1, 1);

    public override Bounds Reach => Bounds.Around(Position, new(2 * Range));

    // These methods are compiled fully at their first call rather than run from the code compiled ahead, as are the other
    // inner loops of the light bake: without these marks, the ten levels' loads took 16 % longer in all.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override LightRay Shine(Vector3 point, Vector3 part)
    {
        var offset = Position + part * Radius - point;
        var distance = MathF.Max(offset.Length(), 0.001f);
        var toward = offset / distance;
        var share = float.Lerp(Shade.Sideways, toward.Y > 0 ? 1 : Shade.Up, Maths.Smooth(0.45f, 0.62f, MathF.Abs(toward.Y)));
        return new(toward, distance, Light * (share * Engine.Light.Falloff(distance, Range)));
    }
}

/// <summary>A rectangle in a wall or a roof. <c>Right</c> and <c>Up</c> reach from its middle to its edges.</summary>
public readonly record struct Aperture(Vector3 Center, Vector3 Right, Vector3 Up, Vector3 Inward);

/// <summary>The glow of the sky through an aperture.</summary>
public sealed record GlowSource(Aperture Aperture, Vector3 Light, float Range) : LightSource
{
    public override Bounds Reach =>
        Bounds.Around(Aperture.Center + Aperture.Inward * Range / 2, new Vector3(2 * Range) - Vector3.Abs(Aperture.Inward) * Range);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override LightRay Shine(Vector3 point, Vector3 part)
    {
        var offset = Aperture.Center + Aperture.Right * part.X + Aperture.Up * part.Y - point;
        var distance = MathF.Max(offset.Length(), 0.001f);
        var toward = offset / distance;
        var facing = MathF.Sqrt(MathF.Max(0, -Vector3.Dot(toward, Aperture.Inward)));
        return new(toward, distance, Light * (facing * Engine.Light.Falloff(distance, Range)));
    }
}

/// <summary>The sun or the moon through an aperture: it draws the aperture's shape where it falls.</summary>
public sealed record BeamSource(Aperture Aperture, Vector3 Direction, Vector3 Light, float Range) : LightSource
{
    /// <summary>The tangent of the angle by which the rays stray.</summary>
    private const float Softness = 0.022f;

    public override Bounds Reach => new Bounds(Aperture.Center, Aperture.Center).Including(Aperture.Center + Direction * Range)
        .Grown(Aperture.Right.Length() + Aperture.Up.Length());

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override LightRay Shine(Vector3 point, Vector3 part)
    {
        var toward = Vector3.Normalize(part * Softness - Direction);
        var distance = Vector3.Dot(Aperture.Center - point, Aperture.Inward) / Vector3.Dot(toward, Aperture.Inward);
        var crossing = point + toward * distance - Aperture.Center;
        return distance > 0 && distance < Range && Within(crossing, Aperture.Right) && Within(crossing, Aperture.Up)
            ? new(toward, distance, Light)
            : default;
    }

    private static bool Within(Vector3 offset, Vector3 half) => MathF.Abs(Vector3.Dot(offset, half)) <= half.LengthSquared();
}

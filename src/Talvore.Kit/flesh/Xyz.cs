namespace Talvore.Kit;

/// <summary>A point or a size that can be written as (x, y, z).</summary>
public readonly record struct Xyz(float X, float Y, float Z)
{
    public Vector3 Vector => new(X, Y, Z);

    public static implicit operator Xyz((float X, float Y, float Z) point) => new(point.X, point.Y, point.Z);

    public static implicit operator Xyz(Vector3 point) => new(point.X, point.Y, point.Z);

    public static Xyz operator +(Xyz a, Xyz b) => a.Vector + b.Vector;

    public static Xyz operator -(Xyz a, Xyz b) => a.Vector - b.Vector;

    public static Xyz operator *(Xyz point, float factor) => point.Vector * factor;

    /// <summary>A share of the way to another point.</summary>
    public Xyz Toward(Xyz other, float share) => Vector3.Lerp(Vector, other.Vector, share);
}

/*
 * Holds the error of a point against many planes in ten sums, so that the planes themselves need
 * not be kept. OfPlane starts a sum from one plane, + merges two, At reads the error at a point,
 * and Lowest solves for the point where it is least.
 */
namespace Talvore.Kit;

/// <summary>The weighted sum of a point's squared distances to some planes.</summary>
internal struct Quadric
{
    private double xx, xy, xz, yy, yz, zz, x, y, z, constant;

    public static Quadric OfPlane(Vector3 point, Vector3 normal, double weight)
    {
        // For the plane z = 2 with weight 3, d is -2, and At gives 3 * (5 - 2) * (5 - 2) = 27 at z
        // = 5.
        var (a, b, c, d) = ((double)normal.X, (double)normal.Y, (double)normal.Z, -(double)Vector3.Dot(point, normal));
        var (wa, wb, wc) = (a * weight, b * weight, c * weight);
        return new()
        {
            xx = wa * a, xy = wa * b, xz = wa * c, yy = wb * b, yz = wb * c, zz = wc * c,
            x = wa * d, y = wb * d, z = wc * d, constant = weight * d * d,
        };
    }

    public readonly double Weight => xx + yy + zz;

    public static Quadric operator +(in Quadric a, in Quadric b) => new()
    {
        xx = a.xx + b.xx, xy = a.xy + b.xy, xz = a.xz + b.xz, yy = a.yy + b.yy, yz = a.yz + b.yz, zz = a.zz + b.zz,
        x = a.x + b.x, y = a.y + b.y, z = a.z + b.z, constant = a.constant + b.constant,
    };

    public readonly double At(Vector3 p) =>
        p.X * (xx * p.X + 2 * (xy * p.Y + xz * p.Z + x)) + p.Y * (yy * p.Y + 2 * (yz * p.Z + y)) + p.Z * (zz * p.Z + 2 * z) + constant;

    /// <summary>The point of least error; where the planes leave a choice, the one by <paramref name="near"/>.</summary>
    public readonly Vector3 Lowest(Vector3 near)
    {
        // Flat or straight surroundings leave the equations without a single answer, so a slight
        // pull towards near settles it. With the plane z = 0, weight 1 and near (3, 2, 1), the
        // result is about (3, 2, 0.01). The tiny constant keeps the divisor above zero when the
        // weight is zero.
        var pull = Weight * 0.01 + 1e-18;
        var (a, d, f) = (xx + pull, yy + pull, zz + pull);
        var (u, v, w) = (pull * near.X - x, pull * near.Y - y, pull * near.Z - z);
        var (m00, m01, m02) = (d * f - yz * yz, xz * yz - xy * f, xy * yz - xz * d);
        var (m11, m12, m22) = (a * f - xz * xz, xy * xz - a * yz, a * d - xy * xy);
        var over = 1 / (a * m00 + xy * m01 + xz * m02);
        return new(
            (float)((m00 * u + m01 * v + m02 * w) * over),
            (float)((m01 * u + m11 * v + m12 * w) * over),
            (float)((m02 * u + m12 * v + m22 * w) * over));
    }
}

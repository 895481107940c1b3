/*
 * Breaks simple shapes into line segments, so that an implementer has to supply only Line. Sphere
 * goes through Circle.
 */
namespace Talvore.Engine;

/// <summary>A pen for <see cref="Component.DrawGuides"/>, in world space.</summary>
public interface IGuides
{
    void Line(Vector3 from, Vector3 to, Color color);

    void Circle(Vector3 center, Vector3 axis, float radius, Color color)
    {
        const int sides = 24;
        var facing = Rotations.Facing(axis);
        // Side 23 ends at Corner(24), a full 360 degrees, which closes the ring.
        for (var side = 0; side < sides; side++) Line(Corner(side), Corner(side + 1), color);

        Vector3 Corner(int index) => center + new Vector3(radius, 0, 0).Rotated(facing * Rotations.Euler(0, 0, index * 360f / sides));
    }

    void Sphere(Vector3 center, float radius, Color color)
    {
        foreach (var axis in (Vector3[])[Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ]) Circle(center, axis, radius, color);
    }

    void Box(Vector3 center, Vector3 size, Quaternion rotation, Color color)
    {
        for (var corner = 0; corner < 8; corner++)
        {
            for (var axis = 1; axis < 8; axis *= 2)
            {
                // An edge is drawn only from the end whose bit is clear, so the 12 edges come once
                // each; corner 5 draws only to 7.
                if ((corner & axis) == 0) Line(Corner(corner), Corner(corner | axis), color);
            }
        }

        Vector3 Corner(int bits) =>
            center + ((new Vector3(bits & 1, bits >> 1 & 1, bits >> 2) - new Vector3(0.5f)) * size).Rotated(rotation);
    }
}

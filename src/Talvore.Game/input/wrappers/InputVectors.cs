/*
 * Treats a vector shorter than 0.00001 as no input, so that another source can answer instead.
 */
namespace Talvore.InputSystem;

internal static class InputVectors
{
    private const float ZeroSquaredLength = 1e-10f;

    public static bool IsZero(this Vector2 value) => value.LengthSquared() < ZeroSquaredLength;

    public static Vector2 UnlessZero(this Vector2 value, Vector2 otherwise) => value.IsZero() ? otherwise : value;
}

/*
 * Keeps three whole numbers, with JSON names fixed in lower case whatever the naming policy.
 */
using System.Text.Json.Serialization;

namespace Talvore.Engine;

public readonly record struct Vector3Int(
    [property: JsonPropertyName("x")] int X,
    [property: JsonPropertyName("y")] int Y,
    [property: JsonPropertyName("z")] int Z)
{
    public Vector3 ToVector() => new(X, Y, Z);
}

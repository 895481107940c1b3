namespace Talvore.ExtensionMethod;

public static class VectorExtensions
{
    /// <summary>Rounds each component down.</summary>
    public static Vector3Int ToVector3Int(this Vector3 vector) =>
        new((int)MathF.Floor(vector.X), (int)MathF.Floor(vector.Y), (int)MathF.Floor(vector.Z));

    public static float GetRandomRange(this Vector2 range) => Dice.Shared.Range(range.X, range.Y);

    /// <summary>From X up to, but not, Y.</summary>
    public static int GetRandomRange(this Vector2Int range) => Dice.Shared.Range(range.X, range.Y);
}

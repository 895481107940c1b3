using System.Runtime.CompilerServices;

namespace Talvore.Kit;

/// <summary>Smooth noise in space, from -1 to 1, with features about one unit across.</summary>
public static class SolidNoise
{
    // This method is compiled fully at its first call rather than run from the code compiled ahead, as are the inner loops of
    // texture painting and the rest of a load's: with none of them marked, the ten levels' loads took over 40 % longer in all.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float At(Vector3 point, int seed = 0)
    {
        var floor = Vector3.Round(point, MidpointRounding.ToNegativeInfinity);
        var t = point - floor;
        t = t * t * (new Vector3(3) - 2 * t);
        var (x, y, z) = ((int)floor.X, (int)floor.Y, (int)floor.Z);
        float Line(int dy, int dz) => float.Lerp(Hash(x, y + dy, z + dz, seed), Hash(x + 1, y + dy, z + dz, seed), t.X);
        return float.Lerp(float.Lerp(Line(0, 0), Line(1, 0), t.Y), float.Lerp(Line(0, 1), Line(1, 1), t.Y), t.Z) * 2 - 1;
    }

    public static Vector3 Offset(Vector3 point, int seed = 0) => new(At(point, seed * 3), At(point, seed * 3 + 1), At(point, seed * 3 + 2));

    /// <summary>From 0 up to 1, and always the same for the same numbers.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static float Hash(int x, int y, int z = 0, int seed = 0)
    {
        var bits = (uint)(x * 374761393 + y * 668265263 + z * 1440662683 + seed * 1274126177 + 1013904223);
        bits = (bits ^ bits >> 15) * 2246822519;
        bits = (bits ^ bits >> 13) * 3266489917;
        return ((bits ^ bits >> 16) >> 8) / (float)(1 << 24);
    }
}

namespace Talvore.Engine;

/// <summary>Smooth gradient noise along one line, from -1 to 1, with about one swing to each unit.</summary>
public static class Wobble
{
    public static float At(double place, int strand = 0)
    {
        var cell = (int)Math.Floor(place);
        var t = (float)(place - cell);
        return 2 * float.Lerp(Slope(cell, strand) * t, Slope(cell + 1, strand) * (t - 1), t * t * t * (t * (t * 6 - 15) + 10));
    }

    /// <summary>Three strands that are out of step with each other.</summary>
    public static Vector3 Vector(double place, int strand = 0) =>
        new(At(place, strand * 3), At(place + 0.37, strand * 3 + 1), At(place + 0.71, strand * 3 + 2));

    private static float Slope(int cell, int strand)
    {
        var bits = (uint)cell * 0x9E3779B1 + (uint)strand * 0x85EBCA6B + 1;
        bits = (bits ^ bits >> 15) * 0x2C1B3C6D;
        return ((bits ^ bits >> 13) & 0xFFFF) / 32767.5f - 1;
    }
}

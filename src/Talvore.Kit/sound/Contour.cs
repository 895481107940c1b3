namespace Talvore.Kit;

/// <summary>A value over the length of a sound: one number, or several that are spread evenly from its start to its end.</summary>
public readonly struct Contour(params float[] points)
{
    public static implicit operator Contour(float value) => new(value);

    public static implicit operator Contour((float, float) p) => new(p.Item1, p.Item2);

    public static implicit operator Contour((float, float, float) p) => new(p.Item1, p.Item2, p.Item3);

    public static implicit operator Contour((float, float, float, float) p) => new(p.Item1, p.Item2, p.Item3, p.Item4);

    /// <summary>Wanders between two values, and ends where it began.</summary>
    public static Contour Drift(Dice dice, float min, float max, int turns)
    {
        float[] values = [.. Enumerable.Range(0, turns).Select(_ => dice.Range(min, max))];
        return new([.. values, values[0]]);
    }

    /// <summary>The value at a fraction of the length.</summary>
    public float At(float t)
    {
        if (points.Length == 1) return points[0];
        var place = Maths.Clamp01(t) * (points.Length - 1);
        var index = Math.Min((int)place, points.Length - 2);
        return float.Lerp(points[index], points[index + 1], place - index);
    }

    public static Contour operator *(Contour contour, float factor) => contour.Scaled(factor);

    private Contour Scaled(float factor) => new([.. points.Select(point => point * factor)]);
}

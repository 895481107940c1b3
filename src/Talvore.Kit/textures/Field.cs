using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Lanes = System.Numerics.Vector<float>;

namespace Talvore.Kit;

/// <summary>
/// A number at every point of a square that tiles: a mask, a height, a channel of colour. Arithmetic on fields only builds a
/// formula, which is later worked out a row at a time, so a recipe of hundreds of steps never leaves the processor's cache.
/// A field remembers its last row and so belongs to one recipe on one thread: never keep one in a static.
/// </summary>
public sealed partial class Field
{
    private readonly RowFiller? fill;
    private readonly Func<int, float[][]>? makeWhole;
    private float[][] whole = [];
    private float[] row = [];
    private int rowNumber;

    internal Field(RowFiller fill) => this.fill = fill;

    internal Field(Func<int, float[][]> makeWhole) => this.makeWhole = makeWhole;

    /// <summary>The length of <paramref name="into"/> is the side of the square.</summary>
    internal delegate void RowFiller(int y, float[] into);

    /// <summary>From 0 at the left to 1 at the right.</summary>
    public static Field U => SameInEveryRow(u => u);

    /// <summary>From 0 at the bottom to 1 at the top.</summary>
    public static Field V => new((y, into) => Array.Fill(into, (y + 0.5f) / into.Length));

    public static implicit operator Field(float value) => SameInEveryRow(_ => value);

    public static Field operator +(Field a, Field b) => Combine(a, b, b, static (x, y, _) => x + y);

    public static Field operator -(Field a, Field b) => Combine(a, b, b, static (x, y, _) => x - y);

    public static Field operator *(Field a, Field b) => Combine(a, b, b, static (x, y, _) => x * y);

    public static Field Min(Field a, Field b) => Combine(a, b, b, static (x, y, _) => Vector.MinNative(x, y));

    public static Field Max(Field a, Field b) => Combine(a, b, b, static (x, y, _) => Vector.MaxNative(x, y));

    /// <summary>0 at a point, and 1 on the ellipse round it.</summary>
    public static Field DistanceFrom(float u, float v, float radiusU, float radiusV) =>
        Combine((U - u) * (1 / radiusU), (V - v) * (1 / radiusV), 0, static (x, y, _) => Vector.SquareRoot(x * x + y * y));

    /// <summary><paramref name="from"/> where this is 0, <paramref name="to"/> where it is 1.</summary>
    public Field Mix(Field from, Field to) => Combine(this, from, to, static (t, a, b) => a + (b - a) * t);

    /// <summary>A mask: 0 at <paramref name="from"/>, rising softly to 1 at <paramref name="to"/>. Either may be the larger.</summary>
    public Field Step(Field from, Field to) => Combine(this, from, to, static (x, a, b) =>
    {
        var t = Vector.ClampNative((x - a) / (b - a), Lanes.Zero, Lanes.One);
        return t * t * (new Lanes(3) - t - t);
    });

    /// <summary>A mask that is 1 where this is at <paramref name="level"/>: contour lines, veins, tide marks.</summary>
    public Field Near(Field level, float width) => (this - level).Abs().Step(width, 0);

    public Field Abs() => Combine(this, this, this, static (x, _, _) => Vector.Abs(x));

    public Field Floor() => Combine(this, this, this, static (x, _, _) => Vector.Floor(x));

    public Field Fraction() => this - Floor();

    /// <summary>Runs from 0 up to 1 and back, so many times for each unit of this.</summary>
    public Field Waves(float count) => ((this * count).Fraction() - 0.5f).Abs().Step(0.5f, 0);

    /// <summary>A value from 0 to 1 by chance for each pair of whole numbers.</summary>
    public static Field Chance(Field x, Field y, int seed) => Combine(x, y, seed & 0xFFFF, static (a, b, c) =>
    {
        var bits = Vector.ConvertToInt32Native(a) * 374761393 + Vector.ConvertToInt32Native(b) * 668265263
            + Vector.ConvertToInt32Native(c) * 1274126177;
        bits = (bits ^ bits >>> 15) * 1440662683;
        bits = (bits ^ bits >>> 13) * 1103515245;
        return Vector.ConvertToSingle(bits >>> 8) * (1f / (1 << 24));
    });

    /// <summary>The field worked out at a size, bottom row first. The size is a power of two, 16 or more.</summary>
    public float[][] Rows(int size)
    {
        if (whole.Length != size) whole = makeWhole?.Invoke(size) ?? [.. Enumerable.Range(0, size).Select(y => (float[])[.. Row(y, size)])];
        return whole;
    }

    internal float[] Row(int y, int size)
    {
        if (fill is null || whole.Length == size) return Rows(size)[y];
        if (row.Length != size) (row, rowNumber) = (new float[size], -1);
        if (rowNumber != y) fill(rowNumber = y, row);
        return row;
    }

    internal static Span<Lanes> AsLanes(float[] values) => MemoryMarshal.Cast<float, Lanes>(values.AsSpan());

    private static Field SameInEveryRow(Func<float, float> byU) => new(size =>
    {
        var values = new float[size];
        for (var x = 0; x < size; x++) values[x] = byU((x + 0.5f) / size);
        return [.. Enumerable.Repeat(values, size)];
    });

    private static Field Combine(Field a, Field b, Field c, Func<Lanes, Lanes, Lanes, Lanes> formula) =>
        new((y, into) => Apply(a.Row(y, into.Length), b.Row(y, into.Length), c.Row(y, into.Length), into, formula));

    // This method is compiled fully at its first call rather than run from the code compiled ahead, as are the other
    // inner loops of texture painting: without these marks, the ten levels' loads took 22 % longer in all.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Apply(float[] a, float[] b, float[] c, float[] into, Func<Lanes, Lanes, Lanes, Lanes> formula)
    {
        for (var x = 0; x < into.Length; x += Lanes.Count) formula(new(a, x), new(b, x), new(c, x)).CopyTo(into, x);
    }
}

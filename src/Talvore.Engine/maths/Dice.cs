namespace Talvore.Engine;

/// <summary>A seeded random source that gives the same numbers on every machine.</summary>
public sealed class Dice(int seed)
{
    private ulong state = (ulong)seed * 0x2545F4914F6CDD1D;

    /// <summary>For making content: the same name always gives the same thing.</summary>
    public Dice(string name) : this(SeedOf(name)) { }

    /// <summary>The source of all chance in the rules, seeded by the host. Drawing, sound and content making keep their own.</summary>
    public static Dice Shared { get; internal set; } = new(0);

    public static int SeedOf(string name)
    {
        var hash = 2166136261;
        foreach (var letter in name) hash = (hash ^ letter) * 16777619;
        return (int)hash;
    }

    /// <summary>From 0 up to, but not, 1.</summary>
    public float Value() => (Next() >> 40) / (float)(1 << 24);

    public float Range(float min, float max) => min + (max - min) * Value();

    /// <summary>From <paramref name="min"/> up to, but not, <paramref name="max"/>; <paramref name="min"/> when they are equal.</summary>
    public int Range(int min, int max) => (int)(min + (long)(Next() >> 33) * ((long)max - min) / (1L << 31));

    /// <summary>From -<paramref name="reach"/> to +<paramref name="reach"/>.</summary>
    public float Spread(float reach) => Range(-reach, reach);

    public bool Chance(float probability) => Value() < probability;

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public Vector3 Direction()
    {
        var y = Spread(1);
        var (sine, cosine) = MathF.SinCos(Range(0, MathF.Tau));
        var radius = MathF.Sqrt(1 - y * y);
        return new(cosine * radius, y, sine * radius);
    }

    public Vector3 InBall() => Direction() * MathF.Cbrt(Value());

    public Vector2 InDisc()
    {
        var (sine, cosine) = MathF.SinCos(Range(0, MathF.Tau));
        return new Vector2(cosine, sine) * MathF.Sqrt(Value());
    }

    private ulong Next()
    {
        var bits = state += 0x9E3779B97F4A7C15;
        bits = (bits ^ bits >> 30) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ bits >> 27) * 0x94D049BB133111EB;
        return bits ^ bits >> 31;
    }
}

namespace Talvore.Engine;

/// <summary>A smooth line through keys, given in order of time. It never overshoots a key, and holds its end values beyond them.</summary>
public sealed class Curve(params (float Time, float Value)[] keys)
{
    public static readonly Curve Linear = new((0, 0), (1, 1));

    /// <summary>The time of the last key.</summary>
    public float Duration => keys[^1].Time;

    public float At(float time)
    {
        if (time <= keys[0].Time) return keys[0].Value;
        if (time >= Duration) return keys[^1].Value;
        var next = 1;
        while (keys[next].Time <= time) next++;

        var (from, to) = (keys[next - 1], keys[next]);
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        var bend = span * t * (1 - t) * (SlopeAt(next - 1) * (1 - t) - SlopeAt(next) * t);
        return float.Lerp(from.Value, to.Value, t * t * (3 - 2 * t)) + bend;
    }

    private float SlopeAt(int key)
    {
        var before = SlopeAfter(Math.Max(key - 1, 0));
        var after = SlopeAfter(Math.Min(key, keys.Length - 2));
        return before * after > 0 ? 2 * before * after / (before + after) : 0;
    }

    private float SlopeAfter(int key) => (keys[key + 1].Value - keys[key].Value) / MathF.Max(keys[key + 1].Time - keys[key].Time, 1e-6f);
}

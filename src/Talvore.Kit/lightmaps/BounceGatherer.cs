using System.Runtime.CompilerServices;

namespace Talvore.Kit;

/// <summary>
/// Adds bounced light and occlusion to one chart. Neighbouring texels look in different directions, in a pattern that repeats;
/// averaging over exactly one repeat gives each the benefit of all those rays and leaves no noise.
/// </summary>
internal sealed class BounceGatherer(LightAtlas atlas, LightChart chart, SurfacePoint[] points)
{
    private const int Repeat = 4;

    /// <summary>How much of the direct light a closed corner loses, as dirt would take it.</summary>
    private const float CornerDarkening = 0.55f;

    private static readonly Vector3[] RaysOfPatch = Spiral.OverSurface(80), RaysOfStrip = Spiral.OverSurface(28),
        RaysOfSpeck = Spiral.OverSurface(12);

    /// <summary>
    /// What each thread of the bake gathers into and blurs into, in turn: as large as the largest chart that it has had, which is
    /// its first, as the largest are gathered first. They go with the bake's threads.
    /// </summary>
    [ThreadStatic] private static Gathered[]? gathering, blurring;

    // A chart narrower than the pattern is looked out from along its middle only.
    private readonly int columns = chart.Width >= Repeat ? chart.Width : 1, rows = chart.Height >= Repeat ? chart.Height : 1;

    private bool IsPatch => columns > 1 && rows > 1;

    // These methods are compiled fully at their first call rather than run from the code compiled ahead, as are the other
    // inner loops of the light bake: without these marks, the ten levels' loads took 16 % longer in all.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Gather(LightTracer tracer)
    {
        var found = Scratch(ref gathering, columns * rows);
        var spare = Scratch(ref blurring, columns * rows);
        LookAround(tracer, found);
        if (IsPatch) FillBuriedTexels(found);
        Blur(ref found, ref spare, alongRows: true, before: 1);
        Blur(ref found, ref spare, alongRows: false, before: 1);
        if (IsPatch) Blur(ref found, ref spare, alongRows: true, before: 2);
        if (IsPatch) Blur(ref found, ref spare, alongRows: false, before: 2);

        for (var y = 0; y < chart.Height; y++)
            for (var x = 0; x < chart.Width; x++)
            {
                var (light, open, seen) = found[Math.Min(y, rows - 1) * columns + Math.Min(x, columns - 1)];
                var texel = atlas.IndexOf(chart, x, y);
                var share = seen > 0 ? 1 / seen : 0;
                var openness = atlas.Openness[texel] = open * share;
                atlas.Texels[texel] = (atlas.Texels[texel] + light * share) * (1 - CornerDarkening * (1 - openness));
            }
    }

    private static Span<Gathered> Scratch(ref Gathered[]? kept, int count)
    {
        if (kept is null || kept.Length < count) kept = new Gathered[count];
        var scratch = kept.AsSpan(0, count);
        scratch.Clear();
        return scratch;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void LookAround(LightTracer tracer, Span<Gathered> found)
    {
        var (across, down) = (Math.Min(columns, Repeat), Math.Min(rows, Repeat));
        var rays = IsPatch ? RaysOfPatch : columns * rows > 1 ? RaysOfStrip : RaysOfSpeck;
        for (var y = 0; y < rows; y++)
            for (var x = 0; x < columns; x++)
            {
                var (position, normal) = MiddleOf(x, y);
                if (normal == Vector3.Zero) continue;
                var right = Vector3.Normalize(Vector3.Cross(normal, MathF.Abs(normal.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX));
                var ahead = Vector3.Cross(right, normal);
                var (sum, sent) = (default(Gathered), 0);
                for (var i = y % down * across + x % across; i < rays.Length; i += across * down, sent++)
                    sum += tracer.Look(position, right * rays[i].X + normal * rays[i].Y + ahead * rays[i].Z);
                if (!IsPatch || sum.Seen > sent / 2f) found[y * columns + x] = sum;
            }
    }

    private SurfacePoint MiddleOf(int column, int row)
    {
        var (left, right) = columns > 1 ? (column, column) : (0, chart.Width - 1);
        var (bottom, top) = rows > 1 ? (row, row) : (0, chart.Height - 1);
        var (a, b) = (points[bottom * chart.Width + left], points[top * chart.Width + right]);
        if (IsPatch || !a.Exists || !b.Exists) return a;
        var normal = (a.Normal + b.Normal).Unit();
        var bulge = Vector3.Dot(b.Normal - a.Normal, b.Position - a.Position) / 4;
        return new((a.Position + b.Position) / 2 + normal * MathF.Max(bulge, 0), normal);
    }

    /// <summary>A texel inside a wardrobe is black, and would smear round its foot: it takes the light of those beside it.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void FillBuriedTexels(Span<Gathered> found)
    {
        for (var y = 0; y < rows; y++)
            for (var x = 0; x < columns; x++)
            {
                if (found[y * columns + x].Seen > 0) continue;
                var (sum, count) = (default(LightSum), 0);
                for (var nearY = Math.Max(y - 1, 0); nearY <= Math.Min(y + 1, rows - 1); nearY++)
                    for (var nearX = Math.Max(x - 1, 0); nearX <= Math.Min(x + 1, columns - 1); nearX++)
                        if (found[nearY * columns + nearX].Seen > 0)
                            (sum, count) = (sum + atlas.Texels[atlas.IndexOf(chart, nearX, nearY)], count + 1);
                if (count > 0) atlas.Texels[atlas.IndexOf(chart, x, y)] = sum * (1f / count);
            }
    }

    /// <summary>Blurs what was found into the spare, which then holds what was found.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Blur(ref Span<Gathered> found, ref Span<Gathered> spare, bool alongRows, int before)
    {
        var (length, stride) = alongRows ? (columns, 1) : (rows, columns);
        if (length == 1) return;
        var blurred = spare;
        blurred.Clear();
        for (var i = 0; i < found.Length; i++)
        {
            var at = i / stride % length;
            var first = i + (Math.Clamp(at - before, 0, length - Repeat) - at) * stride;
            for (var step = 0; step < Repeat; step++) blurred[i] += found[first + step * stride];
        }

        spare = found;
        found = blurred;
    }
}

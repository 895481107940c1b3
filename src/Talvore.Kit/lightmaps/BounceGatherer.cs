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

    // A chart narrower than the pattern is looked out from along its middle only.
    private readonly int columns = chart.Width >= Repeat ? chart.Width : 1, rows = chart.Height >= Repeat ? chart.Height : 1;

    private bool IsPatch => columns > 1 && rows > 1;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Gather(LightTracer tracer)
    {
        var found = LookAround(tracer);
        if (IsPatch) FillBuriedTexels(found);
        found = Blur(Blur(found, alongRows: true, before: 1), alongRows: false, before: 1);
        if (IsPatch) found = Blur(Blur(found, alongRows: true, before: 2), alongRows: false, before: 2);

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

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private Gathered[] LookAround(LightTracer tracer)
    {
        var (across, down) = (Math.Min(columns, Repeat), Math.Min(rows, Repeat));
        var rays = IsPatch ? RaysOfPatch : columns * rows > 1 ? RaysOfStrip : RaysOfSpeck;
        var found = new Gathered[columns * rows];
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

        return found;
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
    private void FillBuriedTexels(Gathered[] found)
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

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private Gathered[] Blur(Gathered[] found, bool alongRows, int before)
    {
        var (length, stride) = alongRows ? (columns, 1) : (rows, columns);
        if (length == 1) return found;
        var blurred = new Gathered[found.Length];
        for (var i = 0; i < found.Length; i++)
        {
            var at = i / stride % length;
            var first = i + (Math.Clamp(at - before, 0, length - Repeat) - at) * stride;
            for (var step = 0; step < Repeat; step++) blurred[i] += found[first + step * stride];
        }

        return blurred;
    }
}

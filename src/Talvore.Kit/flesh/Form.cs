using System.Runtime.CompilerServices;

namespace Talvore.Kit;

internal enum FormUse { Adds, Cuts, Stains }

/// <summary>One mass of a sculpt: a chain of tapered limbs, or an egg. It melts into the forms made before it.</summary>
public sealed class Form
{
    private const float UsualBlend = 2, UsualSpread = 1;

    private readonly Knot[] knots;
    private readonly Matrix4x4 toEgg;
    private readonly Vector3 overRadii;
    private readonly float unit;

    /// <param name="unit">Metres in one unit of the frame that it was written in.</param>
    internal Form(Knot[] knots, int bone, float unit)
    {
        (this.knots, Bone, this.unit, Softness) = (knots, bone, unit, UsualBlend * unit);
        Bounds = knots.Aggregate(Bounds.Empty, (box, knot) => box.Including(Bounds.Around(knot.At, new(2 * knot.Radius))));
    }

    internal Form(Matrix4x4 placement, Vector3 radii, int bone, float unit) : this([], bone, unit)
    {
        Matrix4x4.Invert(placement, out toEgg);
        overRadii = Vector3.One / radii;
        Bounds = new Bounds(-radii, radii).Transformed(placement);
    }

    internal int Bone { get; }
    internal Bounds Bounds { get; }
    internal FormUse Use { get; private set; }
    internal float Softness { get; private set; }
    internal Dye? Dye { get; private set; }
    internal float DyeSpread { get; private set; }

    /// <summary>How wide the fillet to the other forms is: 0.5 leaves a crease, 6 melts it in.</summary>
    public Form Blend(float width)
    {
        Softness = MathF.Max(width, 0.01f) * unit;
        return this;
    }

    /// <summary>Carves it out of what has been made so far.</summary>
    public Form Cut(float blend = 1)
    {
        Use = FormUse.Cuts;
        return Blend(blend);
    }

    /// <summary>Colours the skin on it, fading out over <paramref name="spread"/>.</summary>
    public Form Paint(Dye dye, float spread = UsualSpread)
    {
        (Dye, DyeSpread) = (dye, spread * unit);
        return this;
    }

    /// <summary>Only colours the skin that lies within it, and leaves the shape alone.</summary>
    public Form Stain(Dye dye, float spread = 3 * UsualSpread)
    {
        Use = FormUse.Stains;
        return Paint(dye, spread);
    }

    // These methods are compiled fully at their first call rather than run from the code compiled ahead, as are the other
    // inner loops of the making of skins: without these marks, the ten levels' loads took 19 % longer in all.
    /// <summary>Negative inside.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal float Distance(Vector3 point)
    {
        if (knots.Length == 0)
        {
            var scaled = Vector3.Transform(point, toEgg) * overRadii + new Vector3(1e-6f);
            var level = scaled.Length();
            return level * (level - 1) / (scaled * overRadii).Length();
        }

        var nearest = float.MaxValue;
        for (var i = 1; i < knots.Length; i++)
        {
            var (span, offset) = (knots[i].At - knots[i - 1].At, point - knots[i - 1].At);
            var along = float.ClampNative(Vector3.Dot(offset, span) / (span.LengthSquared() + 1e-12f), 0, 1);
            nearest = float.MinNative(nearest, (offset - span * along).Length() - float.Lerp(knots[i - 1].Radius, knots[i].Radius, along));
        }
        return nearest;
    }

    /// <summary>The distance to a run of forms, each melted into or carved out of those before it.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal static float Distance(ReadOnlySpan<Form> forms, Vector3 point, float furthest)
    {
        var distance = furthest;
        foreach (var form in forms)
        {
            if (form.Use == FormUse.Stains) continue;
            var sign = form.Use == FormUse.Cuts ? -1 : 1;
            var (before, own) = (distance * sign, form.Distance(point));
            var overlap = float.MaxNative(form.Softness - MathF.Abs(before - own), 0);
            distance = sign * (float.MinNative(before, own) - overlap * overlap / (4 * form.Softness));
        }
        return distance;
    }
}

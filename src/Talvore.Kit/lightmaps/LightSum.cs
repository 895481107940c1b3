using System.Runtime.CompilerServices;

namespace Talvore.Kit;

/// <summary>Light added up from many directions. <c>Toward</c> is the sum of those directions, each weighted by its brightness.</summary>
internal readonly record struct LightSum(Vector3 Light, Vector3 Toward)
{
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static LightSum From(Vector3 light, Vector3 direction) => new(light, direction * Brightness(light));

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static float Brightness(Vector3 light) => Vector3.Dot(light, new(0.3f, 0.55f, 0.15f));

    public static LightSum operator +(LightSum a, LightSum b) => new(a.Light + b.Light, a.Toward + b.Toward);

    public static LightSum operator *(LightSum sum, float factor) => new(sum.Light * factor, sum.Toward * factor);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public BakedLight ToBaked(float openness) => new(Light, Toward / MathF.Max(Brightness(Light), 1e-6f), openness);
}

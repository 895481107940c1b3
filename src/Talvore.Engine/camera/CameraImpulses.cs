/*
 * Keeps emitted shakes in one shared list, which ImpulseSource fills and CameraRig sums at the
 * view's position whenever it places the view.
 */
namespace Talvore.Engine;

/// <summary>The shakes that are under way.</summary>
public static class CameraImpulses
{
    private static readonly List<Impulse> Running = [];

    static CameraImpulses() => Statics.OnReset(Clear);

    public static void Clear() => Running.Clear();

    /// <summary>
    /// Origin and start time are fixed here, so a source that moves on leaves its shake behind.
    /// </summary>
    internal static void Add(ImpulseSource source, float strength) =>
        Running.Add(new(source, source.Transform.Position, strength, Clock.Time));

    internal static CameraShake At(Vector3 listener)
    {
        // Expiry waits for this read; a 0.3 second shake begun at 2.0 is dropped by 2.4.
        Running.RemoveAll(static impulse => Clock.Time - impulse.Start >= impulse.Source.Seconds);
        CameraShake sum = default;
        foreach (var (source, origin, strength, start) in Running)
        {
            sum += source.At(start) * strength * (1 - Maths.Fraction(0, source.Reach, origin.DistanceTo(listener)));
        }

        return sum;
    }

    private readonly record struct Impulse(ImpulseSource Source, Vector3 Origin, float Strength, double Start);
}

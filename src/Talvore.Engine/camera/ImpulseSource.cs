namespace Talvore.Engine;

public enum ImpulseShape
{
    /// <summary>Out at once, and slowly back.</summary>
    Kick,

    /// <summary>Softly out and back, with a small rebound.</summary>
    Bump,

    /// <summary>A jolt in all directions that dies away.</summary>
    Blast,

    /// <summary>A trembling that swells and fades.</summary>
    Rumble,
}

/// <summary>Shakes the camera when asked to.</summary>
public sealed class ImpulseSource : Component
{
    private const float TremblesPerSecond = 22;

    private static readonly Curve Kick = new((0, 0), (0.12f, 1), (0.55f, 0.2f), (1, 0));
    private static readonly Curve Bump = new((0, 0), (0.28f, 1), (0.75f, -0.15f), (1, 0));
    private static readonly Curve Blast = new((0, 0), (0.04f, 1), (0.4f, 0.35f), (1, 0));
    private static readonly Curve Rumble = new((0, 0), (0.2f, 1), (0.7f, 0.8f), (1, 0));

    public ImpulseShape Shape { get; init; }
    public float Seconds { get; init; } = 0.3f;

    /// <summary>At the peak, in metres along the view's own axes.</summary>
    public Vector3 Shift { get; init; }

    /// <summary>At the peak, in degrees of pitch (down), yaw and roll.</summary>
    public Vector3 Turn { get; init; }

    /// <summary>The distance at which the shake has faded to nothing; 0 is felt everywhere alike.</summary>
    public float Reach { get; init; }

    public void Emit() => Emit(1);

    public void Emit(float strength) => CameraImpulses.Add(this, strength);

    internal CameraShake At(double start)
    {
        var t = (float)(Clock.Time - start) / Seconds;
        var tremble = Clock.Time * TremblesPerSecond;
        var trembling = new CameraShake(Shift * Wobble.Vector(tremble), Turn * Wobble.Vector(tremble, strand: 1));
        return Shape switch
        {
            ImpulseShape.Kick => new CameraShake(Shift, Turn) * Kick.At(t),
            ImpulseShape.Bump => new CameraShake(Shift, Turn) * Bump.At(t),
            ImpulseShape.Blast => trembling * Blast.At(t),
            _ => trembling * Rumble.At(t),
        };
    }
}

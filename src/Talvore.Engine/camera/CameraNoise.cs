namespace Talvore.Engine;

/// <summary>The unrest of a view: a bob in time with footsteps, and a slow drift.</summary>
public sealed record CameraNoise
{
    public float StepsPerSecond { get; init; }

    /// <summary>Height and pitch swing once a step; all else swings once in two, from foot to foot.</summary>
    public CameraShake Bob { get; init; }

    /// <summary>In degrees.</summary>
    public Vector3 Drift { get; init; }

    public float DriftsPerSecond { get; init; } = 0.4f;

    public CameraShake At(double time)
    {
        var stride = (float)(time * StepsPerSecond % 2) * MathF.PI;
        var (side, rise) = (MathF.Sin(stride), -MathF.Cos(2 * stride));
        var drift = Drift * Wobble.Vector(time * DriftsPerSecond);
        return new(Bob.Shift * new Vector3(side, rise, side), Bob.Turn * new Vector3(-rise, side, side) + drift);
    }
}

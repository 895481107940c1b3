namespace Talvore.Engine;

public struct Particle
{
    /// <summary>In the world, unless its emitter is local.</summary>
    public Vector3 Position;

    public Vector3 Velocity;
    public float Age, Life, Size, Angle, Spin;

    /// <summary>Sets its wandering apart from that of the others.</summary>
    public float Phase;

    internal bool IsTouching;
}

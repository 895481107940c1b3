namespace Talvore.Engine;

/// <summary>A mover has run into something, or come down on it.</summary>
/// <param name="Normal">From the collider towards the mover.</param>
/// <param name="Direction">The unit direction of the move.</param>
public readonly record struct MoverHit(Collider Collider, Vector3 Normal, Vector3 Direction);

/// <summary>For components beside a <see cref="CapsuleMover"/>.</summary>
public interface IMoverHit
{
    void WhenMoverHit(MoverHit hit);
}

namespace Talvore.Engine;

/// <summary>Holds a point of a rope to this object, for as long as it is enabled.</summary>
public sealed class RopePin : Component
{
    public required RopeStrand Rope { get; init; }

    /// <summary>0 is the rope's start, 1 its end.</summary>
    public float Along { get; init; }

    /// <summary>With a body, the rope pulls back.</summary>
    public RopeBody? Body { get; init; }

    internal Vector3 Goal => Body?.RigidBody.Position ?? Transform.Position;

    protected override void WhenEnabled() => Rope.Pins.Add(this);

    protected override void WhenDisabled() => Rope.Pins.Remove(this);
}

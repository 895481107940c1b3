namespace Talvore.Engine;

/// <summary>
/// Keeps a <see cref="PathFollower"/> out of the others: it goes round whoever is in its way, so a pack closes in from all sides.
/// </summary>
public sealed class AvoidanceAgent : Component
{
    /// <summary>Metres of clear gap at which it begins to step aside.</summary>
    private const float Foresight = 0.9f;

    /// <summary>Metres per second for each metre of overlap.</summary>
    private const float Springiness = 6;

    private static readonly List<AvoidanceAgent> All = [];

    public float Radius = 0.4f;

    /// <summary>
    /// 1 for right, -1 for left, 0 while the way is free. Keeping to one side stops it from dithering between two others.
    /// </summary>
    private float side;

    static AvoidanceAgent() => Statics.OnReset(All.Clear);

    /// <param name="distanceLeft">Nobody beyond the end of the way is in it.</param>
    /// <param name="shove">A velocity that parts it from those it overlaps.</param>
    internal Vector3 Steer(Vector3 wanted, float distanceLeft, out Vector3 shove)
    {
        var (position, ahead) = (Transform.Position, wanted.Unit());
        var (urgency, blocker, isEarlier) = (0f, Vector3.Zero, true);
        shove = Vector3.Zero;
        foreach (var other in All)
        {
            isEarlier &= other != this;
            var offset = other.Transform.Position - position;
            if (other == this || MathF.Abs(offset.Y) > WalkMesh.Headroom) continue;
            offset.Y = 0;
            var (distance, touching) = (offset.Length(), Radius + other.Radius);
            if (distance > touching + Foresight) continue;

            var towards = distance > 0.001f ? offset / distance : isEarlier ? Vector3.UnitX : -Vector3.UnitX;
            if (distance < touching) shove -= towards * (touching - distance) * Springiness;
            var along = Vector3.Dot(offset, ahead);
            if (along <= 0 || along > distanceLeft + touching || (offset - ahead * along).Length() > touching) continue;
            var nearness = Maths.Fraction(touching + Foresight, touching, distance);
            if (nearness > urgency) (urgency, blocker) = (nearness, towards);
        }

        if (urgency == 0) side = 0;
        else if (side == 0) side = Vector3.Cross(ahead, blocker).Y > 0 ? -1 : 1;
        var round = Vector3.Cross(Vector3.UnitY, blocker) * side;
        return Vector3.Lerp(ahead, round, urgency).Unit() * wanted.Length();
    }

    protected override void WhenEnabled() => All.Add(this);

    protected override void WhenDisabled() => All.Remove(this);
}

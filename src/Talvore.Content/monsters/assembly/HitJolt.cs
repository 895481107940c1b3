using Talvore.EnemyAI;
using Talvore.Player.Equipment;

namespace Talvore.Content;

/// <summary>Rocks the trunk with every hit, so that one which the monster shrugs off is still seen to land.</summary>
public sealed class HitJolt : PoseModifier
{
    private const float Seconds = 0.3f;

    public required Transform Spine, Head;
    public required Animator Animator;
    public float Degrees = 12;

    private Vector3 axis;
    private bool isOnHead;
    private double hitTime = double.NegativeInfinity;

    protected override Pass When => Pass.Body;

    public void Take(EnemyBodyType part, EnemyBodySide side, Collision contact, EquipmentType weapon, int damage) =>
        (axis, isOnHead, hitTime) = (Vector3.Cross(Vector3.UnitY, contact.Normal), part == EnemyBodyType.Head, Clock.Time);

    protected override void Modify()
    {
        var t = (float)(Clock.Time - hitTime) / Seconds;
        // A body whose animator rests is in the hands of physics.
        if (t >= 1 || axis.Unit() == Vector3.Zero || !Animator.Enabled) return;
        var angle = Degrees * MathF.Sin(MathF.Sqrt(t) * MathF.PI) * (1 - t / 2);
        Turn(Spine, Rotations.About(axis, angle));
        if (isOnHead) Turn(Head, Rotations.About(axis, 2.5f * angle));
    }
}

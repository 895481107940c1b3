using Talvore.EnemyAI;

namespace Talvore.Content;

/// <summary>
/// Keeps a limb's trigger stretched from the elbow to the claw, or the knee to the foot, however the bones between them bend.
/// </summary>
public sealed class StrikingLimb : Component
{
    /// <summary>Generous, since a swing crosses the player within a frame or two.</summary>
    public const float Radius = 0.25f;

    private const float PlayerRadius = 0.35f, PlayerHeight = 1.8f;

    public required Transform From, To;
    public required CapsuleCollider Capsule;

    public static (string From, string To) BonesOf(Limbs limb)
    {
        var side = limb is Limbs.LeftArm or Limbs.LeftLeg ? Bones.Left : Bones.Right;
        return Limbs.BothArms.HasFlag(limb) ? (Bones.Forearm + side, Bones.Claw + side) : (Bones.Shin + side, Bones.Foot + side);
    }

    /// <summary>How far straight ahead a standing player can be and still be touched by the attack; 0 if it touches nobody there.</summary>
    public static float ReachOf(MonsterBody body, AnimationClip attack)
    {
        const float step = 1 / 60f;
        var pose = new BonePose[body.Skeleton.Count];
        var reach = 0f;
        foreach (var limb in MonsterClips.EachLimb)
            foreach (var strike in attack.Events.Where(each => each.Name == MonsterClips.StrikeEvent(limb)))
            {
                var end = attack.Events.First(each => each.Time > strike.Time && each.Name == EnemyAIAnimator.OnAttackDisableEvent);
                for (var time = strike.Time; time < end.Time; time += step)
                {
                    attack.Sample(time / attack.Length, pose);
                    var (from, to) = (InModel(body.Skeleton.IndexOf(BonesOf(limb).From)), InModel(body.Skeleton.IndexOf(BonesOf(limb).To)));
                    for (var along = 0f; along <= 1; along += 0.25f)
                        reach = MathF.Max(reach, FurthestTouched(Vector3.Lerp(from.Position, to.Position, along) * body.Scale));
                }
            }

        return reach;

        BonePose InModel(int bone) => bone < 0 ? BonePose.Identity : InModel(body.Skeleton[bone].Parent) * pose[bone];
    }

    protected override void WhenEnabled() => LateFrame();

    protected override void LateFrame()
    {
        var span = To.Position - From.Position;
        Transform.Place(From.Position + span / 2, Rotations.Facing(span));
        Capsule.Height = span.Length() + 2 * Radius;
    }

    private static float FurthestTouched(Vector3 point)
    {
        const float touching = Radius + PlayerRadius;
        var offAxis = new Vector2(point.X, point.Y - Math.Clamp(point.Y, PlayerRadius, PlayerHeight - PlayerRadius));
        return offAxis.Length() < touching ? point.Z + MathF.Sqrt(touching * touching - offAxis.LengthSquared()) : 0;
    }
}

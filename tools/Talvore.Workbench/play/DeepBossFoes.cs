using Talvore.EnemyAI;
using Talvore.EnemyAI.State;

namespace Talvore.Workbench;

/// <summary>He is worth a bullet only while he walks, and his raised arm is the sign to run.</summary>
public sealed class DeepBossFoe(DeepBossEnemyAIBehaviour boss) : MonsterFoe(boss)
{
    private const float ArmsLength = 5.5f, OpenWater = 8.5f;

    private readonly Vector3 middle = boss.ExternalItems.Transform.Parent!.Position;

    public override bool IsThreat => boss.IsAwake && !boss.Actions.IsDead;
    public override bool IsOpen =>
        boss.CurrentState is not (DeepBossEnemyAICrucifiedState or DeepBossEnemyAIReleasedState or DeepBossEnemyAIDeadState);
    public override Vector3 Heart => IsOpen ? base.Heart : Feet + Vector3.UnitY * 3;
    public override float Reach => 7;
    public override bool MayBeLeft => false;

    /// <summary>By a wall there is nowhere to back away to.</summary>
    public override float DangerAt(Vector3 feet)
    {
        if (!IsThreat) return 0;

        var cornered = 0.7f * MathF.Max(feet.DistanceTo(middle) - OpenWater, 0);
        return cornered + (boss.CurrentState is DeepBossEnemyAIHitTargetState
            ? 3 * Maths.Fraction(ArmsLength, 0, feet.DistanceTo(Feet)) : 0);
    }
}

/// <summary>It cannot be outrun, so it is shot first.</summary>
public sealed class FlyingHeadFoe(FlyingHeadAIBehaviour head) : Foe
{
    public override bool IsThreat => head is { IsRunning: true, IsAlive: true };
    public override Vector3 Feet => Heart - Vector3.UnitY * head.collisionOffset.Y;
    public override Vector3 Heart => head.Transform.Position;
    public override float Urgency => 4;
}

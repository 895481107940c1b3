using Talvore.Content;
using Talvore.EnemyAI;

namespace Talvore.Workbench;

/// <summary>Keeps off his ground, walks out of the rings, and wastes nothing on the bell jar.</summary>
public sealed class FatherFoe(FatherBossEnemyAIBehaviour father) : MonsterFoe(father)
{
    private const float Margin = 0.8f;

    public override bool IsOpen => !father.MagicShield.shieldMainRenderer.Enabled;

    public override float Reach => 10;
    public override bool MayBeLeft => false;

    /// <summary>Those that he calls up keep coming, and only he ends it: whenever his shield is down, he comes first.</summary>
    public override float Urgency => IsOpen ? 8 : 0;

    public override float DangerAt(Vector3 feet)
    {
        if (!IsThreat) return 0;

        var distance = Feet.DistanceTo(feet);
        var danger = 3 * Maths.Fraction(FatherSpells.ZoneRadius + 2 * Margin, FatherSpells.ZoneRadius - Margin, distance);
        if (!father.MagicAreaChaos.IsCast) return danger;

        foreach (var ring in father.MagicAreaChaos.colliders)
            danger += 4 * Maths.Fraction(FatherSpells.RingRadius + Margin / 2, 0, ring.Transform.Position.DistanceTo(feet));
        return danger;
    }
}

using Talvore.Kit;

namespace Talvore.Content;

/// <summary>Attacks: a wind-up that hangs for a moment, a fast blow, a follow-through and a slow recovery.</summary>
public static class Blows
{
    /// <summary>Seconds into a blow, before the puppet's slowness.</summary>
    public const float WoundUp = 0.38f, Released = 0.52f, Landed = 0.66f, Spent = 0.84f, Recovered = 1.35f;

    /// <summary>An attack from its three postures.</summary>
    public static ClipMaker Blow(
        this Puppet puppet, string name, int attack, Limbs limbs, Posture wound, Posture landed, Posture spent, float delay = 0)
    {
        float At(float time) => (time + delay) * puppet.Slowness;
        Xyz Aim(Limbs arm) => (0, limbs.HasFlag(arm) ? puppet.Aim : 0, 0);
        landed = landed with { Left = landed.Left + Aim(Limbs.LeftArm), Right = landed.Right + Aim(Limbs.RightArm) };
        return puppet.Clip(
                name, At(Recovered),
                (At(WoundUp), puppet.Stance.Toward(wound, 0.92f), Ease.InOutQuad), (At(Released), wound),
                (At(Landed), landed, Ease.InQuad), (At(Spent), spent, Ease.OutCubic))
            .Strike(attack, limbs, At(Released + 0.05f), At(Spent - 0.05f)).Finish();
    }

    /// <summary>One arm rakes down and across from high behind.</summary>
    public static ClipMaker Swipe(this Puppet puppet, string name, int attack, Limbs arm, float rise = 0)
    {
        var (stance, side) = (puppet.Stance, SideOf(arm));
        return puppet.Blow(
            name, attack, arm,
            wound: stance.Bent(-22, 40 * side, 12 * side).Moved(0, -0.08f).Arm(arm, 0.6f, 0.6f, -0.2f).Face(-5, jaw: 10, roll: 12 * side),
            landed: stance.Bent(8, -22 * side).Moved(-0.06f, 0.16f).Arm(arm, -0.05f, rise - 0.1f, 0.98f).Face(0, jaw: 18),
            spent: stance.Bent(20, -48 * side, -10 * side).Moved(-0.1f, 0.18f).Arm(arm, -0.55f, -0.6f, 0.45f)
                .Face(14, jaw: 0, yaw: -15 * side));
    }

    /// <summary>One arm is drawn across the chest and flung outward, level.</summary>
    public static ClipMaker Backhand(this Puppet puppet, string name, int attack, Limbs arm)
    {
        var (stance, side) = (puppet.Stance, SideOf(arm));
        return puppet.Blow(
            name, attack, arm,
            wound: stance.Bent(4, -55 * side).Moved(-0.08f, -0.05f).Arm(arm, -0.6f, 0.2f, 0.35f).Face(12, jaw: -6, yaw: -20 * side),
            landed: stance.Bent(2, -10 * side).Moved(-0.05f, 0.16f).Arm(arm, 0, -0.15f, 0.98f).Face(0, jaw: 16),
            spent: stance.Bent(-10, 42 * side, 8 * side).Moved(-0.02f, 0.12f).Arm(arm, 0.95f, 0, 0.05f).Face(-8, jaw: 10, yaw: 12 * side));
    }

    /// <summary>One arm is cocked by the ear and driven straight ahead.</summary>
    public static ClipMaker Stab(this Puppet puppet, string name, int attack, Limbs arm, float rise = 0)
    {
        var (stance, side) = (puppet.Stance, SideOf(arm));
        var landed = stance.Bent(14, -30 * side).Moved(-0.1f, 0.2f).Arm(arm, -0.1f, rise - 0.15f, 0.98f).Face(4, jaw: 18);
        return puppet.Blow(
            name, attack, arm,
            wound: stance.Bent(-16, 45 * side, 10 * side).Moved(0, -0.12f).Arm(arm, 0.4f, 0.3f, 0.1f).Face(6, jaw: 0),
            landed, spent: landed.Bent(6, -6 * side).Arm(arm, -0.1f, rise - 0.35f, 0.9f));
    }

    /// <summary>Rears up, and brings both arms down from over its head.</summary>
    public static ClipMaker Slam(this Puppet puppet, string name, int attack) => puppet.Blow(
        name, attack, Limbs.BothArms,
        wound: puppet.Stance.Bent(-42).Moved(0.05f, -0.08f).Arms(0.3f, 0.85f, 0.05f).Face(-28, jaw: 22),
        landed: puppet.Stance.Bent(12).Moved(-0.08f, 0.18f).Arms(-0.08f, -0.1f, 0.98f).Face(5, jaw: 14),
        spent: puppet.Stance.Bent(34).Moved(-0.22f, 0.2f).Arms(0, -0.85f, 0.45f).Face(30, jaw: 0),
        delay: 0.2f);

    /// <summary>Spreads its arms, then throws itself forward to clutch and bite.</summary>
    public static ClipMaker Seize(this Puppet puppet, string name, int attack, float rise = 0) => puppet.Blow(
        name, attack, Limbs.BothArms,
        wound: puppet.Stance.Bent(-30).Moved(-0.04f, -0.14f).Arms(0.9f, 0.25f, 0).Face(-20, jaw: 24),
        landed: puppet.Stance.Bent(14).Moved(-0.06f, 0.26f).Arms(0, rise, 0.98f).Face(-8, jaw: 28),
        spent: puppet.Stance.Bent(22).Moved(-0.12f, 0.28f).Arms(-0.2f, rise - 0.25f, 0.55f).Face(16, jaw: -16, roll: 25),
        delay: 0.15f);

    private static float SideOf(Limbs arm) => arm == Limbs.LeftArm ? -1 : 1;
}

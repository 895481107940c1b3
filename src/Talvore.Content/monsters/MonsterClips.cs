using Talvore.EnemyAI;
using Talvore.Kit;

namespace Talvore.Content;

[Flags]
public enum Limbs { LeftArm = 1, RightArm = 2, LeftLeg = 4, RightLeg = 8, BothArms = LeftArm | RightArm, BothLegs = LeftLeg | RightLeg }

/// <summary>The events that a monster's clips carry.</summary>
public static class MonsterClips
{
    /// <summary>The clip in which a knocked-over monster rises from lying face down, head forward.</summary>
    public const string GetUp = "GetUp";

    /// <summary>A footfall or a wing beat.</summary>
    public const string StepEvent = "OnStep";

    public static readonly Limbs[] EachLimb = [Limbs.LeftArm, Limbs.RightArm, Limbs.LeftLeg, Limbs.RightLeg];

    public static readonly string[] AttackEvents =
        [EnemyAIAnimator.OnAttack_1_EnableEvent, EnemyAIAnimator.OnAttack_2_EnableEvent, EnemyAIAnimator.OnAttack_3_EnableEvent];

    public static string StrikeEvent(Limbs limb) => $"OnStrike{limb}";

    /// <summary>Between the two times the limbs deal the damage of attack 1, 2 or 3. A combination calls this for each blow.</summary>
    public static ClipMaker Strike(this ClipMaker clip, int attack, Limbs limbs, float from, float to)
    {
        clip.Event(from, AttackEvents[attack - 1]);
        foreach (var limb in EachLimb.Where(limb => limbs.HasFlag(limb))) clip.Event(from, StrikeEvent(limb));
        return clip.Event(to, EnemyAIAnimator.OnAttackDisableEvent);
    }

    /// <summary>Ends an attack a moment before its clip does, so that the next move fades in from it.</summary>
    public static ClipMaker Finish(this ClipMaker clip) => clip.Event(clip.Length - 0.1f, EnemyAIAnimator.OnAttackFinishEvent);

    /// <summary>The Dasher darts at the player between the two times.</summary>
    public static ClipMaker Lunge(this ClipMaker clip, float from, float to) =>
        clip.Event(from, DasherEnemyAIAnimator.OnAttackMoveEvent).Event(to, DasherEnemyAIAnimator.OnAttackStopEvent);

    /// <summary>The Jumper flies at the player between the two times.</summary>
    public static ClipMaker Leap(this ClipMaker clip, float from, float to) =>
        clip.Event(from, JumperEnemyAIAnimator.OnGoToPlayerStartEvent).Event(to, JumperEnemyAIAnimator.OnGoToPlayerEndEvent);

    /// <summary>The demon lets go of its coals.</summary>
    public static ClipMaker Throw(this ClipMaker clip, float at) =>
        clip.Event(at, FlyingDemonEnemyAIAnimator.OnCannonAttackStartEvent)
            .Event(clip.Length, FlyingDemonEnemyAIAnimator.OnCannonAttackEndEvent);

    public static ClipMaker Steps(this ClipMaker clip, params float[] times) =>
        times.Aggregate(clip, (made, time) => made.Event(time, StepEvent));

    /// <summary>For a clip of dying.</summary>
    public static ClipMaker Dies(this ClipMaker clip) => clip.Event(clip.Length, EnemyAIAnimator.OnDeadEndEvent);
}

/*
 * For turns each clip into a state whose trigger, fade, speed and cry follow from the clip's name
 * and events. It then lets attacks and flinches pass back into the walk, and gives each gait a
 * waiting twin that GaitMatcher's flag switches to. MonsterRig keeps the result per body, so
 * monsters with the same body share one controller.
 */
using Talvore.EnemyAI;

namespace Talvore.Content;

/// <summary>Makes a body's clips into a controller: what a state does follows from its clip's name and events.</summary>
public static class MonsterController
{
    public const float AttackFade = 0.12f;

    private const float GaitFade = 0.22f, FlinchFade = 0.05f;

    /// <summary>The first clip is the one that it starts in.</summary>
    public static AnimatorController For(MonsterBody body)
    {
        var controller = new AnimatorController("Monster");
        // A body without a walk clip gets no passage from attacks and flinches back to the walk.
        var canWalk = body.FindClip(EnemyAIAnimator.WalkTrigger) is not null;
        foreach (var clip in body.Clips)
        {
            var state = controller.State(clip);
            // The first match wins, so names of gaits are tested before the events that mark an
            // attack.
            if (clip.Name == EnemyAIAnimator.WalkTrigger) Gait(state, EnemyAIAnimator.WalkSpeedParam);
            else if (clip.Name == EnemyAIAnimator.RunTrigger) Gait(state, EnemyAIAnimator.RunSpeedParam);
            else if (IsAttack(clip)) Cry(state.OnTrigger(fade: AttackFade).SpeedFrom(EnemyAIAnimator.HitSpeedParam), MonsterVoice.Attack);
            else if (IsFlinch(clip)) state.OnTrigger(fade: FlinchFade);
            else if (clip.Name == EnemyAIAnimator.RageTrigger) Cry(state.OnTrigger(fade: GaitFade), MonsterVoice.Rage);
            else state.OnTrigger(fade: clip.Loops ? GaitFade : AttackFade);
        }

        // Added last, so that a trigger wins over the end of a clip.
        foreach (var state in controller.States.ToArray())
            if (canWalk && (IsAttack(state.Clip!) || IsFlinch(state.Clip!))) state.Then(EnemyAIAnimator.WalkTrigger, GaitFade);
        // Copied to an array because the loop adds states to the controller that it is reading
        // from.
        foreach (var gait in controller.States.Where(state =>
            state.Name is EnemyAIAnimator.WalkTrigger or EnemyAIAnimator.RunTrigger).ToArray())
        {
            var waiting = controller.State($"Waiting to {gait.Name}", body.FindClip(EnemyAIAnimator.IdleTrigger));
            // A held-up walker goes from its gait to the idle clip, and returns to that same gait
            // once the flag drops.
            waiting.OnFlag(GaitMatcher.HeldUpFlag, true, GaitFade, from: gait.Name);
            gait.OnFlag(GaitMatcher.HeldUpFlag, false, GaitFade, from: waiting.Name);
        }

        return controller;
    }

    /// <summary>
    /// The event decides, not the name. Taking it off a clip also removes its cry and its place in
    /// the reach of a walker.
    /// </summary>
    public static bool IsAttack(AnimationClip clip) => clip.Events.Any(each => each.Name == EnemyAIAnimator.OnAttackDisableEvent);

    private static bool IsFlinch(AnimationClip clip) => clip.Name.StartsWith("GetHit", StringComparison.Ordinal);

    private static void Gait(AnimatorState state, string speedParameter) => state.OnTrigger(fade: GaitFade).SpeedFrom(speedParameter);

    private static void Cry(AnimatorState state, string sound) => state.With(() => new CryOnEntry(sound));

    private sealed class CryOnEntry(string sound) : StateBehaviour
    {
        /// <summary>
        /// The voice sits above the model, on the owner; a rig without one stays silent.
        /// </summary>
        public override void Entered(Animator animator) => animator.SceneObject.FindAbove<MonsterVoice>()?.Say(sound);
    }
}

/*
 * Casts the boss's two spells. Enter turns him to the player and starts Prepare, which waits
 * briefly and then calls Cast. From there the clip's events drive the rest, with a timer in case
 * they fail to come.
 */
namespace Talvore.EnemyAI.State;

/// <summary>Stands facing the player and plays a clip, whose events let the spell go and end the state.</summary>
public abstract class DevilBossEnemyAISpellState : DevilBossEnemyAIAbstractState
{
    public override void Enter()
    {
        behaviour.PathAgent.CanMove = false;
        ShrugOffHits();
        FacePlayer();
        // The look runs on by itself, so without this he would keep turning to the player in the
        // next state.
        Visit.AtExit(behaviour.SmoothLookAt.StopLook);
        Visit.Run(Prepare());
    }

    protected abstract FrameTask Prepare();

    /// <param name="longest">Seconds after which he moves on even if the clip never reports its end.</param>
    protected void Cast(string trigger, string releaseEvent, Action release, float longest)
    {
        var events = behaviour.Animator.AnimationEventHandler;
        behaviour.Animator.Animate(trigger);
        // The release also raises the repeat count, so a cast that ends before this event sends no
        // spell and uses up no repeat.
        Visit.Listen(events, releaseEvent, release);
        Visit.Listen(events, EnemyAIAnimator.OnAttackFinishEvent, Think);
        // Runs from the start of the clip and not from entry: the fire ball state lasts at most
        // 0.5 + 3 = 3.5 seconds, the wave state 0.25 + 3.5 = 3.75.
        Visit.After(longest, Think);
    }
}

public sealed class DevilBossEnemyAISendFireBallState : DevilBossEnemyAISpellState
{
    private const float awaitForSendToPlayerFireBall = 0.5f, forceMoveThinkingStateDuration = 3;

    protected override async FrameTask Prepare()
    {
        behaviour.Animator.AnimateIdle();
        // Calls the ball home from any earlier flight, and shows it charging during the wait
        // below.
        behaviour.FireBall.GetReady();
        await Visit.Seconds(awaitForSendToPlayerFireBall);
        Cast(behaviour.FireBallAnimationName, behaviour.OnFireBallEnableAnimation, Release, forceMoveThinkingStateDuration);
    }

    private void Release()
    {
        behaviour.IterateFireBallCount();
        behaviour.FireBall.SendBall();
    }
}

public sealed class DevilBossEnemyAISendFireWaveState : DevilBossEnemyAISpellState
{
    private const float awaitForSendToPlayerFireWave = 0.25f, forceMoveThinkingStateDuration = 3.5f;

    protected override async FrameTask Prepare()
    {
        await Visit.Seconds(awaitForSendToPlayerFireWave);
        Cast(behaviour.FireWaveAnimationName, behaviour.OnFireWaveEnableAnimation, Release, forceMoveThinkingStateDuration);
    }

    private void Release()
    {
        behaviour.IterateFireWaveCount();
        behaviour.FireWave.SendWave();
    }
}

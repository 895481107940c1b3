using Talvore.EnemyAI;

namespace Talvore.Content;

/// <summary>Plays the walk and the run at the real pace, so that feet do not slide. A monster that is held up stands.</summary>
public sealed class GaitMatcher : Component
{
    public const string HeldUpFlag = "IsHeldUp";

    private const float SlowestPlay = 0.3f, StandingSpeed = 0.15f, SecondsToStand = 0.25f;

    public required PathAgent Agent;
    public required Animator Animator;

    /// <summary>Metres per second of the clips as they are written.</summary>
    public required float WalkSpeed, RunSpeed;

    private float secondsHeldUp;

    protected override void EachFrame()
    {
        var speed = Agent.Velocity.Length();
        var isStoppedOnPurpose = Agent is { CanMove: true, MaxSpeed: 0 };
        secondsHeldUp = speed < StandingSpeed && !isStoppedOnPurpose ? secondsHeldUp + Clock.Delta : 0;
        Animator.SetFlag(HeldUpFlag, secondsHeldUp > SecondsToStand);
        Animator.Speed = Animator.State.SpeedParameter switch
        {
            EnemyAIAnimator.WalkSpeedParam =>
                MathF.Max(speed / WalkSpeed, SlowestPlay) / Animator.GetNumber(EnemyAIAnimator.WalkSpeedParam),
            EnemyAIAnimator.RunSpeedParam => MathF.Max(speed / RunSpeed, SlowestPlay) / Animator.GetNumber(EnemyAIAnimator.RunSpeedParam),
            _ => 1,
        };
    }
}

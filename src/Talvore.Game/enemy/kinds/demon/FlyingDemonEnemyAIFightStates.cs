/*
 * Carries the demon's fight. On patrol it flies its path until it notices the player or is hit,
 * then it shoots while it keeps flying. Losing sight sends it back to patrol, and a dead player
 * still in view makes it hover. Hit reactions and the attack loop are tied to `Visit`, while
 * flight and turning run on in `Movement` until the next state replaces or stops them.
 */
namespace Talvore.EnemyAI.State;

/// <summary>Flies its path until it sees, hears or feels the player.</summary>
public sealed class FlyingDemonEnemyAIPatrolState : FlyingDemonEnemyAIAbstractState
{
    public override void Enter()
    {
        behaviour.FOV.StopAndResetFieldOfViewCheck();
        behaviour.Animator.PlayFlying();
        behaviour.Movement.MoveProcedural(canLookToWaypoint: true);
        ShootBackWhenHit();
        behaviour.OnPlayerShoot(Visit, () =>
        {
            // A shot from farther away than `recognizableDistanceFromPlayer` goes unnoticed.
            if (behaviour.Movement.IsDistanceRecognizableFromPlayer()) StartShooting();
        });
        behaviour.FOV.WatchFor(Visit, StartShooting);
    }
}

/// <summary>Keeps to its path, faces the player, and throws for as long as it sees them.</summary>
public sealed class FlyingDemonEnemyAIPatrolAndShootState : FlyingDemonEnemyAIAbstractState
{
    public override void Enter()
    {
        var events = behaviour.Animator.AnimationEventHandler;
        events.AddSingleUseListenerToEvent(FlyingDemonEnemyAIAnimator.OnCannonAttackStartEvent, behaviour.SendCannonBullets);
        events.AddSingleUseListenerToEvent(FlyingDemonEnemyAIAnimator.OnCannonAttackEndEvent, behaviour.Animator.PlayFlying);
        behaviour.Movement.StartLookTo(behaviour.PlayerInfo.Chest);
        // Looking to waypoints would take the turning over from the player's chest, set just
        // above.
        behaviour.Movement.MoveProcedural(canLookToWaypoint: false);
        behaviour.FOV.RunFieldOfViewCheck();
        Visit.AtExit(behaviour.FOV.StopAndResetFieldOfViewCheck);
        behaviour.TakeHits(Visit, canReact: false);
        Visit.Run(AttackLoop(Visit));
    }

    private async FrameTask AttackLoop(StateVisit visit)
    {
        while (!behaviour.FOV.CanSeePlayer) await Wait.Frame(visit.Token);
        while (behaviour.FOV.CanSeePlayer && !behaviour.PlayerInfo.IsDead)
        {
            behaviour.Animator.PlayAttackCannonThrow();
            // Sight and the player's death are checked only between throws.
            await visit.Seconds(behaviour.AttackPlayerFrequency);
        }

        // If the player is still in view, the loop ended because they are dead.
        if (behaviour.FOV.CanSeePlayer) behaviour.EnterState<FlyingDemonEnemyAIAggressiveIdleState>();
        else behaviour.EnterState<FlyingDemonEnemyAIPatrolState>();
    }
}

/// <summary>Hovers in place, after the player's death.</summary>
public sealed class FlyingDemonEnemyAIAggressiveIdleState : FlyingDemonEnemyAIAbstractState
{
    public override void Enter()
    {
        behaviour.Animator.PlayFlying();
        behaviour.Hover();
        ShootBackWhenHit();
    }
}

using Talvore.Player.Equipment;

namespace Talvore.EnemyAI.State;

/// <summary>The steps of standing and chasing that walking enemies share.</summary>
public static class ChaseSteps
{
    public static void OnArrival(this AbstractWalkingEnemyAIBehaviour enemy, StateVisit visit, Action handler) =>
        visit.Listen(handler, h => enemy.DestinationSetter.OnArrivedToTarget += h, h => enemy.DestinationSetter.OnArrivedToTarget -= h);

    public static void OnPlayerShoot(this AbstractEnemyAIBehaviour enemy, StateVisit visit, Action handler) =>
        visit.Listen(handler, h => enemy.PlayerInfo.OnPlayerShoot += h, h => enemy.PlayerInfo.OnPlayerShoot -= h);

    /// <summary>Stands idle until a hit provokes it.</summary>
    /// <param name="flinch">Plays the hit reaction, for a kind that has one.</param>
    /// <param name="onNoReaction">In place of chasing at once.</param>
    public static void StandUntilHit(
        this AbstractWalkingEnemyAIBehaviour enemy,
        StateVisit visit,
        Action<EnemyBodySide>? flinch = null,
        Action<EquipmentType>? onNoReaction = null)
    {
        enemy.PathAgent.CanMove = false;
        enemy.CommonAnimator.AnimateIdle();
        enemy.TakeHits(visit, enemy.Halting(flinch), enemy.EnterChaseTargetState, onNoReaction ?? (_ => enemy.EnterChaseTargetState()));
    }

    /// <summary>Walks at the player, harder after a while, and attacks on arrival.</summary>
    public static void Chase(this AbstractWalkingEnemyAIBehaviour enemy, StateVisit visit)
    {
        enemy.Chaser.SetTargetToPlayer();
        enemy.CollidersManager.DisableAllColliders();
        enemy.OnArrival(visit, enemy.EnterHitTargetState);
        enemy.Chaser.ResetChase();
        enemy.Chaser.SimpleChase();
        visit.AtExit(enemy.Chaser.ResetChase);
        visit.Run(ChaseLoop(enemy, visit.Token));
    }

    /// <summary>A hit reaction stops the chase, which then goes on at the intense pace.</summary>
    public static void TakeHitsWhileChasing(
        this AbstractWalkingEnemyAIBehaviour enemy,
        StateVisit visit,
        Action<EnemyBodySide>? flinch = null,
        Action<EquipmentType>? onNoReaction = null)
    {
        enemy.TakeHits(visit, Stop, Resume, onNoReaction);

        void Stop(EnemyBodySide side)
        {
            enemy.PathAgent.StopAI();
            flinch?.Invoke(side);
        }

        void Resume()
        {
            enemy.Chaser.ResetChase();
            enemy.Chaser.IntenseChase();
        }
    }

    /// <summary>The start of a hit reaction for an enemy that was not hunting.</summary>
    public static Action<EnemyBodySide> Halting(this AbstractWalkingEnemyAIBehaviour enemy, Action<EnemyBodySide>? flinch) => side =>
    {
        enemy.PathAgent.CanMove = false;
        flinch?.Invoke(side);
    };

    private static async FrameTask ChaseLoop(AbstractWalkingEnemyAIBehaviour enemy, CancellationToken token)
    {
        var waited = 0f;
        do
        {
            // Waiting comes first: until the next frame, having arrived still refers to the target before.
            await Wait.Frame(token);
            if ((waited += Clock.Delta) < enemy.Chaser.IntenseChaseAwaitTimeStageOne) continue;
            waited = 0;
            enemy.Chaser.IntenseChase();
        }
        while (!enemy.DestinationSetter.HasArrived);
        enemy.EnterHitTargetState();
    }
}

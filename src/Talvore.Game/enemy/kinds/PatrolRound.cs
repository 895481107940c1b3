using Talvore.Player.Equipment;

namespace Talvore.EnemyAI.State;

/// <summary>Walking the patrol points, watching and listening, for the kinds that patrol.</summary>
public sealed class PatrolRound
{
    /// <summary>Seconds for which a heard shot waits, in case it is about to hit.</summary>
    private const float awaitForDamageDelay = 0.25f;

    private bool hasGettingDamageFromPlayer;

    /// <param name="onDetectTarget">It has seen, heard or felt the player.</param>
    /// <param name="onNoReaction">In place of detecting the player at once.</param>
    public void Begin(
        AbstractOrdinaryEnemyAIBehaviour enemy,
        StateVisit visit,
        Action onDetectTarget,
        Action<EnemyBodySide> flinch,
        Action<EquipmentType>? onNoReaction = null)
    {
        WalkOn();
        enemy.OnArrival(visit, Rest);
        enemy.OnDamage(visit, (_, _, _, _, _) => hasGettingDamageFromPlayer = true);
        enemy.TakeHits(visit, enemy.Halting(flinch), onDetectTarget, onNoReaction ?? (_ => onDetectTarget()));
        enemy.OnPlayerShoot(visit, Listen);
        enemy.FOV.WatchFor(visit, onDetectTarget);

        void WalkOn()
        {
            enemy.Chaser.SimpleChase();
            enemy.Patrol.UpdateTarget();
        }

        void Rest()
        {
            enemy.CommonAnimator.AnimateIdle();
            enemy.PathAgent.StopAI();
            visit.After(enemy.Patrol.GetAwaitTime(), WalkOn);
        }

        void Listen()
        {
            if (!enemy.Chaser.IsDistanceRecognizableFromPlayer()) return;
            visit.After(awaitForDamageDelay, () =>
            {
                if (!hasGettingDamageFromPlayer) onDetectTarget();
            });
        }
    }
}

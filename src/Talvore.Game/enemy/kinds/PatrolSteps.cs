namespace Talvore.EnemyAI.State;

/// <summary>How a monster keeps watch, and how it leaves without dying.</summary>
public static class PatrolSteps
{
    /// <summary>Seconds between its return to the start and the new patrol.</summary>
    private const float awaitTime = 1;

    /// <summary>The last step of an entry, since a player who is already in sight is detected at once.</summary>
    public static void WatchFor(this EnemyAIFieldOfView sight, StateVisit visit, Action onDetectTarget)
    {
        visit.Listen(onDetectTarget, h => sight.OnDetectTarget += h, h => sight.OnDetectTarget -= h);
        visit.AtExit(sight.StopAndResetFieldOfViewCheck);
        sight.RunFieldOfViewCheck();
    }

    /// <summary>Dissolves, and shows up again where it stood when the level was loaded.</summary>
    public static void VanishToStart(this AbstractOrdinaryEnemyAIBehaviour enemy, StateVisit visit, Action onGone, Action onBack)
    {
        StandHarmless(enemy);
        enemy.Effects.FastFullDissolveEffect(visit.Guard(() =>
        {
            onGone();
            enemy.PathAgent.Transform.Position = enemy.Patrol.InitialPosition;
            visit.After(awaitTime, onBack);
        }));
        visit.AtExit(() =>
        {
            enemy.CharacterController.EnableBound();
            enemy.Effects.ResetDissolveEffect(isForce: true);
        });
    }

    /// <summary>Dissolves for the rest of this visit of the level.</summary>
    public static void VanishForGood(this AbstractOrdinaryEnemyAIBehaviour enemy, StateVisit visit)
    {
        StandHarmless(enemy);
        enemy.Effects.FullDissolveEffect(visit.Guard(enemy.Deactivate));
    }

    private static void StandHarmless(AbstractOrdinaryEnemyAIBehaviour enemy)
    {
        // A pending second stage of the chase would set it running again.
        enemy.Chaser.ResetChase();
        enemy.CollidersManager.DeactivateAllSceneObjects();
        enemy.CharacterController.DisableBound();
        enemy.PathAgent.CanMove = false;
    }
}

namespace Talvore.EnemyAI.State;

public abstract class DeepBossEnemyAIAbstractState : AbstractEnemyAIState<DeepBossEnemyAIBehaviour>
{
    /// <summary>Sends the heads out one by one, each with so many lives.</summary>
    protected void ReleaseFlyingHeads(int lives)
    {
        behaviour.FlyingHeadsAIManager.GroupRevive(lives);
        behaviour.FlyingHeadsAIManager.GroupChase();
    }

    protected void OnAllFlyingHeadsDead(Action handler)
    {
        var heads = behaviour.FlyingHeadsAIManager;
        Visit.Listen(handler, h => heads.OnAllFlyingHeadDead += h, h => heads.OnAllFlyingHeadDead -= h);
    }
}

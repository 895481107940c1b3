namespace Talvore.EnemyAI;

/// <summary>A walking monster that comes in packs and can patrol.</summary>
public abstract class AbstractOrdinaryEnemyAIBehaviour : AbstractWalkingEnemyAIBehaviour
{
    public AvoidanceAgent AvoidanceAgent = null!;
    public EnemyAIPatrol Patrol = null!;
    public EnemyAIFieldOfView FOV = null!;

    public override void GetAllComponents()
    {
        base.GetAllComponents();
        (AvoidanceAgent, Patrol, FOV) = (Part<AvoidanceAgent>(), Part<EnemyAIPatrol>(), Part<EnemyAIFieldOfView>());
    }
}

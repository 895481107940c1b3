/*
 * Ties the Fear enemy's states to their behaviour type.
 */
namespace Talvore.EnemyAI.State;

public abstract class FearEnemyAIAbstractState : AbstractEnemyAIState<FearEnemyAIBehaviour>;

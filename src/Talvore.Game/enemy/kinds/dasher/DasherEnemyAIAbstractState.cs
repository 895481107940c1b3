/*
 * Ties the shared state base to DasherEnemyAIBehaviour, whose EnterState<T> accepts only these
 * states.
 */
using Talvore.EnemyAI.State;

namespace Talvore.EnemyAI;

public abstract class DasherEnemyAIAbstractState : AbstractEnemyAIState<DasherEnemyAIBehaviour>;

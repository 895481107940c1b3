/*
 * Fixes the behaviour type, so jumper states reach its members without casts.
 */
using Talvore.EnemyAI.State;

namespace Talvore.EnemyAI;

public abstract class JumperEnemyAIAbstractState : AbstractEnemyAIState<JumperEnemyAIBehaviour>;

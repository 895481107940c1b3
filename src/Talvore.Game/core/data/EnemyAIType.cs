/*
 * Names the kinds of monster, which EnemyAIProps uses as keys for starting health; a kind without
 * an entry there makes GetHeath throw.
 */
namespace Talvore.DataAssets.Composition;

public enum EnemyAIType
{
    Creature_Small,
    Creature_Simple,
    Fear_Small,
    Fear_Medium,
    Fear_Big,
    Monster,
    Radioactive,
    Parasite,
    Mantis,
    Jumper,
    Dasher,
    FlyingDemon_Simple,
    FlyingDemon_Big,
    FlyingHead,
    Boss_Deep,
    Boss_Devil,
    Boss_Father,
}

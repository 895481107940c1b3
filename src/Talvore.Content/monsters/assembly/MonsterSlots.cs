/*
 * Fill picks the states for a monster's kind and role and writes them into its behaviour. One
 * method per kind maps the role to a set of slots, or to null where the kind cannot play that
 * role, which Fill turns into an exception. The walking patroller of the dynamic kind is the
 * exception, as its behaviour prepares itself.
 */
using Talvore.EnemyAI;
using Talvore.EnemyAI.State;
using Talvore.StateMachine;

namespace Talvore.Content;

/// <summary>The states that make a role, for each kind that can play it.</summary>
internal static class MonsterSlots
{
    /// <summary>
    /// Call it after SelfType is set, because the error message names the type.
    /// </summary>
    public static void Fill(AbstractEnemyAIBehaviour enemy, MonsterRole role)
    {
        // Must come before the switch: Dynamic has no entry for a patroller, so this role would
        // otherwise be refused.
        if (enemy is DynamicEnemyAIBehaviour patroller && role == MonsterRole.Patroller)
        {
            patroller.PreparePatrolBehaviour();
            return;
        }

        // Any behaviour that is not one of the four walkers is treated as a demon. A null from any
        // of these methods means that the pairing is not allowed, and stops the build with a
        // ContentException.
        var slots = enemy switch
        {
            DynamicEnemyAIBehaviour => Dynamic(role),
            FearEnemyAIBehaviour => Fear(role),
            DasherEnemyAIBehaviour => Dasher(role),
            JumperEnemyAIBehaviour => Jumper(role),
            _ => Demon(role),
        } ?? throw new ContentException($"A {enemy.SelfType} cannot be placed as {role}.");

        (enemy.initialState, enemy.onEnterMySpaceState, enemy.onPreventMove) = slots;
        // The flag follows from the slots, so it cannot disagree with the state. Only a patroller
        // of the fear kind fills that slot.
        enemy.hasPreventMoveState = slots.Stopped is not null;
        (enemy as FlyingDemonBehaviour)?.afterAppearState =
            role == MonsterRole.Patroller ? new FlyingDemonEnemyAIPatrolState() : new FlyingDemonEnemyAIPatrolAndShootState();
    }

    /// <summary>
    /// The states are created anew on each call, so no two monsters share one. A scare is refused
    /// here.
    /// </summary>
    private static Slots? Dynamic(MonsterRole role) => role switch
    {
        MonsterRole.Sleeper or MonsterRole.ArenaUnit =>
            new(new DynamicEnemyAIDisabledAndNonVisibleState(), new DynamicEnemyAIAppearAndEnterChaseTargetState()),
        MonsterRole.Summoned =>
            new(new DynamicEnemyAIDisabledAndNonVisibleState(), new DynamicEnemyAIResetAppearAndEnterChaseTargetState()),
        MonsterRole.Lurker => new(new DynamicEnemyAIAggressiveIdleState(), new DynamicEnemyAIChaseTargetState()),
        MonsterRole.Runaway => new(new DynamicEnemyAIAggressiveIdleState(), new DynamicEnemyAISeePlayerAndRunawayState()),
        _ => null,
    };

    /// <summary>
    /// The only kind that can play a scare, and the only one with a state for being stopped. It
    /// cannot be summoned or run away.
    /// </summary>
    private static Slots? Fear(MonsterRole role) => role switch
    {
        MonsterRole.Sleeper or MonsterRole.ArenaUnit =>
            new(new FearEnemyAIDisabledAndNonVisibleState(), new FearEnemyAIAppearAndEnterChaseTargetState()),
        MonsterRole.Lurker => new(new FearEnemyAIAggressiveIdleState(), new FearEnemyAIChaseTargetState()),
        MonsterRole.Patroller =>
            new(new FearEnemyAIDisabledState(), new FearEnemyAIPatrolState(), new FearEnemyAIDisappearAndTransferToPatrol()),
        MonsterRole.Scare => new(new FearEnemyAIDisabledAndNonVisibleState(), new FearEnemyAIGoToTargetAndDisappearState()),
        _ => null,
    };

    /// <summary>
    /// Patrollers, runaways and scares are refused. A summoned dasher differs from a sleeper only
    /// in the state that it wakes into, which resets it first.
    /// </summary>
    private static Slots? Dasher(MonsterRole role) => role switch
    {
        MonsterRole.Sleeper or MonsterRole.ArenaUnit =>
            new(new DasherEnemyAIDisabledAndNonVisibleState(), new DasherEnemyAIAppearAndEnterChaseTargetState()),
        MonsterRole.Summoned => new(new DasherEnemyAIDisabledAndNonVisibleState(), new DasherEnemyAIResetAppearAndEnterChaseTargetState()),
        MonsterRole.Lurker => new(new DasherEnemyAIAggressiveIdleState(), new DasherEnemyAIChaseTargetState()),
        _ => null,
    };

    /// <summary>
    /// Accepts the same roles as the dasher, with the jumper's own states.
    /// </summary>
    private static Slots? Jumper(MonsterRole role) => role switch
    {
        MonsterRole.Sleeper or MonsterRole.ArenaUnit =>
            new(new JumperEnemyAIDisabledAndNonVisibleState(), new JumperEnemyAIAppearAndEnterChaseTargetState()),
        MonsterRole.Summoned => new(new JumperEnemyAIDisabledAndNonVisibleState(), new JumperEnemyAIResetAppearAndEnterChaseTargetState()),
        MonsterRole.Lurker => new(new JumperEnemyAIAggressiveIdleState(), new JumperEnemyAIChaseTargetState()),
        _ => null,
    };

    /// <summary>
    /// Sleepers and patrollers get the same slots here. What tells them apart is afterAppearState,
    /// set in Fill: a patroller goes on to patrol, the others to patrol and shoot. Runaways and
    /// scares are refused.
    /// </summary>
    private static Slots? Demon(MonsterRole role) => role switch
    {
        MonsterRole.Sleeper or MonsterRole.ArenaUnit or MonsterRole.Patroller =>
            new(new FlyingDemonEnemyAIDisabledNonVisibleState(), new FlyingDemonEnemyAIAppearAndFlyState()),
        MonsterRole.Summoned => new(new FlyingDemonEnemyAIDisabledNonVisibleState(), new FlyingDemonEnemyAIResetAndEnterAppearState()),
        MonsterRole.Lurker => new(new FlyingDemonEnemyAIPatrolState(), new FlyingDemonEnemyAIPatrolAndShootState()),
        _ => null,
    };

    /// <summary>
    /// Initial is the state it starts in, Woken the one entered when its space is entered, and
    /// Stopped the one for when its movement is prevented. A null Stopped means that there is no
    /// such state.
    /// </summary>
    private sealed record Slots(IGameState Initial, IGameState Woken, IGameState? Stopped = null);
}

/*
 * Checks monsters in two ways that share the table rules. OfType builds one monster of a type by
 * itself and compares the clips and events listed by ClipsOf with its body, then runs Tables.
 * InLevel takes the monsters already placed in a built level and runs Slots, Tables and Place on
 * each, since states, routes and footing depend on the placement. All results are lazy sequences
 * of sentences, and the caller adds the type or level name in front.
 */
using Talvore.DataAssets;
using Talvore.DataAssets.Composition;
using Talvore.EnemyAI;
using Talvore.EnemyAI.State;
using Talvore.Player.Equipment;
using Talvore.StateMachine;
using Talvore.Tools;
using static Talvore.EnemyAI.EnemyAIAnimator;

namespace Talvore.Workbench;

/// <summary>What a monster's code takes for granted of its body, its tables and its place. One sentence for each breach.</summary>
public static class MonsterRules
{
    /// <summary>How far from the walk mesh a monster's feet may be put.</summary>
    private const float NearEnough = 0.5f;

    /// <summary>
    /// Tables asks for a hit preset for each of these, so a gun added here must get an entry in the
    /// preset table of every monster that Tables examines.
    /// </summary>
    private static readonly EquipmentType[] Guns =
        [EquipmentType.M1911, EquipmentType.AKM, EquipmentType.R870, EquipmentType.HuntingRifle, EquipmentType.Revolver, EquipmentType.Double];

    /// <summary>
    /// An iterator: the monster is not built until the result is enumerated, which therefore has to
    /// happen while the engine is up.
    /// </summary>
    public static IEnumerable<string> OfType(EnemyAIType type)
    {
        var (body, enemy) = (MonsterBodies.Of(type), new MonsterPlan(type).Build().FindBelow<AbstractEnemyAIBehaviour>()!);
        foreach (var (name, events) in ClipsOf(enemy))
        {
            if (body.FindClip(name) is not { } clip)
            {
                // Without the clip there are no events or reach to examine, so one sentence covers
                // it and the next clip follows.
                yield return $"it has no clip '{name}'.";
                continue;
            }

            foreach (var missing in events.Except(clip.Events.Select(each => each.Name))) yield return $"its clip '{name}' has no event '{missing}'.";
            // The monster halts at its stop distance, so a blow has to reach at least 0.15 beyond
            // that. With a stop distance of 1.5, a reach of 1.6 is a breach and one of 1.7 passes.
            if (MonsterController.IsAttack(clip) && StrikingLimb.ReachOf(body, clip) < enemy.SceneObject.Get<PathAgent>().StopDistance + 0.15f)
                yield return $"its attack '{name}' does not reach a player who stands before it.";
        }

        foreach (var fault in Tables(enemy)) yield return fault;
    }

    /// <summary>
    /// The walk mesh comes from the level's own surface, so positions and routes are judged against
    /// the level in which the monster stands.
    /// </summary>
    public static IEnumerable<string> InLevel(LevelPlan level) =>
        from enemy in level.SceneObject.AllBelow<AbstractEnemyAIBehaviour>()
        from fault in Slots(enemy).Concat(Tables(enemy)).Concat(Place(enemy, level.SceneObject.Get<WalkSurface>().Mesh))
        select $"'{enemy.SceneObject.Path}': {fault}";

    /// <summary>
    /// Trigger names serve as clip names here: OfType looks each one up in the body as it stands.
    /// The events beside a name are the fewest that the clip must carry, and further ones do no
    /// harm.
    /// </summary>
    private static (string Name, string[] Events)[] ClipsOf(AbstractEnemyAIBehaviour enemy)
    {
        string[] blow = [OnAttackDisableEvent, OnAttackFinishEvent];
        // A lunge and a leap carry the events of a plain blow as well as their own.
        string[] lunge = [.. blow, DasherEnemyAIAnimator.OnAttackMoveEvent, DasherEnemyAIAnimator.OnAttackStopEvent];
        string[] leap = [.. blow, JumperEnemyAIAnimator.OnGoToPlayerStartEvent, JumperEnemyAIAnimator.OnGoToPlayerEndEvent];
        (string, string[])[] gaits = [(IdleTrigger, []), (WalkTrigger, []), (RunTrigger, [])];
        (string, string[])[] flinches = [(GetHitLeftTrigger, []), (GetHitRightTrigger, []), (RageTrigger, [])];
        // Any kind without an arm of its own falls to the last one and is held to the flying
        // demon's clips, so a new kind of monster needs its arm above that.
        return enemy switch
        {
            DynamicEnemyAIBehaviour =>
                [.. gaits, .. flinches, (Attack_1_Trigger, blow), (Attack_2_Trigger, blow), (Attack_3_Trigger, blow), (MonsterClips.GetUp, [])],
            DasherEnemyAIBehaviour =>
                [.. gaits, (Attack_1_Trigger, lunge), (Attack_2_Trigger, lunge), (Attack_3_Trigger, lunge), (PrepareAttackTrigger, [])],
            JumperEnemyAIBehaviour =>
                [.. gaits, (Attack_1_Trigger, blow), (Attack_2_Trigger, leap), (Attack_3_Trigger, leap), (PrepareAttackTrigger, [])],
            FearEnemyAIBehaviour =>
            [
                .. gaits, .. flinches,
                (FearEnemyAIAnimator.AttackLeftHandSingleTrigger, [.. blow, OnAttack_1_EnableEvent]),
                (FearEnemyAIAnimator.AttackRightHandSingleTrigger, [.. blow, OnAttack_2_EnableEvent]),
                (FearEnemyAIAnimator.AttackBothHandsComboTrigger, blow),
                (DeadTrigger, []), (FearEnemyAIAnimator.DeadSimpleTrigger, []), (FearEnemyAIAnimator.DeadFromShotGunTrigger, []),
            ],
            _ =>
            [
                (FlyingDemonEnemyAIAnimator.FlyingName, []), (FlyingDemonEnemyAIAnimator.FlyingUpName, []), (DeadTrigger, []),
                (FlyingDemonEnemyAIAnimator.AttackCannonThrowName,
                    [FlyingDemonEnemyAIAnimator.OnCannonAttackStartEvent, FlyingDemonEnemyAIAnimator.OnCannonAttackEndEvent]),
            ],
        };
    }

    /// <summary>
    /// Looks for the keys that states and behaviours use in the monster's tables, and reports each
    /// absent one. Kinds that are neither ordinary nor flying demons have no such demands and yield
    /// nothing.
    /// </summary>
    private static IEnumerable<string> Tables(AbstractEnemyAIBehaviour enemy)
    {
        if (enemy is not (AbstractOrdinaryEnemyAIBehaviour or FlyingDemonBehaviour)) return [];
        (string[] Sounds, string[] Distances) needs = enemy switch
        {
            DasherEnemyAIBehaviour => (
                [DasherEnemyAIChaseTargetState.dashSound, DasherEnemyAIHitTargetState.quickRageSound],
                [DasherEnemyAIChaseTargetState.notForDashDistance]),
            JumperEnemyAIBehaviour => ([], [JumperEnemyAIHitTargetState.closeDistance]),
            FlyingDemonBehaviour demon => ([demon.appearAudio, FlyingDemonEnemyAIDeadState.dieAudio], []),
            _ => ([], []),
        };
        // A monster that does not walk has no chaser, so an empty table stands in. The flying
        // demon asks for no distances, so that raises no fault.
        var distances = (enemy as AbstractWalkingEnemyAIBehaviour)?.Chaser.anyDistanceFromPlayerKVP ?? [];
        return
        [
            .. Missing("sound", needs.Sounds, enemy.Audio.audioKVP),
            .. Missing("named distance", needs.Distances, distances),
            .. Missing("hit preset", Guns, enemy.CommonAnimator.getHitAnimationPresetKVP),
            .. Missing("hit points for", [enemy.SelfType], EnemyAIProps.ImmutableValue.enemyAIHealthKVP),
        ];
    }

    /// <summary>
    /// Except also drops repeated keys, so each absent key is named once, for example "it has no
    /// hit preset 'Revolver'."
    /// </summary>
    private static IEnumerable<string> Missing<TKey, TValue>(string what, TKey[] keys, SerializableDictionary<TKey, TValue> table)
        where TKey : notnull => keys.Except(table.dictionary.Keys).Select(key => $"it has no {what} '{key}'.");

    /// <summary>
    /// Looks at the states assigned to the monster's slots. The slots for leaving its space and for
    /// being kept from moving count only when the matching flag is set, and the one after appearing
    /// only for a flying demon.
    /// </summary>
    private static IEnumerable<string> Slots(AbstractEnemyAIBehaviour enemy)
    {
        (string Name, bool IsUsed, IGameState? State)[] slots =
        [
            (nameof(enemy.initialState), true, enemy.initialState),
            (nameof(enemy.onEnterMySpaceState), true, enemy.onEnterMySpaceState),
            (nameof(enemy.onExitMySpace), enemy.hasExitMySpaceState, enemy.onExitMySpace),
            (nameof(enemy.onPreventMove), enemy.hasPreventMoveState, enemy.onPreventMove),
            (nameof(FlyingDemonBehaviour.afterAppearState), enemy is FlyingDemonBehaviour, (enemy as FlyingDemonBehaviour)?.afterAppearState),
        ];
        // The interface is closed over the monster's runtime type, so a state written for another
        // kind is refused. Null is an instance of nothing, so a used slot left empty is reported
        // too.
        var ownStates = typeof(IStateWithBehavior<>).MakeGenericType(enemy.GetType());
        return slots.Where(slot => slot.IsUsed && !ownStates.IsInstanceOfType(slot.State))
            .Select(slot => $"its slot '{slot.Name}' holds no state of its kind.");
    }

    /// <summary>
    /// Compares where the monster stands, and the route given to it, with the walk mesh. A flying
    /// demon is asked only for enough waypoints, as the rules after that are for ordinary walkers.
    /// </summary>
    private static IEnumerable<string> Place(AbstractEnemyAIBehaviour enemy, WalkMesh mesh)
    {
        if (enemy is FlyingDemonBehaviour { Movement: var flight } && Points(flight.waypointParent).Length < flight.FewestWaypoints)
            yield return "its path is too short.";
        if (enemy is not AbstractOrdinaryEnemyAIBehaviour walker) yield break;
        if (!mesh.TryNearest(enemy.Transform.Position, out _, NearEnough)) yield return "it stands off the walkable area.";

        var (route, path) = (Points(walker.Patrol.patrolParent), new WalkPath());
        // Only these states need a route to exist. The rules on spacing and reachability below
        // hold for any route that is there, whether or not one of these states is set.
        var followsRoute = enemy.onEnterMySpaceState is DynamicEnemyAIPatrolState or FearEnemyAIPatrolState or DynamicEnemyAISeePlayerAndRunawayState;
        if (followsRoute && route.Length == 0) yield return "it has no route.";

        // It counts as arrived some way before a point; if that holds for the next one too, no new arrival is reported and it stalls.
        var fewestMetres = 2 * walker.DestinationSetter.ArrivalDistance;
        // Looks at neighbouring points only. With an arrival distance of 1, two different points
        // 1.5 apart are a breach, while the same point twice in a row is let through.
        if (route.Zip(route.Skip(1)).Any(leg => leg.First != leg.Second && (leg.First - leg.Second).Flat().Length() < fewestMetres))
            yield return $"two points of its route are less than {fewestMetres:0.#} m apart.";
        // Finding a path is not enough: its last corner must also lie within NearEnough of the
        // point. The corners are read only after a search that succeeded, and the one path object
        // is reused for each point.
        foreach (var point in route.Distinct())
            if (!path.Search(mesh, enemy.Transform.Position, point) || path.Corners[^1].DistanceTo(point) > NearEnough)
                yield return $"no way leads to {point:0.#} on its route.";
    }

    private static Vector3[] Points(Transform parent) => [.. EnemyAI.PatrolPoint.Under(parent).Select(point => point.Target.Position)];
}

using Talvore.EnemyAI;
using Talvore.EnemyAI.State;

namespace Talvore.Workbench;

/// <summary>Something that the autopilot has to shoot, as a player would see it.</summary>
public abstract class Foe
{
    /// <summary>Awake, alive, and meaning harm.</summary>
    public abstract bool IsThreat { get; }

    public abstract Vector3 Feet { get; }

    /// <summary>Where a bullet should go.</summary>
    public abstract Vector3 Heart { get; }

    /// <summary>Whether shooting at it does any good just now.</summary>
    public virtual bool IsOpen => true;

    /// <summary>Metres to keep from it.</summary>
    public virtual float Reach => 4.5f;

    /// <summary>Whether it may be left where it cannot be got at, as a boss, whom the way on waits for, may not.</summary>
    public virtual bool MayBeLeft => true;

    /// <summary>It is chosen as if it were so many metres nearer.</summary>
    public virtual float Urgency => 0;

    /// <summary>Whether this is the moment to jump over what it has sent.</summary>
    public virtual bool CallsForJump(Vector3 feet) => false;

    /// <summary>How bad it is to stand there, beyond being near it: 0 is harmless, 1 is as bad as its claws.</summary>
    public virtual float DangerAt(Vector3 feet) => 0;

    public static List<Foe> AllIn(SceneObject level) => [.. level.AllBelow<Component>().Select(Of).OfType<Foe>()];

    private static Foe? Of(Component component) => component switch
    {
        DevilBossEnemyAIBehaviour devil => new DevilFoe(devil),
        FatherBossEnemyAIBehaviour father => new FatherFoe(father),
        DeepBossEnemyAIBehaviour deep => new DeepBossFoe(deep),
        FlyingHeadAIBehaviour head => new FlyingHeadFoe(head),
        AbstractEnemyAIBehaviour enemy => new MonsterFoe(enemy),
        _ => null,
    };
}

public class MonsterFoe(AbstractEnemyAIBehaviour enemy) : Foe
{
    private readonly Collider chest = enemy.BodyPartsManager.enemyAIBodyParts
        .Where(part => part.SelfBodyType == EnemyBodyType.Spine).MaxBy(part => part.Transform.Position.Y)!.SelfCollider;

    public override bool IsThreat => enemy.IsRunning && !enemy.Actions.IsDead && !enemy.Health.IsDead && chest.IsRunning && enemy.CurrentState != enemy.initialState
        && enemy.CurrentState is not (DynamicEnemyAISeePlayerAndRunawayState or FearEnemyAIGoToTargetAndDisappearState);

    public override Vector3 Feet => enemy.Actions.Transform.Position;
    public override Vector3 Heart => chest.Bounds.Center;

    public override string ToString() => $"{enemy.Actions.SceneObject.Name} at {Feet:0.#} in {enemy.CurrentState?.GetType().Name}, health {enemy.Health.HealthPoint}";
}

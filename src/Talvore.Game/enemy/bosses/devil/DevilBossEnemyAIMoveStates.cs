/*
 * Moves the boss on foot between his attacks. The approach heads for the player and ends on
 * arrival or after 1 to 1.5 seconds, whichever is first. Stepping back and manoeuvring share the
 * footwork state, whose Enter prepares movement and its clean-up, then runs the Move of the
 * derived state. Each of these moves ends by going back to the thinking state.
 */
using static Talvore.EnemyAI.EnemyAIDirectionType;
using static Talvore.Tools.RandomPossibilities;

namespace Talvore.EnemyAI.State;

/// <summary>Walks at the player for a short while.</summary>
public sealed class DevilBossEnemyAIApproachTargetState : DevilBossEnemyAIAbstractState
{
    private static readonly Vector2 approachDoneDuration = new(1, 1.5f);

    public override void Enter()
    {
        behaviour.CollidersManager.DisableAllColliders();
        behaviour.TakeHitsWhileChasing(Visit, behaviour.Animator.AnimateGetHit);
        behaviour.OnArrival(Visit, Think);
        behaviour.Chaser.SetTargetToPlayer();
        behaviour.Chaser.ResetChase();
        behaviour.Chaser.SimpleChase();
        // The chase is cleared however the state ends, be it by arrival, by time or by a hit.
        Visit.AtExit(behaviour.Chaser.ResetChase);
        Visit.After(Dice.Shared.Range(approachDoneDuration.X, approachDoneDuration.Y), Think);
    }
}

/// <summary>Moves towards his own direction markers while he keeps facing the player, which he goes on doing afterwards.</summary>
public abstract class DevilBossEnemyAIFootworkState : DevilBossEnemyAIAbstractState
{
    public const float runSpeed = 5, walkSpeed = 3.8f;

    public override void Enter()
    {
        behaviour.PathAgent.CanMove = true;
        ShrugOffHits();
        Visit.AtExit(() => behaviour.PathAgent.CanMove = false);
        // MoveToDirection takes turning away from the path agent, so it is given back on leaving.
        // Otherwise the agent could not turn him in later states.
        Visit.AtExit(behaviour.PathAgent.EnableRotation);
        // Comes last, so that hits are handled and the clean-up is registered before the first
        // step.
        Visit.Run(Move());
    }

    /// <summary>
    /// An implementation has to finish with Think, since Enter sets no time limit and nothing else
    /// here leads to the next move.
    /// </summary>
    protected abstract FrameTask Move();

    protected void RunTo(EnemyAIDirectionType direction) => MoveToDirection(runSpeed, EnemyAISpeed.Normal, direction);

    protected void WalkTo(EnemyAIDirectionType direction) => MoveToDirection(walkSpeed, EnemyAISpeed.Faster, direction);

    private void MoveToDirection(float speed, EnemyAISpeed tier, EnemyAIDirectionType direction)
    {
        // The clip depends on the direction alone, and the far and front markers of a side share
        // one. Front has no case of its own: WalkTo(Front) takes the last one and plays the
        // forward walk at 3.8.
        var trigger = direction switch
        {
            LeftFar or LeftFront => EnemyAIAnimator.RunLeftTrigger,
            RightFar or RightFront => EnemyAIAnimator.RunRightTrigger,
            Back => EnemyAIAnimator.WalkBackTrigger,
            _ => EnemyAIAnimator.WalkTrigger,
        };
        behaviour.Chaser.SetTarget(behaviour.Directions.GetDirection(direction));
        // Stops the agent from turning him along his path, which would work against FacePlayer on
        // the next line.
        behaviour.PathAgent.DisableRotation();
        FacePlayer();
        behaviour.Chaser.ChaseWithParam(speed, trigger, tier, EnemyAIAnimator.RunSpeedParam);
    }
}

public sealed class DevilBossEnemyAIGoBackState : DevilBossEnemyAIFootworkState
{
    private static readonly Vector2 goBackDoneTime = new(1, 2);

    protected override async FrameTask Move()
    {
        WalkTo(Back);
        await Between(goBackDoneTime);
        Think();
    }
}

/// <summary>A run to one side, perhaps another back, and perhaps a last step towards the player or away.</summary>
public sealed class DevilBossEnemyAIManeuverState : DevilBossEnemyAIFootworkState
{
    private static readonly Vector2 afterFirstLeftRightManeuver = new(1, 2);
    private static readonly Vector2 afterSecondButSuccessLeftRightManeuver = new(0.5f, 2);
    private static readonly Vector2 afterSecondButSuccessBackFrontManeuver = new(0.5f, 1);

    /// <summary>
    /// The two later legs are rolled for separately, each at one chance in four. Both follow in
    /// about 1 of 16 manoeuvres, and neither in about 9 of 16. The first run alone takes 1 to 2
    /// seconds; with both extra legs the whole takes 2 to 5.
    /// </summary>
    protected override async FrameTask Move()
    {
        // The second side is the opposite of the first, so a second run takes him back across.
        var (first, second) = IsLessThanFiftyPercent() ? (LeftFront, RightFront) : (RightFront, LeftFront);
        RunTo(first);
        await Between(afterFirstLeftRightManeuver);
        if (IsLessThanTwentyFivePercent())
        {
            RunTo(second);
            await Between(afterSecondButSuccessLeftRightManeuver);
        }
        if (IsLessThanTwentyFivePercent())
        {
            WalkTo(IsLessThanNinetyPercent() ? Front : Back);
            await Between(afterSecondButSuccessBackFrontManeuver);
        }
        Think();
    }
}

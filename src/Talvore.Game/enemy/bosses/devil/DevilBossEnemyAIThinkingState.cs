/*
 * Chooses the boss's next move, and is where his moves return when they end. Enter deals with his
 * own death and the player's first; otherwise Decide waits a moment, asks the chaser which
 * distance fits and rolls within that range. The counters on the behaviour steer him away from a
 * move repeated to its limit. Asking about a limit through the two Tires methods can also reset
 * the count, so they are called only where the answer is acted on.
 */
using static Talvore.Tools.RandomPossibilities;

namespace Talvore.EnemyAI.State;

/// <summary>
/// A breath between two moves. The next is chosen by how far off the player is, by chance, and by what he has done too often.
/// </summary>
public sealed class DevilBossEnemyAIThinkingState : DevilBossEnemyAIAbstractState
{
    public const string toFarDistance = "ToFar";
    public const string fireBallDistance = "FireBall";
    public const string fireWaveDistance = "FireWave";
    public const string chaseChanceDistance = "ChaseChance";

    private static readonly Vector2 thinkingTime = new(0.1f, 0.25f);

    public override void Enter()
    {
        ShrugOffHits();
        if (behaviour.Health.IsDead) behaviour.EnterDeadState();
        else if (behaviour.PlayerInfo.IsDead) behaviour.EnterAggressiveIdleState();
        else Visit.Run(Decide());
    }

    private async FrameTask Decide()
    {
        Stand();
        await Between(thinkingTime);
        // No fitting distance counts as too far. A name other than these four gives null, and then
        // no state is entered.
        DevilBossEnemyAIAbstractState? next = (behaviour.Chaser.GetClosestAcceptableDistanceName() ?? toFarDistance) switch
        {
            toFarDistance => FromAfar(),
            fireBallDistance => InFireBallRange(),
            fireWaveDistance => InFireWaveRange(),
            chaseChanceDistance => CloseUp(),
            _ => null,
        };
        if (next is not null) behaviour.SetState(next);
    }

    /// <summary>
    /// The limit is asked only when the first roll fails, so nine times in ten the count is left
    /// alone and he approaches.
    /// </summary>
    private DevilBossEnemyAIAbstractState FromAfar() => IsLessThanNinetyPercent() || TiresOfFireBalls()
        ? new DevilBossEnemyAIApproachTargetState()
        : new DevilBossEnemyAISendFireBallState();

    /// <summary>
    /// With repeats left, the fire ball comes in 75% of cases, the approach in 0.25 × 0.75, about
    /// 19%, and the manoeuvre in the remaining 6%. At the limit the manoeuvre takes the fire ball's
    /// share.
    /// </summary>
    private DevilBossEnemyAIAbstractState InFireBallRange()
    {
        if (IsLessThanSeventyFivePercent())
            return TiresOfFireBalls() ? new DevilBossEnemyAIManeuverState() : new DevilBossEnemyAISendFireBallState();
        return IsLessThanSeventyFivePercent() ? new DevilBossEnemyAIApproachTargetState() : new DevilBossEnemyAIManeuverState();
    }

    /// <summary>
    /// Nine times in ten this is the wave, or its substitute at the limit. Of the remaining tenth,
    /// a tenth again, 1% of all, is a step back, and the other 9% a chase or a manoeuvre.
    /// </summary>
    private DevilBossEnemyAIAbstractState InFireWaveRange()
    {
        if (!IsLessThanNinetyPercent())
        {
            if (IsLessThanTenPercent()) return new DevilBossEnemyAIGoBackState();
            return TiresOfChasing() ? new DevilBossEnemyAIManeuverState() : new DevilBossEnemyAIChaseTargetState();
        }
        if (behaviour.NoFireWaveRepeatLimit())
        {
            behaviour.ResetFireWaveCount();
            return IsLessThanFiftyPercent() ? new DevilBossEnemyAISendFireBallState() : new DevilBossEnemyAIManeuverState();
        }
        // A wave breaks the run of fire balls, so their count starts afresh.
        behaviour.ResetFireBallCount();
        return new DevilBossEnemyAISendFireWaveState();
    }

    private DevilBossEnemyAIAbstractState CloseUp() =>
        TiresOfChasing() ? new DevilBossEnemyAIGoBackState() : new DevilBossEnemyAIChaseTargetState();

    /// <summary>True at the limit, which also starts the count afresh.</summary>
    private bool TiresOfFireBalls()
    {
        // With a limit of 2, two fire balls raise the count to 2. The next call returns true and
        // sets it to 0, which allows two more.
        if (!behaviour.NoFireBallRepeatLimit()) return false;
        behaviour.ResetFireBallCount();
        return true;
    }

    /// <inheritdoc cref="TiresOfFireBalls"/>
    private bool TiresOfChasing()
    {
        if (!behaviour.NoChaseTargetRepeatLimit()) return false;
        behaviour.ResetChaseTargetCount();
        return true;
    }
}

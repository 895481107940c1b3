/*
 * Judges the devil's fight for whoever faces him: when to shoot, when to jump, and how dangerous a
 * spot is. The constructor measures the candle ring and subscribes to the wave and the ball, whose
 * handlers note the time and place of each launch; the later questions are answered from those
 * notes.
 */
using Talvore.Content;
using Talvore.EnemyAI;
using Talvore.EnemyAI.State;

namespace Talvore.Workbench;

/// <summary>Steps out of the fire ball's way, jumps the wave, and keeps off the candles.</summary>
public sealed class DevilFoe : MonsterFoe
{
    private const float BallWidth = 1.5f, CandleWidth = 1.7f, ClawLength = 4.5f, DangerPerMetreOut = 0.5f;

    /// <summary>Seconds before the wave arrives between which a jump clears it.</summary>
    private const float EarliestJump = 0.36f, LatestJump = 0.2f;

    private readonly DevilBossEnemyAIBehaviour devil;
    private readonly DevilCandle[] candles;
    private readonly Vector3 middle;
    private readonly float ringRadius;
    /// <summary>
    /// Until a first wave is sent, this puts the front immeasurably far past the player, so no jump
    /// is called for.
    /// </summary>
    private double waveSentAt = double.MinValue;
    private Vector3 ballFrom;

    public DevilFoe(DevilBossEnemyAIBehaviour devil) : base(devil)
    {
        (this.devil, candles) = (devil, [.. devil.fightingEnvironment.AllBelow<DevilCandle>()]);
        // Needs at least one candle. The first alone gives the radius, so the ring is taken to be
        // even.
        middle = candles.Aggregate(Vector3.Zero, (sum, candle) => sum + candle.Transform.Position) / candles.Length;
        ringRadius = middle.DistanceTo(candles[0].Transform.Position);
        devil.FireWave.OnSend += () => waveSentAt = Clock.Time;
        devil.FireBall.OnSend += () => ballFrom = devil.FireBall.Transform.Position;
    }

    /// <summary>It holds its fire while there is something to get away from.</summary>
    public override bool IsOpen => devil.CurrentState is not (DevilBossEnemyAIAppearState or DevilBossEnemyAIHitTargetState)
        && !devil.FireWave.fireWave.IsPlaying && !devil.FireBall.selfCollider.Enabled;

    public override float Reach => 8;
    public override bool MayBeLeft => false;

    public override bool CallsForJump(Vector3 feet)
    {
        // The front is a radius growing from the wave's origin. With 0.3 seconds left a jump is
        // due; at 0.4 it is too early, at 0.2 too late.
        var front = Hellfire.WaveStart + Hellfire.WaveSpeed * (Clock.Time - waveSentAt);
        var secondsLeft = (feet.DistanceTo(devil.FireWave.Transform.Position) - front) / Hellfire.WaveSpeed;
        return secondsLeft is > LatestJump and < EarliestJump;
    }

    /// <summary>
    /// Adds up separate dangers. The first begins 2.55 inside the ring (1.7 * 1.5), so a spot on
    /// the ring itself already scores about 1.28.
    /// </summary>
    public override float DangerAt(Vector3 feet)
    {
        if (!IsThreat) return 0;

        // Outside the ring one is soon cornered.
        var danger = MathF.Max(feet.DistanceTo(middle) - ringRadius + CandleWidth * 1.5f, 0) * DangerPerMetreOut;
        foreach (var candle in candles)
        {
            if (candle.IsRunning) danger += Maths.Fraction(CandleWidth, CandleWidth / 2, candle.Transform.Position.DistanceTo(feet)) * 0.9f;
        }

        if (devil.CurrentState is DevilBossEnemyAIChaseTargetState or DevilBossEnemyAIHitTargetState)
            danger += 2 * Maths.Fraction(ClawLength + 2, 0, Feet.DistanceTo(feet));
        if (!devil.FireBall.selfCollider.Enabled) return danger;

        var ball = devil.FireBall.Transform.Position;
        // The flight line runs from the launch point to the ball, heights ignored. Spots behind
        // the ball add nothing; ahead, only the sideways distance from that line counts.
        var (flight, offset) = ((ball - ballFrom).Flat().Unit(), (feet - ball).Flat());
        return Vector3.Dot(offset, flight) < 0 ? danger : danger + 1.5f * Maths.Fraction(BallWidth, 0, offset.AlongPlane(flight).Length());
    }
}

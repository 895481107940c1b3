namespace Talvore.EnemyAI;

/// <summary>A path follower with speed tiers, which are multiples of the speed that it was created with.</summary>
public sealed class PathAgent : PathFollower
{
    public float InitialSpeed { get; private set; }
    public float FasterSpeed => InitialSpeed * 1.5f;
    public float MuchFasterSpeed => InitialSpeed * 2;
    public float SuperFasterSpeed => InitialSpeed * 2.5f;
    public float UltraFasterSpeed => InitialSpeed * 3.7f;

    public void MoveAI(EnemyAISpeed tier)
    {
        CanMove = true;
        MaxSpeed = tier switch
        {
            EnemyAISpeed.Normal => InitialSpeed,
            EnemyAISpeed.Faster => FasterSpeed,
            EnemyAISpeed.MuchFaster => MuchFasterSpeed,
            EnemyAISpeed.SuperFast => SuperFasterSpeed,
            EnemyAISpeed.UltraFast => UltraFasterSpeed,
            _ => MaxSpeed,
        };
    }

    public void MoveAI(float speed) => MaxSpeed = speed;

    /// <summary>Stands, but keeps its path and goes on turning.</summary>
    public void StopAI() => (CanMove, MaxSpeed) = (true, 0);

    public void EnableRotation() => TurnsToMotion = true;

    public void DisableRotation() => TurnsToMotion = false;

    public void SetGravityToProjectSettings() => Gravity = new(float.NaN);

    protected override void WhenCreated() => InitialSpeed = MaxSpeed;
}

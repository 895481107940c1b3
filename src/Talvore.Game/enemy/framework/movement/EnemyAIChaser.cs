using Talvore.Player;
using Talvore.Tools;

namespace Talvore.EnemyAI;

/// <summary>Sets an enemy's target and its pace, with the walk or run to match, and knows how far away the player is.</summary>
public sealed class EnemyAIChaser : Component
{
    public required PathAgent pathAgent;
    public required DestinationSetter destinationSetter;
    public required EnemyAIAnimator animator;
    public float recognizableDistanceFromPlayer = 40;
    public SerializableDictionary<string, float> anyDistanceFromPlayerKVP = [];
    public ChasePreset simpleChase, intenseChaseStageOne, intenseChaseStageTwo;

    /// <summary>The intense chase has a second stage.</summary>
    public bool isNimble;

    /// <summary>The second stage is a run.</summary>
    public bool isRunner;

    public float intenseChaseAwaitTimeStageTwo = 3;

    [Inject] private PlayerTransform playerTransform = null!;
    private readonly TaskSlot cancellationTokenSource = new();
    private bool isActiveIntenseChase;

    public readonly record struct ChasePreset(EnemyAISpeed MoveEnemyAISpeed, EnemyAISpeed AnimationEnemyAISpeed);

    public Transform? CurrentTarget { get; set; }

    /// <summary>Seconds of simple chase before the intense one.</summary>
    public float IntenseChaseAwaitTimeStageOne { get; set; } = 2;

    public bool IsReachedDestination => pathAgent.ReachedDestination;

    public void SetTargetToPlayer() => SetTarget(playerTransform.Transform);

    public void SetTarget(Transform target) => destinationSetter.Target = CurrentTarget = target;

    public void SimpleChase() => Walk(simpleChase);

    public void ChaseWithParam(float aISpeed, string animationName, EnemyAISpeed tier, string paramName)
    {
        pathAgent.MaxSpeed = aISpeed;
        animator.AnimateWithParam(animationName, tier, paramName);
    }

    /// <summary>Does nothing while an intense chase is on, that is until <see cref="ResetChase"/>.</summary>
    public void IntenseChase()
    {
        if (isActiveIntenseChase) return;
        isActiveIntenseChase = true;
        Walk(intenseChaseStageOne);
        if (isNimble) StageTwo(cancellationTokenSource.Restart()).RunFor(this);
    }

    public void ResetChase()
    {
        isActiveIntenseChase = false;
        cancellationTokenSource.Stop();
    }

    public float DistanceFromPlayer() => Transform.Position.DistanceTo(playerTransform.Transform.Position);

    public bool IsDistanceRecognizableFromPlayer() => DistanceFromPlayer() < recognizableDistanceFromPlayer;

    public float GetAnyDistanceFromPlayer(string name) => anyDistanceFromPlayerKVP[name];

    public bool IsDistanceAcceptableFromPlayer(string name) => DistanceFromPlayer() < GetAnyDistanceFromPlayer(name);

    /// <summary>The smallest named distance that the player is within; none if there is none.</summary>
    public string? GetClosestAcceptableDistanceName() => AcceptableDistances().OrderBy(entry => entry.Value).FirstOrDefault().Key;

    public string? GetFarthestAcceptableDistanceName() =>
        AcceptableDistances().OrderByDescending(entry => entry.Value).FirstOrDefault().Key;

    public void LogDistance() => Log.Info($"{DistanceFromPlayer()}");

    private IEnumerable<KeyValuePair<string, float>> AcceptableDistances() =>
        anyDistanceFromPlayerKVP.Where(entry => entry.Value > DistanceFromPlayer());

    private void Walk(ChasePreset preset)
    {
        pathAgent.MoveAI(preset.MoveEnemyAISpeed);
        animator.AnimateWalk(preset.AnimationEnemyAISpeed);
    }

    private async FrameTask StageTwo(CancellationToken token)
    {
        await Wait.Seconds(intenseChaseAwaitTimeStageTwo, token);
        Walk(intenseChaseStageTwo);
        if (isRunner) animator.AnimateRun(EnemyAISpeed.Normal);
    }
}

/*
 * Copies the target's position to the PathAgent every frame and again before each path search, and
 * measures HasArrived alongside. A routine polls that flag and turns its changes into events, so
 * arrival and loss alternate, starting with arrival after each enabling.
 */
namespace Talvore.EnemyAI;

/// <summary>Keeps the agent beside it heading for a target, and reports each arrival and each loss of it once.</summary>
public sealed class DestinationSetter : Component
{
    /// <summary>Measured along the ground: height does not count.</summary>
    public float ArrivalDistance = 0.3f;

    private PathAgent? agent;
    private Routine? reporting;

    public event Action? OnArrivedToTarget;
    public event Action? OnLoseDistanceFromTarget;

    public Transform? Target { get; set; }
    public bool HasArrived { get; private set; }

    public void CancelOnArrivedToTargetSubscriptions() => OnArrivedToTarget = null;

    protected override void WhenCreated() => agent = SceneObject.Find<PathAgent>();

    protected override void WhenEnabled()
    {
        agent?.BeforeSearch += EachFrame;
        // Makes the routine wait for a fresh arrival, so an enemy re-enabled at its target reports
        // it again.
        HasArrived = false;
        reporting = StartRoutine(MoveToTarget());
    }

    protected override void EachFrame()
    {
        // Without a target HasArrived keeps its last value, so clearing Target raises no loss.
        if (Target is null || agent is null) return;
        agent.Destination = Target.Position;
        HasArrived = (Target.Position - Transform.Position).Flat().Length() <= ArrivalDistance;
    }

    protected override void WhenDisabled()
    {
        agent?.BeforeSearch -= EachFrame;
        reporting?.Stop();
    }

    private IEnumerable<Pause> MoveToTarget()
    {
        while (true)
        {
            while (!HasArrived) yield return Pause.Frame;
            OnArrivedToTarget?.Invoke();
            while (HasArrived) yield return Pause.Frame;
            OnLoseDistanceFromTarget?.Invoke();
        }
    }
}

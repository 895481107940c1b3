namespace Talvore.EnemyAI.State;

public abstract class FatherBossEnemyAIAbstractState : AbstractEnemyAIState<FatherBossEnemyAIBehaviour>
{
    /// <summary>He never flinches: a hit costs hit points, and whatever he was doing goes on.</summary>
    protected void TakeHits() => behaviour.TakeHits(Visit, canReact: false);

    /// <summary>Makes the handler the only run-time listener of an animation event, until the state is left.</summary>
    protected void On(string eventName, Action handler)
    {
        var events = behaviour.Animator.AnimationEventHandler;
        events.RemoveAllListenersFromEvent(eventName);
        Visit.Listen(events, eventName, handler);
    }

    protected void Think() => behaviour.EnterState<FatherBossEnemyAIThinkingState>();
}

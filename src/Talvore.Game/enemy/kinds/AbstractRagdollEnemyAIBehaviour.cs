namespace Talvore.EnemyAI;

/// <summary>An ordinary monster that strikes with any limb, falls as a ragdoll and can be revived.</summary>
public abstract class AbstractRagdollEnemyAIBehaviour : AbstractOrdinaryEnemyAIBehaviour
{
    public RagdollBalance RagdollBalance = null!;
    public Ragdoll Ragdoll = null!;

    public override void GetAllComponents()
    {
        base.GetAllComponents();
        (RagdollBalance, Ragdoll) = (Part<RagdollBalance>(), Part<Ragdoll>());
    }

    /// <summary>False when the monster was killed on an earlier visit, and stays away.</summary>
    protected bool TrySetup()
    {
        BodyPartsManager.IgnoreCollisionWithAllActiveAndInactive();
        if (RetireIfAlreadyUsed()) return false;

        SetupHealth();
        Ragdoll.Setup();
        RagdollBalance.DisableCollisionReaction();
        Patrol.SetupAndDropParent();
        FOV.Setup();
        CollidersManager.Setup();
        ListenToAttackEvents((_, damage) => CollidersManager.UpdateFullBodyDamage(damage));
        MakeStateMachine();
        return true;
    }

    protected override void WhenCreated()
    {
        if (!TrySetup()) return;
        ListenToHub();
        EnterInitialState();
    }

    protected override void WhenDestroyed()
    {
        base.WhenDestroyed();
        RagdollBalance.RemoveAllEvents();
        CommonAnimator.AnimationEventHandler.RemoveAllListenersFromEvent(EnemyAIAnimator.OnDeadEndEvent);
    }
}

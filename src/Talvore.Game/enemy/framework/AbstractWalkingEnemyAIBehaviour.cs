namespace Talvore.EnemyAI;

/// <summary>An enemy that walks up to the player and strikes with its limbs.</summary>
public abstract class AbstractWalkingEnemyAIBehaviour : AbstractEnemyAIBehaviour
{
    public EnemyAIHitCollidersManager CollidersManager = null!;
    public EnemyAICharacterController CharacterController = null!;
    public DestinationSetter DestinationSetter = null!;
    public PathAgent PathAgent = null!;
    public EnemyAISmoothLookAt SmoothLookAt = null!;
    public EnemyAIChaser Chaser = null!;

    public abstract void EnterAggressiveIdleState();

    public abstract void EnterChaseTargetState();

    public abstract void EnterHitTargetState();

    public override void GetAllComponents()
    {
        base.GetAllComponents();
        (CollidersManager, CharacterController) = (Part<EnemyAIHitCollidersManager>(), Part<EnemyAICharacterController>());
        (DestinationSetter, PathAgent) = (Part<DestinationSetter>(), Part<PathAgent>());
        (SmoothLookAt, Chaser) = (Part<EnemyAISmoothLookAt>(), Part<EnemyAIChaser>());
    }

    protected override bool RetireIfAlreadyUsed()
    {
        if (!base.RetireIfAlreadyUsed()) return false;
        PathAgent.Enabled = false;
        return true;
    }

    /// <summary>Lets the attack clips say which blow is coming and when it is over, and starts with all limbs off.</summary>
    /// <param name="prepareBlow">Is given the number of the attack, from 1 to 3, and its damage.</param>
    protected void ListenToAttackEvents(Action<int, int> prepareBlow)
    {
        var events = CommonAnimator.AnimationEventHandler;
        events.AddSingleUseListenerToEvent(EnemyAIAnimator.OnAttack_1_EnableEvent, () => prepareBlow(1, Health.DamageFromAttack_1));
        events.AddSingleUseListenerToEvent(EnemyAIAnimator.OnAttack_2_EnableEvent, () => prepareBlow(2, Health.DamageFromAttack_2));
        events.AddSingleUseListenerToEvent(EnemyAIAnimator.OnAttack_3_EnableEvent, () => prepareBlow(3, Health.DamageFromAttack_3));
        events.AddSingleUseListenerToEvent(EnemyAIAnimator.OnAttackDisableEvent, CollidersManager.DeactivateAllSceneObjects);
        CollidersManager.DeactivateAllSceneObjects();
    }

    /// <summary>Turns the limbs of the left arm, the right arm or both on, for attacks 1, 2 and 3.</summary>
    protected void PrepareArmBlow(int attack, int damage)
    {
        CollidersManager.UpdateArmsDamage(damage);
        if (attack == 1) CollidersManager.ActivateOnlyLeftArm();
        else if (attack == 2) CollidersManager.ActivateOnlyRightArm();
        else CollidersManager.ActivateBothArms();
    }
}

/*
 * Supplies living player states with shared steps for taking damage and for giving up control. A
 * derived state pairs ListenToDamage with IgnoreDamage, and StandDown with HandBackControls. While
 * it listens, hits from playerCollisions go to OnGetDamage and on to Health, poison goes to the
 * holder's PoisonedBehaviour, and the death event enters PlayerDeadState.
 */
using Talvore.DataAssets;
using Talvore.InputSystem;
using Talvore.Mobile.InputSystem;
using Talvore.Player.Equipment;
using Talvore.StateMachine;
using Talvore.UI;

namespace Talvore.Player.State;

/// <summary>A state in which the player stands alive in a level. Nothing hurts unless the state listens to damage.</summary>
public abstract class AbstractPlayerBodyState : AbstractPlayerGameState
{
    [Inject] protected PlayerGameStates playerGameStates = null!;
    [Inject] protected PlayerInputSystem playerInputSystem = null!;
    [Inject] protected UIMobileInput uIMobileInput = null!;
    [Inject] protected PlayerFirstPersonController fpsController = null!;
    [Inject] protected PlayerEquipmentAndBehaviourHolder holder = null!;
    [Inject] protected EquipmentAndArmsParent parent = null!;
    [Inject] protected ItemWheelWidget itemWheelWidget = null!;
    [Inject] protected PlayerCollisions playerCollisions = null!;

    protected static PlayerHealthSettings Health => PlayerHealthSettings.ImmutableValue;

    /// <summary>What else happens with each tick of a poison that this state lets in.</summary>
    protected virtual Action? OnPoisonEffect => null;

    /// <summary>
    /// Call once per IgnoreDamage: a second subscription would apply each hit twice, and one left
    /// behind would keep a state reacting after its exit.
    /// </summary>
    protected void ListenToDamage()
    {
        playerCollisions.OnGetDamage += OnGetDamage;
        playerCollisions.OnGetPoisoned += OnGetPoisoned;
        Health.OnPlayerDead += OnPlayerDead;
        Health.OnPlayerHurt += holder.HurtBehaviour.PlayHurt;
    }

    protected void IgnoreDamage()
    {
        playerCollisions.OnGetDamage -= OnGetDamage;
        playerCollisions.OnGetPoisoned -= OnGetPoisoned;
        Health.OnPlayerDead -= OnPlayerDead;
        // Removal matches only if HurtBehaviour is still the same object as when it was added.
        Health.OnPlayerHurt -= holder.HurtBehaviour.PlayHurt;
    }

    /// <summary>
    /// An override also receives the collision event, so a state can change or drop the damage.
    /// </summary>
    protected virtual void OnGetDamage(int value) => Health.DecreaseHealthBy(value);

    protected void OnPlayerDead() => playerGameStates.EnterState<PlayerDeadState>();

    /// <summary>Takes the controls away and brings the arms to rest.</summary>
    protected void StandDown()
    {
        // Input goes first, so no new press interferes while the arms are brought to rest.
        playerInputSystem.Disable();
        fpsController.DeactivateAimMode();
        fpsController.DisableMovement();
        itemWheelWidget.Close(true);
        parent.ResetAfterRun();
        holder.AimBehaviour.AimLeave();
        holder.HitBehaviour.CancelAllHitProcess();
        holder.IdleBehaviour.PlayIdle();
    }

    /// <summary>
    /// Returns movement and input only; aiming, the item wheel and damage listening stay as they
    /// are.
    /// </summary>
    protected void HandBackControls()
    {
        fpsController.EnableMovement();
        playerInputSystem.Enable();
    }

    /// <summary>The touch controls that stay down by themselves.</summary>
    protected void ReleaseHeldTouchControls()
    {
        uIMobileInput.Move.SelfReset();
        uIMobileInput.Run.SelfReset();
        uIMobileInput.Aim.SelfReset();
    }

    /// <summary>
    /// OnPoisonEffect is read once, when the poisoning arrives, and handed over with it.
    /// </summary>
    private void OnGetPoisoned(int damage, int repeatCount, float repeatInterval) =>
        holder.PoisonedBehaviour.Activate(damage, repeatCount, repeatInterval, OnPoisonEffect);
}

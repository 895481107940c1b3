/*
 * Drives a flying enemy that throws two bullets. It owns the movement, view, ragdoll, bullets and
 * sounds, and the demon's states act through it. `WhenCreated` sets these parts up and only then
 * enters the first state. An attack goes from a state to `SendCannonBullets`, and comes back
 * through a bullet's collider event to `OnCannonBulletContact`, which hurts the player and stops
 * the bullet. The repeated appear sound runs apart from the states, until `StopCallAppearSound`.
 */
using Talvore.DataAssets;
using Talvore.EnemyAI.State;
using Talvore.Player;
using Talvore.StateMachine;
using Talvore.Tools;

namespace Talvore.EnemyAI;

/// <summary>The one monster that never walks and never touches the player: it hovers along a path and throws what it holds.</summary>
public sealed class FlyingDemonBehaviour : AbstractEnemyAIBehaviour
{
    /// <summary>
    /// Seconds between two tries at the appear sound, not a rate.
    /// </summary>
    private const float randomAudioFrequency = 6;

    /// <summary>A bullet is back in the hand this many seconds before the next throw.</summary>
    private const float SecondsInHand = 1;

    public required FlyingDemonEnemyAIAnimator Animator;
    public required FlyingDemonMovement Movement;
    public required EnemyAIFieldOfView FOV;
    public required Ragdoll Ragdoll;
    public required FlyingDemonCannonBullet CannonLeft, CannonRight;
    public required SpringBones SpringBones;
    public string appearAudio = "Appear";
    public IGameState afterAppearState = null!;
    public EventList OnCannonBulletSend = [];

    private readonly TaskSlot appearSoundToken = new();
    /// <summary>
    /// Makes the first try after a stop certain to play; later tries are left to chance.
    /// </summary>
    private bool isFirstAppearSound = true;

    public int Damage { get; set; } = 1;

    /// <summary>Seconds between two throws.</summary>
    public float AttackPlayerFrequency { get; set; } = 4;

    public Vector3 InitialPosition { get; set; }

    public override EnemyAIAnimator CommonAnimator => Animator;

    public void EnterState<T>() where T : FlyingDemonEnemyAIAbstractState, new() => Machine.EnterState<T, FlyingDemonBehaviour>(this);

    /// <summary>
    /// Null falls back to hovering in place, which is also what an unset `afterAppearState` leads
    /// to.
    /// </summary>
    public override void SetState(IGameState? state) => Machine.EnterState(state ?? new FlyingDemonEnemyAIAggressiveIdleState(), this);

    public override void EnterDeadState() => EnterState<FlyingDemonEnemyAIDeadState>();

    public void EnterAfterAppearState() => SetState(afterAppearState);

    public void SometimesCallAppearSound() => CallOut(appearSoundToken.Restart()).RunFor(this);

    public void StopCallAppearSound()
    {
        isFirstAppearSound = true;
        Audio.TryStopWithSource(appearAudio);
        appearSoundToken.Stop();
    }

    public void SendCannonBullets()
    {
        // Listeners hear of the throw before either bullet leaves the hand.
        OnCannonBulletSend.Invoke();
        CannonLeft.SendBullet();
        CannonRight.SendBullet();
    }

    public void DisableCannonBullets() => SwitchCannonBullets(false);

    public void EnableCannonBullets() => SwitchCannonBullets(true);

    /// <summary>Stops flying, turning and watching.</summary>
    public void Hover()
    {
        Movement.StopMovement();
        Movement.StopLook();
        FOV.StopAndResetFieldOfViewCheck();
    }

    public void OnCannonBulletContact(Collider other, FlyingDemonCannonBullet bullet)
    {
        // The first contact switches the collider off through `StopMovement`, so one throw cannot
        // hurt twice.
        if (!bullet.SelfCollider.Enabled) return;
        // A collider on the player's layer that yields no `PlayerCollisions` is passed over and
        // the bullet flies on. Anything else, such as a wall, stops it without damage.
        if (other.SceneObject.Find<PlayerCollisions>() is { } player)
        {
            player.InvokeOnGetDamage(Damage);
            if (bullet.Poison is { HasPoison: true } poison)
                player.InvokeOnGetPoisoned(poison.PoisonDamage, poison.PoisonRepeatCount, poison.PoisonRepeatInterval);
        }
        else if (other.SceneObject.Layer == LayerMaskNamesProps.ImmutableValue.PlayerLayer) return;

        bullet.StopMovement();
        bullet.PlayImpactAudio();
    }

    protected override void WhenCreated()
    {
        BodyPartsManager.IgnoreCollisionWithAllActiveAndInactive();
        if (RetireIfAlreadyUsed()) return;

        InitialPosition = Transform.LocalPosition;
        var cannonBulletHolder = AIItemsHolder.For(this);
        SetupHealth();
        Ragdoll.Setup();
        FOV.Setup();
        Movement.Setup(ParentSceneObject.Transform);
        foreach (var bullet in (FlyingDemonCannonBullet[])[CannonLeft, CannonRight])
        {
            // With the default 4 seconds between throws, a bullet flies for 4 - 1 = 3 seconds. The
            // flight time is fixed here, so a later change of `AttackPlayerFrequency` does not
            // alter it.
            bullet.Setup(cannonBulletHolder, Damage, AttackPlayerFrequency - SecondsInHand, BodyPartsManager.AllColliders());
            bullet.SelfCollider.TriggerEntries.Listen(this, other => OnCannonBulletContact(other, bullet));
        }

        MakeStateMachine();
        EnterInitialState();
        ListenToHub();
    }

    private void SwitchCannonBullets(bool on)
    {
        CannonLeft.SceneObject.SetActive(on);
        CannonRight.SceneObject.SetActive(on);
    }

    private async FrameTask CallOut(CancellationToken token)
    {
        // The loop has no exit of its own and depends on its token being cancelled.
        while (true)
        {
            if (isFirstAppearSound || RandomPossibilities.IsLessThanNinetyPercent()) Audio.TryPlayWithSource(appearAudio);
            isFirstAppearSound = false;
            await Wait.Seconds(randomAudioFrequency, token);
        }
    }
}

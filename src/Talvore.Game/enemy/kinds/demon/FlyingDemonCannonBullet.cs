using Talvore.ExtensionMethod;
using Talvore.InLevel;
using Talvore.Player;
using Talvore.Tools;

namespace Talvore.EnemyAI;

/// <summary>What a demon holds in one hand. Sent, it flies at the player's head for a fixed time, hits once, and returns.</summary>
public sealed class FlyingDemonCannonBullet : Component
{
    public required ParticleEffect cannonBulletEffect;
    public required SingleAudioPlayer cannonBulletAudio, impactAudio;
    public float chaseSpeed = 20;

    /// <summary>It follows the head for the first <see cref="updatePlayerPositionInterval"/> seconds.</summary>
    public bool canUpdatePlayerPosition;

    public float updatePlayerPositionInterval = 3;

    /// <summary>Seconds for which it drifts on after its first contact.</summary>
    public float stopMoveAwaitTime = 0.1f;

    [Inject] private PlayerInfo playerInfo = null!;
    private readonly TaskSlot directionToPlayerToken = new(), stopMoveToken = new();
    private Transform cannonBulletHolder = null!;
    private Transform? initialParent;
    private Vector3 initialPosition, initialScale;
    private float moveToPlayerTime;
    private bool canMove;

    public required Collider SelfCollider { get; set; }
    public EnemyAIPoisonPreset Poison { get; set; } = new();
    public int Damage { get; set; }

    private Vector3 TowardsHead => (playerInfo.Head.Position - Transform.Position).Unit();

    public void Setup(Transform cannonBulletHolder, int damage, float moveToPlayerTime, List<Collider> collidersToIgnore)
    {
        (initialParent, initialPosition, initialScale) = (Transform.Parent, Transform.LocalPosition, Transform.LocalScale);
        (this.cannonBulletHolder, Damage, this.moveToPlayerTime) = (cannonBulletHolder, damage, moveToPlayerTime);
        IgnoreCollisionsWith(collidersToIgnore);
    }

    public void IgnoreCollisionsWith(List<Collider> colliders) => SelfCollider.SetIgnoreCollision(colliders, true);

    public void SendBullet()
    {
        Transform.SetParent(cannonBulletHolder, keepWorldPlacement: true);
        if (updatePlayerPositionInterval > moveToPlayerTime)
        {
            updatePlayerPositionInterval = moveToPlayerTime;
            Log.Warning(string.Format("updatePlayerPositionInterval : {0} ", moveToPlayerTime)
                + string.Format("cant be bigger than moveToPlayerTime : {0}", moveToPlayerTime));
        }

        SelfCollider.Enabled = canMove = true;
        cannonBulletEffect.SceneObject.SetActive(true);
        cannonBulletEffect.Play();
        cannonBulletAudio.Stop();
        cannonBulletAudio.Play();
        Fly(directionToPlayerToken.Restart()).RunFor(this);
    }

    public void StopMovement()
    {
        SelfCollider.Enabled = false;
        Drift(stopMoveToken.Restart()).RunFor(this);
    }

    public void PlayImpactAudio() => impactAudio.Play();

    /// <summary>
    /// The scale goes back with the place: the send keeps the coal's size in the world, so a hand scaled otherwise than the
    /// holder would make it grow or shrink with each throw, until its bounds were too large for the physics.
    /// </summary>
    public void ComeBackToPosition()
    {
        SelfCollider.Enabled = false;
        stopMoveToken.Stop();
        cannonBulletAudio.Stop();
        cannonBulletEffect.Stop();
        cannonBulletEffect.SceneObject.SetActive(false);
        Transform.SetParent(initialParent);
        (Transform.LocalPosition, Transform.LocalScale) = (initialPosition, initialScale);
    }

    private async FrameTask Fly(CancellationToken token)
    {
        var direction = TowardsHead;
        for (var flown = 0f; flown < moveToPlayerTime; flown += Clock.Delta)
        {
            if (canUpdatePlayerPosition && flown < updatePlayerPositionInterval) direction = TowardsHead;
            if (canMove) Transform.Position += direction * chaseSpeed * Clock.Delta;
            await Wait.Frame(token);
        }

        ComeBackToPosition();
    }

    private async FrameTask Drift(CancellationToken token)
    {
        await Wait.Seconds(stopMoveAwaitTime, token);
        canMove = false;
    }
}

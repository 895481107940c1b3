/*
 * Takes one reusable fire ball through its rounds: GetReady charges it at rest, SendBall lets it
 * fly, and ComeBackToPosition brings it home when the flight or the wait after a hit is over.
 * Setup has to come first, because it records the place of rest and the holder used in flight. The
 * flight and the delayed return have a task slot each, so one can be stopped without the other.
 * The collider is on only from the sending to the first hit or the return.
 */
using Talvore.InLevel;
using Talvore.Player;
using Talvore.Tools;

namespace Talvore.EnemyAI;

/// <summary>The Devil's one fire ball. It is charged at its place of rest, flies through everything, and hurts once a flight.</summary>
public sealed class DevilBossFireBall : Component
{
    public required ParticleEffect fireBallEffect;
    public required SingleAudioPlayer fireBallGetReadyAudio, fireBallSendAudio;
    public required ImpulseSource sendShake;
    public required Collider selfCollider;
    public float chaseSpeed = 5;

    /// <summary>The length of a flight.</summary>
    public float moveToPlayerTime = 3;

    /// <summary>It follows the player for the first <see cref="updatePlayerPositionInterval"/> seconds.</summary>
    public bool canUpdatePlayerPosition;
    public float updatePlayerPositionInterval = 3;

    /// <summary>Seconds from touching the player to its return.</summary>
    public float resetAfterTime = 1;

    [Inject] private PlayerInfo playerInfo = null!;
    private readonly TaskSlot directionToPlayerToken = new(), handleCollisionToken = new();
    private Transform? initialParent, magicEffectHolder;
    private Vector3 initialPosition;

    public event Action? OnSend;

    public int Damage { get; set; }

    public void Setup(Transform magicEffectHolder, int damage)
    {
        (initialParent, initialPosition) = (Transform.Parent, Transform.LocalPosition);
        (this.magicEffectHolder, Damage) = (magicEffectHolder, damage);
        selfCollider.Enabled = false;
    }

    public void GetReady()
    {
        // A return still pending from the last hit would otherwise break into this charge or the
        // flight after it.
        handleCollisionToken.Stop();
        ComeBackToPosition();
        fireBallEffect.SceneObject.SetActive(true);
        fireBallGetReadyAudio.Play();
        fireBallEffect.Play();
    }

    public void ComeBackToPosition()
    {
        // Ends a flight still under way, which would go on moving the ball away from its place of
        // rest.
        directionToPlayerToken.Stop();
        fireBallEffect.SceneObject.SetActive(false);
        selfCollider.Enabled = false;
        fireBallEffect.Stop();
        // The parent is restored before the position, because initialPosition is measured in that
        // parent's space.
        Transform.SetParent(initialParent, keepWorldPlacement: true);
        Transform.LocalPosition = initialPosition;
    }

    public void SendBall()
    {
        // Under the holder the ball no longer moves along with its first parent, and it starts
        // from where it is seen.
        Transform.SetParent(magicEffectHolder, keepWorldPlacement: true);
        selfCollider.Enabled = true;
        LimitAimTime();
        var token = directionToPlayerToken.Restart();
        OnSend?.Invoke();
        fireBallSendAudio.Play();
        sendShake.Emit();
        Fly(token).RunFor(this);
    }

    /// <summary>It flies on, harmless, until it returns.</summary>
    public void HandleCollision(Action? OnHit)
    {
        // The collider doubles as the mark of a flight that has not hit yet, so a second contact
        // does nothing.
        if (!selfCollider.Enabled) return;
        var token = handleCollisionToken.Restart();
        OnHit?.Invoke();
        selfCollider.Enabled = false;
        // The flight is not stopped, and whichever ends first brings the ball home. With the
        // defaults, a hit after 1 second returns it at 2, but a hit after 2.5 returns it at 3,
        // when the flight ends.
        ReturnLater(token).RunFor(this);
    }

    public void ForceDisable()
    {
        ComeBackToPosition();
        fireBallSendAudio.Stop();
        fireBallGetReadyAudio.Stop();
        SceneObject.SetActive(false);
    }

    protected override void WhenDestroyed()
    {
        handleCollisionToken.Stop();
        directionToPlayerToken.Stop();
    }

    private void LimitAimTime()
    {
        // Following cannot outlast the flight, so a longer interval is cut to its length: 5
        // becomes 3 if the flight lasts 3. The field itself changes, so the next cast passes
        // without a warning.
        if (updatePlayerPositionInterval <= moveToPlayerTime) return;
        updatePlayerPositionInterval = moveToPlayerTime;
        Log.Warning(string.Format("updatePlayerPositionInterval : {0} ", updatePlayerPositionInterval)
            + string.Format("cant be bigger than moveToPlayerTime : {0}", moveToPlayerTime));
    }

    /// <summary>
    /// Has length 1, so chaseSpeed alone sets the pace.
    /// </summary>
    private Vector3 TowardsPlayer() => (playerInfo.Chest.Position - Transform.Position).Unit();

    private async FrameTask Fly(CancellationToken token)
    {
        // The aim at launch, which holds for the whole flight unless following is allowed.
        var direction = TowardsPlayer();
        var flightTime = 0f;
        while (flightTime < moveToPlayerTime)
        {
            if (canUpdatePlayerPosition && flightTime < updatePlayerPositionInterval) direction = TowardsPlayer();
            // Scaled by the frame's time, so the distance hardly depends on the frame rate: at the
            // defaults about 5 × 3 = 15 units.
            Transform.Position += direction * (chaseSpeed * Clock.Delta);
            flightTime += Clock.Delta;
            await Wait.Frame(token);
        }
        ComeBackToPosition();
    }

    private async FrameTask ReturnLater(CancellationToken token)
    {
        // Stopped by GetReady through its token, in which case the return below does not happen.
        await Wait.Seconds(resetAfterTime, token);
        ComeBackToPosition();
    }
}

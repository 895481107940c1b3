using Talvore.DataAssets;
using Talvore.DataAssets.Composition;
using Talvore.ExtensionMethod;
using Talvore.InLevel;
using Talvore.Player;
using Talvore.Player.Equipment;
using Talvore.Tools;

namespace Talvore.EnemyAI;

/// <summary>
/// A head that flies at the player, ever faster, and blasts when it touches him or is brought down. It comes back while it has lives.
/// A group releases it, or a hub, or a trigger: see the three <c>MakeFor</c> methods.
/// </summary>
public sealed class FlyingHeadAIBehaviour : Component, ICollisionEnter, ITriggerEnter
{
    private const float speakAudioFrequency = 0.25f;

    /// <summary>It appears no nearer to the player than this, if it has the choice.</summary>
    private const float distanceFromPlayerThreshold = 7;

    public required Collider selfCollider;
    public required ImpulseSource shake;
    public required SingleAudioPlayer blastAudio, speakAudio;
    public required EnemyAIEffects enemyAIEffects;
    public required ParticleEffect blastEffect;

    /// <summary>The visible head.</summary>
    public required SceneObject headParent;

    /// <summary>Holds the <see cref="GizmoSphere"/>s at which it may appear.</summary>
    public required SceneObject possibleLocalPositionsParent;

    /// <summary>Appearances left.</summary>
    public int lives = 3;

    /// <summary>Its goal: so far to the player's right, above him and behind him.</summary>
    public Vector3 collisionOffset = new(0, 2, 0);

    /// <summary>The share of the remaining way that it covers, per second.</summary>
    public float speed = 1;

    public float chaseFasterAfter = 3;
    public float amplitude_Y = 2, frequency_Y = 15;

    /// <summary>Seconds from the end of a blast to the next appearance.</summary>
    public float resetDuration = 3;

    public Vector2Int damageSlider = new(25, 25);
    public SingleUse? singleUse;
    public FlyingHeadAITrigger? trigger;
    public EnemyAIActions? enemyAIActions;

    [Inject] private PlayerTransform target = null!;

    /// <summary>Where it may appear, in its parent's space.</summary>
    private readonly List<Vector3> initialLocalPositions = [];

    private readonly TaskSlot speakAudioTokenSource = new(), resetTokenSource = new(), moveTokenSource = new();
    private int healthPoint, initialHealthPoint;
    private float initialSpeed, chaseTime;

    /// <summary>It has spent its last life.</summary>
    public event Action? OnDead;

    public EnemyAIType SelfType { get; init; } = EnemyAIType.FlyingHead;
    public bool SetupAndDisableHeadOnCreation { get; private set; }
    public bool IsSingleUse { get; private set; }
    public bool HasTrigger { get; private set; }
    public bool HasAIActions { get; private set; }

    /// <summary>It is shown, and flying.</summary>
    public bool IsAlive { get; private set; }

    /// <summary>What its touch costs the player.</summary>
    public int Damage { get; private set; }

    /// <summary>What is left of the present life.</summary>
    public int HealthPoint => healthPoint;

    private bool IsUsedUp => IsSingleUse && singleUse!.IsSingleUseAndAlreadyUsed();

    public void MakeForManager() => (HasTrigger, SetupAndDisableHeadOnCreation, HasAIActions, IsSingleUse) = (false, false, false, false);
    public void MakeForTrigger() => (HasTrigger, SetupAndDisableHeadOnCreation, HasAIActions, IsSingleUse) = (true, true, false, true);
    public void MakeForArena() =>
        (HasTrigger, SetupAndDisableHeadOnCreation, HasAIActions, IsSingleUse, lives) = (false, true, true, false, 1);

    public void Setup()
    {
        initialLocalPositions.Clear();
        initialLocalPositions.AddRange(MarkersUnder(possibleLocalPositionsParent).Select(InParentSpace));
        initialLocalPositions.Add(Transform.LocalPosition);
        possibleLocalPositionsParent.SetActive(false);
        Damage = damageSlider.GetRandomRange();
        healthPoint = initialHealthPoint = EnemyAIProps.ImmutableValue.GetHeath(SelfType);
        initialSpeed = speed;
    }

    public void TryAppearAndChase()
    {
        if (IsUsedUp) return;
        if (lives <= 0)
        {
            Log.Info(string.Format("{0} doesn't have enough lives {1}, auto close", SceneObject.Name, lives));
            FullDisable();
            return;
        }

        lives--;
        if (!HasEnoughDistance()) Transform.LocalPosition = FindSpawnPosition();
        EnableHead();
        RunSpeakAudioLoop(speakAudioTokenSource.Restart()).RunFor(this);
        selfCollider.Enabled = true;
        (chaseTime, healthPoint, speed) = (0, initialHealthPoint, initialSpeed);
        StartMove();
    }

    public void Revive(int newLivesCount) => lives = newLivesCount;
    public void FullEnable() => SceneObject.SetActive(true);

    public void FullDisable()
    {
        CancelAllAsync();
        SceneObject.SetActive(false);
    }

    public void EnableHead() => headParent.SetActive(IsAlive = true);
    public void DisableHead() => headParent.SetActive(IsAlive = false);
    public void StartMove() => Fly(moveTokenSource.Restart()).RunFor(this);
    public void StopMove() => moveTokenSource.Stop();

    /// <summary>Ends it at once, without <see cref="OnDead"/>.</summary>
    public void TryForceBlastAndFullDisable()
    {
        CancelAllAsync();
        lives = 0;
        if (IsAlive) BlastAndFullDisable(resetTokenSource.Restart()).RunFor(this);
        else FullDisable();
    }

    public void WhenCollided(Collision contact)
    {
        if (contact.Object.Has<PlayerHitCollider>())
        {
            healthPoint = 0;
            enemyAIEffects.TryPlayBloodEffect(contact, EquipmentType.None);
        }

        if (contact.Object.Find<Bullet>() is { } bullet)
        {
            healthPoint -= bullet.Damage;
            enemyAIEffects.TryPlayBloodEffect(contact, bullet.EquipmentType);
        }

        if (healthPoint <= 0) LoseLife();
    }

    public void WhenTriggerEntered(Collider other)
    {
        if (other.IsPlayer()) LoseLife();
    }

    protected override void WhenCreated()
    {
        if (IsUsedUp) FullDisable();
        if (HasTrigger) trigger!.OnPlayerEnter += TryAppearAndChase;
        if (HasAIActions) enemyAIActions!.OnEnterMySpace += TryAppearAndChase;
        if (!SetupAndDisableHeadOnCreation) return;

        Setup();
        DisableHead();
    }

    protected override void WhenDestroyed()
    {
        if (HasTrigger) trigger!.OnPlayerEnter -= TryAppearAndChase;
        if (HasAIActions) enemyAIActions!.OnEnterMySpace -= TryAppearAndChase;
        OnDead = null;
        CancelAllAsync();
    }

    private static IEnumerable<Vector3> MarkersUnder(SceneObject parent) => parent.AllBelow<GizmoSphere>()
        .Where(marker => parent.IsActiveSelf && marker.SceneObject.IsActiveSelf).Select(marker => marker.Transform.Position);

    private Vector3 InParentSpace(Vector3 position) => Transform.Parent?.ToLocal(position) ?? position;
    private float DistanceFromPlayer(Vector3 localPosition) => localPosition.DistanceTo(InParentSpace(target.Transform.Position));
    private bool HasEnoughDistance() => DistanceFromPlayer(Transform.LocalPosition) > distanceFromPlayerThreshold;

    /// <summary>The first place that is far enough from the player, or else the farthest.</summary>
    private Vector3 FindSpawnPosition() => initialLocalPositions
        .Where(place => DistanceFromPlayer(place) > distanceFromPlayerThreshold)
        .FirstOrDefault(initialLocalPositions.MaxBy(DistanceFromPlayer));

    private async FrameTask Fly(CancellationToken token)
    {
        while (true)
        {
            if (!target.IsDestroyed) Approach(target.Transform);
            await Wait.Frame(token);
        }
    }

    private void Approach(Transform player)
    {
        chaseTime += Clock.Delta;
        if (chaseTime >= chaseFasterAfter) speed += Clock.Delta;

        var aside = (player.Right * collisionOffset.X - player.Forward * collisionOffset.Z).Flat();
        var height = collisionOffset.Y + amplitude_Y * (float)Math.Sin(Clock.Time * frequency_Y);
        Transform.Position = Vector3.Lerp(Transform.Position, player.Position + aside
            + Vector3.UnitY * height, Maths.TunedDamping(speed, Clock.Delta));
        Transform.LookAt(player.Position);
    }

    private async FrameTask RunSpeakAudioLoop(CancellationToken token)
    {
        while (true)
        {
            speakAudio.Play();
            await Wait.Seconds(speakAudioFrequency, token);
        }
    }

    private void StopSpeakAudioLoop()
    {
        speakAudioTokenSource.Stop();
        speakAudio.Stop();
    }

    private void LoseLife()
    {
        if (selfCollider.Enabled) BlastWithAppearAgain(resetTokenSource.Restart()).RunFor(this);
    }

    /// <summary>Over when the effect is. However it came to blast, what is left of it can neither hurt nor be hit.</summary>
    private FrameTask Blast(CancellationToken token)
    {
        selfCollider.Enabled = false;
        DisableHead();
        blastEffect.Play();
        shake.Emit();
        blastAudio.Play();
        StopSpeakAudioLoop();
        StopMove();
        return Wait.While(() => blastEffect.IsPlaying, token);
    }

    private async FrameTask BlastWithAppearAgain(CancellationToken token)
    {
        await Blast(token);
        if (lives > 0)
        {
            await Wait.Seconds(resetDuration, token);
            TryAppearAndChase();
            return;
        }

        if (HasAIActions) enemyAIActions!.TryInvokeOnDead();
        if (IsSingleUse) singleUse!.TryUse();
        OnDead?.Invoke();
        FullDisable();
    }

    private async FrameTask BlastAndFullDisable(CancellationToken token)
    {
        await Blast(token);
        FullDisable();
    }

    private void CancelAllAsync()
    {
        speakAudioTokenSource.Stop();
        resetTokenSource.Stop();
        moveTokenSource.Stop();
    }
}

/*
 * Keeps an enemy's hit points in two steps. OnDamageCollision only reads the weapon off a contact
 * and raises OnGetDamage, taking no points; they fall once a listener passes the hit to HandleHit.
 * That subtracts the damage, then either runs the death callback and tests for a burst, or starts
 * a timed reaction. Setup must run first, as it fills healthPoint and initialHealthPoint; until
 * then IsDead is true.
 */
using Talvore.DataAssets;
using Talvore.Player;
using Talvore.Player.Equipment;
using Talvore.Tools;

namespace Talvore.EnemyAI;

public delegate void DamageHandler(EnemyBodyType bodyType, EnemyBodySide side, Collision contact, EquipmentType weapon, int damage);

/// <summary>An enemy's hit points. It announces each weapon contact; the current state decides whether to hand it back as a hit.</summary>
public sealed class EnemyAIHealth : Component
{
    /// <summary>Hits less than this many seconds apart count as one series.</summary>
    private const float damageHeapResetTime = 0.1f;

    public InterfaceHolder<IEnemyAIBehaviour> iEnemyAIBehaviour = null!;
    public int headShotDamageMultiplayer = 2;
    public bool hasDeadBlastEffect;
    public float blastFromHPPercentage = 50;
    public EventList OnGetDamageFromMelee = [];
    public EventList OnGetDamageFromGun = [];

    /// <summary>
    /// Damage of the running series, head multiplier included. A blow counts in full even if fewer
    /// points were left: 80 dealt to an enemy with 10 left adds 80.
    /// </summary>
    private readonly List<int> damageHeap = [];
    private double lastHitTime;
    private int healthPoint, initialHealthPoint;
    private bool isHandlingHitActive;

    public event DamageHandler? OnGetDamage;

    /// <summary>The killing series was heavy enough to burst the body.</summary>
    public event Action<EquipmentType>? OnBlastDead;

    /// <summary>The damage that this enemy deals.</summary>
    public int DamageFromAttack_1 { get; set; } = 10;

    public int DamageFromAttack_2 { get; set; } = 20;
    public int DamageFromAttack_3 { get; set; } = 30;
    public EquipmentType DeadFromEquipmentType { get; private set; }
    public bool CanShowDebug { get; set; }
    public int HealthPoint => healthPoint;
    public bool IsDead => healthPoint <= 0;

    /// <summary>
    /// Whole-number division rounds the bounds down: with 10 initial points they are 2, 5 and 7.
    /// The lowest is tested first because a small value passes the later tests too; a dead enemy
    /// also gives Quarter.
    /// </summary>
    public EnemyAIHealthState HealthState =>
        healthPoint <= initialHealthPoint / 4 ? EnemyAIHealthState.Quarter
        : healthPoint <= initialHealthPoint / 2 ? EnemyAIHealthState.Half
        : healthPoint <= initialHealthPoint * 3 / 4 ? EnemyAIHealthState.ThreeQuarters
        : EnemyAIHealthState.Full;

    public void Setup() => healthPoint = initialHealthPoint = EnemyAIProps.ImmutableValue.GetHeath(iEnemyAIBehaviour.Value!.SelfType);

    public void ResetHealthPoint() => healthPoint = initialHealthPoint;

    /// <summary>
    /// Leaves initialHealthPoint alone, so HealthState and the blast threshold are still measured
    /// against the value from Setup.
    /// </summary>
    public void SetHealthPoint(int value) => healthPoint = value;

    public void OnDamageCollision(EnemyBodyType bodyType, EnemyBodySide side, Collision contact)
    {
        if (contact.Object.Find<Bullet>() is { } bullet)
        {
            OnGetDamageFromGun.Invoke();
            OnGetDamage?.Invoke(bodyType, side, contact, bullet.EquipmentType, bullet.Damage);
        }

        if (contact.Object.Find<PlayerHitCollider>() is { } melee)
        {
            OnGetDamageFromMelee.Invoke();
            OnGetDamage?.Invoke(bodyType, side, contact, EquipmentType.None, melee.Damage);
        }
    }

    /// <summary>Takes the hit points, then calls for a death or a reaction. During a reaction, a hit can only kill.</summary>
    public void HandleHit(
        EnemyBodyType bodyType,
        EquipmentType equipmentType,
        int damage,
        float hitDuration,
        Action OnDead,
        Action? OnHitAnimationStart = null,
        Action? OnHitAnimationEnd = null,
        Action? OnHitNoAnimation = null)
    {
        // Each hit taken restarts the clock, so blows at 0, 0.08 and 0.16 seconds form one series.
        if (Clock.Time - lastHitTime >= damageHeapResetTime) damageHeap.Clear();
        if (!IsDead) TakeDamage(bodyType, bodyType == EnemyBodyType.Head ? damage * headShotDamageMultiplayer : damage);

        if (IsDead)
        {
            // Set before OnDead so that the callback can read it. A call on an enemy already dead
            // takes no points but comes through here again.
            DeadFromEquipmentType = equipmentType;
            OnDead();
            TestForBlast(equipmentType);
        }
        else if (!isHandlingHitActive)
        {
            if (hitDuration == 0) OnHitNoAnimation?.Invoke();
            else React(hitDuration, OnHitAnimationStart, OnHitAnimationEnd).RunFor(this);
        }
    }

    private void TakeDamage(EnemyBodyType bodyType, int damage)
    {
        healthPoint -= damage;
        damageHeap.Add(damage);
        lastHitTime = Clock.Time;
        if (!CanShowDebug) return;
        DebugColor.LogRed(
            string.Format("Hit detection to {0}: damage {1}, ", iEnemyAIBehaviour.Value!.ParentSceneObject.Name, damage)
            + string.Format("to bodyType '{0}' new healthPoint {1} ", bodyType, healthPoint)
            + string.Format("was {0}", healthPoint + damage), true);
    }

    private async FrameTask React(float seconds, Action? onStart, Action? onEnd)
    {
        isHandlingHitActive = true;
        try
        {
            onStart?.Invoke();
            await Wait.Seconds(seconds);
        }
        finally
        {
            // In a finally block because an exception from onStart or the wait would otherwise
            // leave the flag set and shut out later reactions.
            isHandlingHitActive = false;
        }

        // A hit during the wait may have killed the enemy; its death callback has then run, and
        // onEnd must not follow it.
        if (!IsDead) onEnd?.Invoke();
    }

    private void TestForBlast(EquipmentType weapon)
    {
        // With 100 initial points and 50 percent the threshold is 50, so a killing series of 30
        // and 30 bursts the body and a single 40 does not.
        var (sum, threshold) = (damageHeap.Sum(), blastFromHPPercentage / 100 * initialHealthPoint);
        if (!hasDeadBlastEffect || sum < threshold) return;
        if (CanShowDebug)
        {
            DebugColor.LogRed(
                string.Format("damage blast action! damageHeap summary is : {0} ", sum)
                + string.Format("for blast amount is : {0} ", threshold)
                + string.Format("from equipment type {0}", weapon), true);
        }

        OnBlastDead?.Invoke(weapon);
    }
}

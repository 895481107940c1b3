using Talvore.ExtensionMethod;
using Talvore.Tools;

namespace Talvore.Player.Equipment;

/// <summary>A gun's bullet launcher. Bullets start at its origin; when the pool is full, a bullet is skipped.</summary>
public sealed class ThrowBullet : Component
{
    [Inject] private BulletHolder holder = null!;

    /// <summary>Its top object carries a <see cref="Bullet"/>.</summary>
    public required Template bullet;

    public required ParticleEffect flashEffect;
    public required ParticleEffect smokeEffect;
    public required Transform toLookTransform;

    /// <summary>The shot's direction in the space of <see cref="toLookTransform"/>.</summary>
    public Vector3 localForward = Vector3.UnitY;

    /// <summary>Metres a second.</summary>
    public float throwForce = 100;

    public int poolSize = 40;
    public string poolName = "_Bullet_Pool";
    public int bulletDamage;

    /// <summary>The largest offset that a pellet's direction gets on each axis.</summary>
    public float shotGunSpreadFace = 0.08f;

    /// <summary>Divides the spread of an aimed shot.</summary>
    public float shotGunSpreadMinimizer = 2;

    public int shotGunSpreadCount = 16;

    private Vector3 Direction => localForward.Rotated(toLookTransform.Rotation);

    public void Setup(int damage, EquipmentType equipmentType)
    {
        SetBulletDamage(damage);
        InitBullets(equipmentType);
    }

    public void InitBullets(EquipmentType equipmentType) => ObjectPool.InitializeObjectPool(poolName, bullet, Transform, poolSize, copy =>
    {
        var made = copy.Get<Bullet>();
        made.SetInitialImpactModelScale();
        made.SetEquipmentType(equipmentType);
        made.SetInitialParent(Transform);
        made.SetDamage(bulletDamage);
    });

    /// <summary>Bullets that are made already keep their damage.</summary>
    public void SetBulletDamage(int damage) => bulletDamage = damage;

    public void ThrowSingle()
    {
        CreateAndSetupBullet()?.ThrowToDirection(Direction * throwForce);
        PlayMuzzleEffects();
    }

    public void ThrowShotGun(bool isAimHit)
    {
        var spread = isAimHit ? shotGunSpreadFace / shotGunSpreadMinimizer : shotGunSpreadFace;
        for (var i = 0; i < shotGunSpreadCount; i++)
        {
            var offset = new Vector3(Dice.Shared.Spread(spread), Dice.Shared.Spread(spread), Dice.Shared.Spread(spread));
            CreateAndSetupBullet()?.ThrowToDirection((Direction + offset) * throwForce);
        }
        PlayMuzzleEffects();
    }

    public Bullet? CreateAndSetupBullet()
    {
        if (ObjectPool.GetObjectFromPool(poolName)?.Get<Bullet>() is not { } taken) return null;
        taken.PrepareTrail();
        taken.ResetLocalPosition();
        taken.ResetDissolveEffect();
        taken.MakeNonTrigger();
        taken.MakeNonKinematic();
        taken.DefrostRigidbody();
        taken.Activate();
        taken.EnableMeshRenderer();
        taken.SetParentAndResetAsync(holder.Transform);
        taken.AutoDisableAfter();
        return taken;
    }

    public IReadOnlyList<SceneObject> DebugShowPool() => ObjectPool.GetObjectPools.GetValueOrDefault(poolName) ?? [];

    public override void DrawGuides(IGuides guides) =>
        guides.Line(toLookTransform.Position, toLookTransform.Position + Direction * 2, Color.Hex(0x0000FF));

    private void PlayMuzzleEffects() => this.OnceCallParticleEffectAfterDisableObject(flashEffect, smokeEffect);
}

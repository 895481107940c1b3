using Talvore.Audio;
using Talvore.DataAssets;
using Talvore.EnemyAI;

namespace Talvore.Player.Equipment;

/// <summary>
/// A pooled projectile. It stops at the first solid thing, which reads <see cref="Damage"/> and <see cref="EquipmentType"/> from the
/// same contact, and stays there as a fading mark.
/// </summary>
public sealed class Bullet : Component, ICollisionEnter
{
    private const float parentTime = 0.02f;
    private const float autoDeactivationTime = 2;
    private const float impactModelGrowTime = 0.1f;
    private const string dissolve = "_Dissolve";
    private const float FreshDissolve = 0.3f;

    public required TrailRenderer trailRenderer;
    public required Bomb bomb;
    public required RigidBody selfRigidbody;
    public required Collider selfCollider;

    /// <summary>Its +Z is turned into the surface that is hit.</summary>
    public required Renderer impactModelRenderer;

    /// <summary>Dust and sparks from anything but a monster; its +Z is turned away from the surface.</summary>
    public ParticleEffect? impactEffect;

    public AudioPlayerPreset? impactSound;

    private Transform? initialParent;
    private Vector3 impactModelInitialScale = Vector3.One;
    private Tween? dissolveTween, growTween;
    private Transform? nextParent;
    private double parentAt, deactivateAt = double.PositiveInfinity;

    public EquipmentType EquipmentType { get; private set; }

    public int Damage { get; private set; }

    public void SetEquipmentType(EquipmentType equipmentType) => EquipmentType = equipmentType;

    public void SetDamage(int damage) => Damage = damage;

    public void SetInitialParent(Transform parent) => initialParent = parent;

    public void SetInitialImpactModelScale() => impactModelInitialScale = impactModelRenderer.Transform.LocalScale;

    public void ThrowToDirection(Vector3 velocity)
    {
        impactModelRenderer.Transform.LocalScale = Vector3.Zero;
        (growTween ??= impactModelRenderer.Transform.ScaleTo(impactModelInitialScale, impactModelGrowTime)).Replay();
        selfRigidbody.Velocity = velocity;
    }

    public void PrepareTrail()
    {
        trailRenderer.Enabled = false;
        trailRenderer.Clear();
        trailRenderer.Enabled = true;
    }

    public void ResetLocalPosition() => Transform.LocalPosition = Vector3.Zero;

    public void ResetLocalRotation() => Transform.LocalRotation = Quaternion.Identity;

    public void ResetLocalScale() => Transform.LocalScale = Vector3.One;

    public void ResetDissolveEffect()
    {
        dissolveTween?.Kill();
        impactModelRenderer.Material.SetFloat(dissolve, FreshDissolve);
    }

    /// <summary>From where the mark stands to gone, by one tween that each shot plays again.</summary>
    public void ActivateDissolveEffect() => (dissolveTween ??= Tweens.To(
            this, () => impactModelRenderer.Material.GetFloat(dissolve), value => impactModelRenderer.Material.SetFloat(dissolve, value), 1,
            autoDeactivationTime).WithEase(Ease.InCubic)).Replay();

    public void MakeTrigger() => selfCollider.IsTrigger = true;

    public void MakeNonTrigger() => selfCollider.IsTrigger = false;

    public void MakeKinematic() => selfRigidbody.IsKinematic = true;

    public void MakeNonKinematic() => selfRigidbody.IsKinematic = false;

    public void FreezeRigidbody() => selfRigidbody.Frozen = FrozenAxes.All;

    public void DefrostRigidbody() => selfRigidbody.Frozen = FrozenAxes.None;

    public void StopRigidbody() => selfRigidbody.Stop();

    public void EnableMeshRenderer() => impactModelRenderer.Enabled = true;

    public void DisableMeshRenderer() => impactModelRenderer.Enabled = false;

    public void Activate() => SceneObject.SetActive(true);

    public void Deactivate() => SceneObject.SetActive(false);

    /// <summary>Starts the bullet's life anew; at its end the bullet goes back to its pool.</summary>
    public void AutoDisableAfter() => deactivateAt = Clock.Time + autoDeactivationTime;

    /// <summary>A moment from now the bullet leaves the gun's frame, so that it no longer follows the player.</summary>
    public void SetParentAndResetAsync(Transform parent) => (nextParent, parentAt) = (parent, Clock.Time + parentTime);

    public void WhenCollided(Collision collision)
    {
        if (selfCollider.IsTrigger) return;
        var layers = LayerMaskNamesProps.ImmutableValue;
        LeaveLauncher();
        trailRenderer.Clear();
        if (collision.Object.Layer == layers.EnemyBodyLayer || collision.Object.Has<FlyingHeadAIBehaviour>()) DisableMeshRenderer();
        else Mark(collision);
        AutoDisableAfter();
        FreezeRigidbody();
        MakeTrigger();
        if (collision.Object.Layer == layers.DestructibleLayer) bomb.Explode();
    }

    protected override void EachFrame()
    {
        if (Clock.Time >= parentAt) LeaveLauncher();
        if (Clock.Time < deactivateAt) return;
        Deactivate();
        Transform.SetParent(initialParent);
    }

    private void LeaveLauncher()
    {
        if (nextParent is null) return;
        Transform.SetParent(nextParent, keepWorldPlacement: true);
        nextParent = null;
        ResetLocalRotation();
        ResetLocalScale();
    }

    private void Mark(Collision collision)
    {
        impactModelRenderer.Transform.Position = collision.Point;
        impactModelRenderer.Transform.Rotation = Rotations.Facing(-collision.Normal);
        ActivateDissolveEffect();
        impactSound?.TryPlayWithSource();
        if (impactEffect is null) return;
        impactEffect.Transform.Rotation = Rotations.Facing(collision.Normal);
        impactEffect.Play();
    }
}

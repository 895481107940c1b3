/*
 * Takes shell cases from a named pool and throws them from the gun. Setup fills the pool and must
 * run before Throw, which takes one case, undoes what its last use changed, places it and pushes
 * it with a little jitter. Filling and taking both look the pool up by poolName, so the name must
 * stay the same after Setup.
 */
using Talvore.Tools;

namespace Talvore.Player.Equipment;

/// <summary>A gun's shell-case ejector, worked by the events of its clips.</summary>
public sealed class ThrowBulletCaseAfterShoot : Component
{
    private const float throwRandomValue = 0.05f;

    /// <summary>Its top object carries a <see cref="BulletCase"/>.</summary>
    public required Template bulletCase;

    /// <summary>A child of the ejector.</summary>
    public required Transform throwPositionTransform;

    /// <summary>An impulse in the space of <see cref="throwPositionTransform"/>.</summary>
    public Vector3 throwDirection = new(0, 0.3f, 0);

    public Vector3 throwRotation;
    public int poolSize = 40;
    public string poolName = "_BulletCase_Pool";

    private Vector3 Impulse => throwDirection.Rotated(throwPositionTransform.Rotation);

    public void Setup() => InitBullets();

    public void InitBullets() => ObjectPool.InitializeObjectPool(
        poolName, bulletCase, Transform, poolSize, copy => copy.Get<BulletCase>().SetInitialLocalScale(copy.Transform.LocalScale));

    public void Throw()
    {
        // When the pool has no case to give, this throw is left out without an error.
        if (ObjectPool.GetObjectFromPool(poolName)?.Get<BulletCase>() is not { } taken) return;
        taken.Activate();
        taken.MakeNonKinematic();
        // Throw adds impulses to the motion the body already has, so the rest of the last tumble
        // must be cleared first.
        taken.StopRigidbody();
        taken.ResetLocalRotation();
        taken.ResetLocalScale();
        // Copying a local position relies on the case having the ejector as its parent, as the
        // throw point has.
        taken.SetLocalPosition(throwPositionTransform.LocalPosition);

        var dice = Dice.Shared;
        // The jitter is at most 0.025 on X and Z and 0.05 on Y, a sixth of the default 0.3
        // impulse. It is added after the impulse is rotated, so its axes do not turn with the gun.
        var jitter = new Vector3(dice.Spread(throwRandomValue / 2), dice.Spread(throwRandomValue), dice.Spread(throwRandomValue / 2));
        taken.Throw(Impulse + jitter, throwRotation);
        taken.ScaleDownAndDisable();
    }

    public IReadOnlyList<SceneObject> DebugShowPool() => ObjectPool.GetObjectPools.GetValueOrDefault(poolName) ?? [];

    public override void DrawGuides(IGuides guides) =>
        guides.Line(throwPositionTransform.Position, throwPositionTransform.Position + Impulse * 2, Color.Hex(0x00FF00));
}

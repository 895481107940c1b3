/*
 * Gives one shell case its throw, its shrinking and the resets that let it be used again.
 * ThrowBulletCaseAfterShoot drives it: the case is activated, cleared of old motion, turn and
 * scale, pushed, and then shrunk until the end of the tween deactivates it. The full scale comes
 * from the pool copy when that is made.
 */
namespace Talvore.Player.Equipment;

/// <summary>A pooled shell case: it tumbles out of the gun and shrinks away.</summary>
public sealed class BulletCase : Component
{
    private const float autoDeactivationTime = 0.3f;

    public required RigidBody selfRigidbody;
    public required Collider selfCollider;

    private Vector3 initialScale = Vector3.One;
    private Tween? shrinking;

    /// <param name="throwDirection">An impulse.</param>
    /// <param name="throwRotation">For each axis, the bound of a random spin impulse.</param>
    public void Throw(Vector3 throwDirection, Vector3 throwRotation)
    {
        var dice = Dice.Shared;
        selfRigidbody.AddForce(throwDirection, ForceMode.Impulse);
        selfRigidbody.AddTorque(new(dice.Spread(throwRotation.X), dice.Spread(throwRotation.Y), dice.Spread(throwRotation.Z)),
            ForceMode.Impulse);
    }

    /// <summary>
    /// The tween is built on the first throw and replayed after that, so Deactivate is attached to
    /// it a single time. ResetLocalScale has to come before this, because the last shrink ended at
    /// zero.
    /// </summary>
    public void ScaleDownAndDisable() =>
        (shrinking ??= Transform.ScaleTo(Vector3.Zero, autoDeactivationTime).WithEase(Ease.InCubic).WhenDone(Deactivate)).Replay();

    public void SetLocalPosition(Vector3 position) => Transform.LocalPosition = position;

    public void ResetLocalRotation() => Transform.LocalRotation = Quaternion.Identity;

    public void ResetLocalScale() => Transform.LocalScale = initialScale;

    public void SetInitialLocalScale(Vector3 scale) => initialScale = scale;

    public void StopRigidbody() => selfRigidbody.Stop();

    public void MakeKinematic() => selfRigidbody.IsKinematic = true;

    public void MakeNonKinematic() => selfRigidbody.IsKinematic = false;

    public void Activate() => SceneObject.SetActive(true);

    public void Deactivate() => SceneObject.SetActive(false);
}

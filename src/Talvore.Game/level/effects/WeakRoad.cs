using Talvore.InLevel;
using Talvore.Tools;

namespace Talvore.Main;

/// <summary>A floor that gives way. Each piece is a kinematic body with a <see cref="SelfDeactivator"/>.</summary>
public sealed class WeakRoad : Component, ILevelEffect
{
    private const float PieceSeconds = 5;

    public required RigidBody[] rigidbodies;

    /// <summary>Upward.</summary>
    public float throwPower = 10;

    public ForceMode forceMode = ForceMode.Force;
    public bool useTorque;

    public void Play()
    {
        var push = Vector3.UnitY * throwPower;
        foreach (var piece in rigidbodies)
        {
            piece.IsKinematic = false;
            piece.AddForce(push, forceMode);
            if (useTorque) piece.AddTorque(push, forceMode);
            piece.SceneObject.Get<SelfDeactivator>().DeactivateAsync(PieceSeconds);
        }
    }
}

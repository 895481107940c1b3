using Talvore.DataAssets;
using Talvore.Main;
using Talvore.Player;
using Talvore.ExtensionMethod;

namespace Talvore.InLevel;

/// <summary>Saves the place where the player restarts, once a visit.</summary>
public sealed class Checkpoint : Component, ITriggerEnter
{
    public required Transform checkpointTransform;
    public required Collider selfCollider;

    [Inject] private LevelHolder levelHolder = null!;

    public void WhenTriggerEntered(Collider other)
    {
        if (!other.SceneObject.Has<PlayerCollisions>()) return;
        selfCollider.Enabled = false;
        SaveCheckpoint();
    }

    public void SaveCheckpoint() => SaveFor(levelHolder.Index);

    /// <summary>A designer's command: saves for the level whose number is in the name of the level above.</summary>
    public void SaveCheckpointHere()
    {
        if (SceneObject.FindAbove<Level>() is { } level) SaveFor(level.SceneObject.Name.ExtractNumber());
    }

    public Vector3 GetPosition() => checkpointTransform.Position;

    public Vector3 GetRotation() => checkpointTransform.Euler;

    private void SaveFor(int levelIndex) => LevelProps.ImmutableValue.SaveNewCheckpointInLevel(levelIndex, GetPosition(), GetRotation());
}

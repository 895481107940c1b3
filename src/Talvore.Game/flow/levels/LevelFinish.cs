using Talvore.Player;
using Talvore.Player.Observer;

namespace Talvore.InLevel;

/// <summary>Ends the level. It stays armed while no state listens, as when the player falls into it while paused.</summary>
public sealed class LevelFinish : Component, ITriggerStay
{
    public required Collider selfCollider;

    public void WhileInTrigger(Collider other)
    {
        if (!PlayerObserver.IsLevelFinishAwaited || !other.SceneObject.Has<PlayerCollisions>()) return;
        selfCollider.Enabled = false;
        PlayerObserver.InvokeOnLevelFinish();
    }
}

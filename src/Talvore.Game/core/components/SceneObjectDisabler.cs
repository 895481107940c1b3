using Talvore.InLevel;

namespace Talvore.Tools;

/// <summary>Hides an object when the player walks into a trigger, and again at every later visit.</summary>
public sealed class SceneObjectDisabler : Component
{
    /// <summary>Its own, unless set.</summary>
    public SceneObject? dragableSceneObject;

    public required Collider triggerCollider;
    public required SingleUse singleUse;

    public void Disable()
    {
        (dragableSceneObject ?? SceneObject).SetActive(false);
        singleUse.TryUse();
    }

    protected override void WhenCreated()
    {
        if (singleUse.IsSingleUseAndAlreadyUsed()) Disable();
        else triggerCollider.WhenPlayerEnters(this, Disable);
    }
}

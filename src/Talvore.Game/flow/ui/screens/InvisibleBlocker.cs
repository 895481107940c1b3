namespace Talvore.UI;

/// <summary>Catches every touch and click from the player's death until the screen that follows it.</summary>
public sealed class InvisibleBlocker : Component
{
    private Vector3 originalPosition;

    public bool IsUsable { get; private set; }

    public void EnableBlocker()
    {
        IsUsable = true;
        this.ShowAtCentre();
    }

    public void DisableBlocker()
    {
        Transform.LocalPosition = originalPosition;
        SceneObject.SetActive(false);
    }

    protected override void WhenCreated()
    {
        originalPosition = Transform.LocalPosition;
        if (!IsUsable) SceneObject.SetActive(false);
    }
}

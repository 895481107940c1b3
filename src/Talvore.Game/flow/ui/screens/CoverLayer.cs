namespace Talvore.UI;

/// <summary>A layer across all screens. It hides itself when it is created, unless its first showing is what creates it.</summary>
public abstract class CoverLayer : Component
{
    public bool IsUsable { get; private set; }

    protected virtual bool StartsHidden => true;

    public void DisableLoadingScreen() => SceneObject.SetActive(false);

    protected void Appear()
    {
        IsUsable = true;
        this.ShowAtCentre();
    }

    protected override void WhenCreated()
    {
        Transform.LocalPosition = Vector3.Zero;
        if (!IsUsable && StartsHidden) DisableLoadingScreen();
    }
}

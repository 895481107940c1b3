namespace Talvore.Main;

/// <summary>The decoration behind the main menu and the screens that it leads to.</summary>
public sealed class Sparks : Component
{
    public void Open() => SceneObject.SetActive(true);

    public void Close() => SceneObject.SetActive(false);
}

namespace Talvore.Player;

/// <summary>Switches the whole player on for a level and off for the menus.</summary>
public sealed class PlayerActivator : Component
{
    public bool IsPlayerActive { get; set; }

    public void Activate() => SceneObject.SetActive(IsPlayerActive = true);

    public void Deactivate() => SceneObject.SetActive(IsPlayerActive = false);
}

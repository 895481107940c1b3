namespace Talvore.InputSystem;

/// <summary>An input wrapper that the start-up sets up, and that states switch on and off.</summary>
public interface IGameInputSystem
{
    void Setup();

    void Enable();

    void Disable();
}

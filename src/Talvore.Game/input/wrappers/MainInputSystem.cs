/*
 * Joins the pause key with the touch pause button into one query, and hands out the go-back action
 * for callers to read themselves. Setup makes the map, takes both actions from it and enables it
 * at once, so it has to run before anything else here is used.
 */
using MainInputMap;
using Talvore.Mobile.InputSystem;

namespace Talvore.InputSystem;

/// <summary>The pause and back keys. They are live from the start-up on.</summary>
public sealed class MainInputSystem : Component, IGameInputSystem
{
    [Inject] private readonly UIMobileInput uIMobileInput = null!;
    private MainInputSystemMap mainInputSystemMap = null!;
    private InputAction pauseInputAction = null!;

    public InputAction GoBackInputAction { get; private set; } = null!;

    public void Setup()
    {
        mainInputSystemMap = new MainInputSystemMap();
        pauseInputAction = mainInputSystemMap.Menu.Pause;
        GoBackInputAction = mainInputSystemMap.Menu.GoBack;
        Enable();
    }

    public void Enable() => mainInputSystemMap.Enable();

    public void Disable() => mainInputSystemMap.Disable();

    public bool PauseInputActionWasPressedThisFrame() => uIMobileInput.Pause.WasPressedThisFrame || pauseInputAction.WasPressedThisFrame;
}
